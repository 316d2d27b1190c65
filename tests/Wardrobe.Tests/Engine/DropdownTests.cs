/*
 * Operates the door count dropdown of the freestanding screen by keys and by pointer, with its
 * list closed and open. An open list is the focused control, so List finds it through the focus
 * and is null once it closes. Choices are checked by the caption and by the first section's width,
 * which shares the length of 1600 equally: 2 doors give 800, 4 give 400 and 5 give 320.
 */
using System.Drawing;
using Wardrobe.Engine.Controls;
using Wardrobe.Engine.Input;
using static Wardrobe.Entry.DimensionsCanvas;
using static Wardrobe.Entry.SectionsCanvas;

namespace Wardrobe.Tests.Engine;

public sealed class DropdownTests : IDisposable
{
    readonly App app = new();

    public DropdownTests() => app.Press("freestanding");

    Dropdown Doors => app.Get<Dropdown>(NumberOfDoorsDropdown);

    OptionList? List => app.Stage.Input.Focused as OptionList;

    public void Dispose() => app.Dispose();

    /// <summary>
    /// The choice stops at both ends: Up at 2 stays at 2, and End, Down, Up goes to 6, stays there
    /// and ends at 5. In an open list, Enter or Space takes the highlighted option and Back drops
    /// it.
    /// </summary>
    [Theory]
    [InlineData("2", "800", Key.Up)]
    [InlineData("4", "400", Key.Down, Key.Down)]
    [InlineData("5", "320", Key.End, Key.Down, Key.Up)]
    [InlineData("2", "800", Key.End, Key.Home)]
    [InlineData("5", "320", Key.Enter, Key.End, Key.Up, Key.Enter)]
    [InlineData("4", "400", Key.Down, Key.Space, Key.Down, Key.Space)]
    [InlineData("2", "800", Key.Enter, Key.End, Key.Back)]
    public void Keys_choose_with_the_list_closed_or_open(string doors, string width, params Key[] keys)
    {
        // Height, length, depth and plinth come first, so four Tabs reach the dropdown.
        app.Hit(Key.Tab, Key.Tab, Key.Tab, Key.Tab);

        app.Hit(keys);

        Assert.Equal((doors, width), (Doors.Caption, app.Text(NicheInputField(1))));
        Assert.Equal(("Freestanding", NumberOfDoorsDropdown), (app.SceneName, app.Focused));
    }

    [Fact]
    public void The_pointer_highlights_an_option_and_a_click_chooses_it()
    {
        app.Click(Doors);
        app.Stage.Handle(new PointerMoved(List!.Line(3).Bounds.Location + new SizeF(2, 2)));
        // Hovering moves only the highlight; the caption keeps the old choice until a click.
        Assert.Equal((3, "2"), (List.Highlighted, Doors.Caption));

        app.Click(List.Line(2));

        Assert.Equal(("4", "400"), (Doors.Caption, app.Text(NicheInputField(1))));
        Assert.Equal(NumberOfDoorsDropdown, app.Focused);
    }

    [Theory]
    [InlineData("back")]
    [InlineData(NumberOfDoorsDropdown)]
    public void A_click_beside_the_list_only_closes_it(string control)
    {
        app.Click(Doors);
        // Moves the highlight off the current option, so that a close which also chose would show
        // as 6 instead of 2.
        app.Hit(Key.End);

        app.Click(app.Get<Control>(control));

        Assert.Equal(("Freestanding", NumberOfDoorsDropdown, "2"), (app.SceneName, app.Focused, Doors.Caption));
    }

    [Fact]
    public void Every_list_opens_inside_the_smallest_window()
    {
        app.Stage.Size = new SizeF(900, 600);
        app.EnterWidths(500, 500, 500, 500, 500, 500);
        app.Press("next");

        foreach (var dropdown in Enumerable.Range(1, 6).Select(SectionDropdown).Append(VisibleEdgeDropdown))
        {
            app.Press(dropdown);
            Assert.True(new RectangleF(PointF.Empty, app.Stage.Size).Contains(List!.Bounds), dropdown);
            // Closes the list again, so that the next press reaches a dropdown and not an open
            // list.
            app.Hit(Key.Back);
        }
    }
}
