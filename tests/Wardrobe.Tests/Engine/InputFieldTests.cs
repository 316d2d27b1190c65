/*
 * Edits the height field of the freestanding screen by keyboard and mouse and checks its text,
 * selection and scrolling. The constructor opens the screen, which focuses the field with its text
 * selected, so the first typing in a test replaces the default. Picture turns the text and the
 * selection into one string, with the selection in brackets and a bare caret as an empty pair.
 */
using System.Drawing;
using Wardrobe.Engine.Controls;
using Wardrobe.Engine.Input;
using static Wardrobe.Entry.DimensionsCanvas;

namespace Wardrobe.Tests.Engine;

public sealed class InputFieldTests : IDisposable
{
    readonly App app = new();

    public InputFieldTests() => app.Press("freestanding");

    InputField Height => app.Get<InputField>(HeightInputField);

    /// <summary>The text, with its selection or its caret in brackets.</summary>
    string Picture => Height.Text.Insert(Height.SelectionEnd, "]").Insert(Height.SelectionStart, "[");

    public void Dispose() => app.Dispose();

    [Fact]
    public void The_opening_of_a_screen_and_Tab_select_the_text_so_that_typing_replaces_it()
    {
        app.Type("2400");
        app.Hit(Key.Tab);
        app.Type("1800");

        Assert.Equal(("2400", "1800"), (Height.Text, app.Text(LenghtInputField)));
    }

    /// <summary>A plus before a key holds Shift.</summary>
    [Theory]
    [InlineData("Left Left", "12[]34")]
    [InlineData("Right Delete", "1234[]")]
    [InlineData("Home Left Backspace", "[]1234")]
    [InlineData("Left Backspace", "12[]4")]
    [InlineData("Home Delete", "[]234")]
    [InlineData("+Left +Left +Left +Right", "12[34]")]
    [InlineData("Left +Home", "[123]4")]
    [InlineData("Left +Home +End", "123[4]")]
    [InlineData("Left +Left +Left Left", "1[]234")]
    [InlineData("Left +Left +Left Right", "123[]4")]
    [InlineData("Left +Left +Left Backspace", "1[]4")]
    [InlineData("SelectAll Delete", "[]")]
    [InlineData("+Left +Left Copy Home Paste", "34[]1234")]
    [InlineData("+Left +Left Cut Home Paste", "34[]12")]
    [InlineData("+Left Copy Home Copy Cut +Right Paste", "4[]234")]
    public void Keys_move_select_and_edit(string keys, string picture)
    {
        app.Type("1234");

        foreach (var key in keys.Split(' '))
        {
            app.Stage.Handle(new KeyPressed(Enum.Parse<Key>(key.TrimStart('+')), Shift: key[0] == '+'));
        }

        Assert.Equal(picture, Picture);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void The_mouse_places_the_caret_and_selects_in_either_reading_direction(int language)
    {
        app.Press("back");
        app.Choose("lang", language);
        app.Press("freestanding");
        app.Type("1234");
        // Leaves the field, so that the first click also has to bring the focus back.
        app.Hit(Key.Tab);
        PointF At(int index) => new(Height.XOf(index) + 1, Height.Bounds.Y + 10);
        // Digits run from left to right in both reading directions, so a higher index lies further
        // right.
        Assert.True(At(0).X < At(4).X);

        app.Click(At(1));
        // The button is already up, so this move must not select anything.
        app.Stage.Handle(new PointerMoved(At(2)));
        Assert.Equal((HeightInputField, "1[]234"), (app.Focused, Picture));

        app.Stage.Handle(new PointerPressed(At(3), Shift: true));
        app.Stage.Handle(new PointerReleased(At(3)));
        Assert.Equal("1[23]4", Picture);

        app.Stage.Handle(new PointerPressed(At(2)));
        // The drag goes far outside the field and still selects, up to the end of the text.
        app.Stage.Handle(new PointerMoved(new PointF(5000, 0)));
        app.Stage.Handle(new PointerReleased(new PointF(5000, 0)));
        Assert.Equal("12[34]", Picture);

        app.Stage.Handle(new PointerPressed(At(2), Clicks: 2));
        // After a double click the whole text stays selected, even if the pointer moves before the
        // release.
        app.Stage.Handle(new PointerMoved(At(1)));
        Assert.Equal("[1234]", Picture);
    }

    [Fact]
    public void The_caret_stays_in_view_in_a_text_too_long_for_its_box()
    {
        void AssertInView() =>
            Assert.InRange(Height.XOf(Height.Caret), Height.TextArea.Left - 0.5, Height.TextArea.Right + 0.5);

        app.Type("123456.123456789012345");
        // The caret is at the end after typing, so the start must have been pushed out of the box
        // on the left.
        Assert.True(Height.XOf(0) < Height.TextArea.Left);
        AssertInView();

        app.Hit(Key.Home);
        AssertInView();
    }
}
