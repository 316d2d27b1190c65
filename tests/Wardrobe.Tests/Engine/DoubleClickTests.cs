/*
 * Checks that the later clicks of a quick series do not act on whatever the first click has
 * brought under the pointer. Each test clicks several times in one place, then looks at the
 * screen, the focus or the selection. xUnit creates the class anew for each case, so the App in
 * the field is never shared between them.
 */
using Wardrobe.Engine.Controls;
using static Wardrobe.Entry.DimensionsCanvas;

namespace Wardrobe.Tests.Engine;

public sealed class DoubleClickTests : IDisposable
{
    readonly App app = new();

    public void Dispose() => app.Dispose();

    /// <summary>
    /// In the first row both screens have a "back" button. Two quick clicks on Inline2 must stop at
    /// Inline, and only a separate click goes on to Main.
    /// </summary>
    [Theory]
    [InlineData("inline next", "back", 2, "Inline", "Main")]
    [InlineData("inline next next", "back", 3, "Inline2", "Inline")]
    [InlineData("inline", "next", 2, "Inline2", "Specification3")]
    public void Quick_clicks_move_one_screen_and_a_later_click_moves_another(
        string way, string button, int clicks, string first, string second)
    {
        app.Press(way.Split(' '));

        app.Click(app.Get<Button>(button), clicks);
        Assert.Equal(first, app.SceneName);

        app.Click(app.Get<Button>(button));
        Assert.Equal(second, app.SceneName);
    }

    [Fact]
    public void A_double_click_opens_a_list_and_another_chooses_without_reaching_what_lies_under_it()
    {
        app.Press("inline");

        app.Click(app.Get<Dropdown>(NumberOfDoorsDropdown), times: 2);
        var list = Assert.IsType<OptionList>(app.Stage.Input.Focused);
        var overTheFirstWidth = list.Line(3);
        Assert.True(overTheFirstWidth.Bounds.IntersectsWith(app.Get<InputField>(NicheInputField(1)).Bounds));

        app.Click(overTheFirstWidth, times: 2);
        Assert.Equal(("5", NumberOfDoorsDropdown), (app.Text(NumberOfDoorsDropdown), app.Focused));
    }

    [Fact]
    public void A_double_click_that_closes_a_list_presses_nothing_beside_it()
    {
        app.Press("lang");

        app.Click(app.Get<Button>("freestanding"), times: 2);

        Assert.Equal(("Main", "lang"), (app.SceneName, app.Focused));
    }

    [Fact]
    public void A_double_click_in_a_field_of_a_screen_opened_by_a_click_selects_its_text()
    {
        app.Click(app.Get<Button>("inline"), times: 2);
        var depth = app.Get<InputField>(DepthInputField);

        app.Click(depth, times: 2);

        Assert.Equal("450", depth.Selection);
    }
}
