/*
 * Checks the order in which Tab visits the controls of the screens, and how dialogs and overlays
 * take the focus and return it. The expected orders are strings of control names, put together
 * from constants for the groups that several screens share. AssertTabOrder walks such a string
 * forwards and then backwards, so the focus must be on its first name when it is called.
 */
using Wardrobe.Engine.Controls;
using Wardrobe.Engine.Input;
using Wardrobe.Engine.Layout;
using static Wardrobe.Entry.DimensionsCanvas;

namespace Wardrobe.Tests.Engine;

public sealed class FocusTests
{
    const string Sizes = "HeightInputField LenghtInputField DepthInputField";
    const string Split = "NumberOfDoorsDropdown ChipboardThicknessDropdown tg Niche1InputField Niche2InputField";
    const string Fillings = "Section1Dropdown Section2Dropdown";

    [Theory]
    [InlineData("freestanding freestfloor inline lang")]
    [InlineData($"{Sizes} PlinthHeightInputField {Split} next back", "freestanding")]
    [InlineData($"{Sizes} {Split} next back", "freestfloor")]
    [InlineData($"{Sizes} {Split} next back", "inline")]
    [InlineData($"{Fillings} BackWallDropdown VisibleEdgeDropdown next back", "freestanding", "next")]
    [InlineData($"{Fillings} VisibleEdgeDropdown next back", "freestfloor", "next")]
    [InlineData($"{Fillings} VisibleEdgeDropdown next back", "inline", "next")]
    [InlineData("share back", "freestanding", "next", "next")]
    public void Tab_cycles_through_a_screen_from_its_first_control(string order, params string[] way)
    {
        using var app = new App();

        app.Press(way);

        AssertTabOrder(app, order);
    }

    [Fact]
    public void More_doors_bring_their_sections_into_the_order()
    {
        // Arabic is read from right to left, yet the expected order is the same as in the other
        // tests.
        using var app = new App(new FakeHost { SystemLanguage = "ar" });
        app.Press("inline");
        app.Choose(NumberOfDoorsDropdown, 2);
        // Choosing has moved the focus, and the click puts it back on the first stop, where the
        // walk has to begin.
        app.Click(app.Get<InputField>(HeightInputField));
        AssertTabOrder(app, $"{Sizes} {Split} Niche3InputField Niche4InputField next back");

        app.Press("next");
        AssertTabOrder(app, $"{Fillings} Section3Dropdown Section4Dropdown VisibleEdgeDropdown next back");
    }

    [Fact]
    public void A_dialog_keeps_all_input_to_itself_and_gives_the_focus_back()
    {
        using var app = new App();
        app.Press("freestanding");
        // A height of 3000 is over the limit of this wardrobe type, so Next opens a dialog instead
        // of the next screen.
        app.Type(HeightInputField, "3000");
        app.Press("next");
        AssertTabOrder(app, "closeUIButton");

        // None of these may reach the form under the dialog. If one did, the height would no
        // longer be 3000 or the screen would have changed.
        app.Click(app.Get<InputField>(HeightInputField));
        app.Type("7");
        app.Click(app.Get<Button>("back"));
        Assert.NotNull(app.Dialog);

        app.Hit(Key.Back);
        Assert.Null(app.Dialog);
        Assert.Equal(("Freestanding", "next", "3000"), (app.SceneName, app.Focused, app.Text(HeightInputField)));
    }

    [Fact]
    public void An_overlay_outlives_its_scene_and_takes_the_back_key_for_itself()
    {
        using var app = new App();
        app.Press("freestanding", "next", "next");
        var overlay = new Layer(new Button(new Label("Close")) { Name = "close" });
        // The handler refers to the layer itself, so it can only be set once the layer exists.
        overlay.Dismiss = () => app.Stage.Close(overlay);

        app.Stage.Open(overlay);
        app.Stage.LoadScene("Freestanding2");
        // The requested scene takes over during a step, and zero seconds are enough for that.
        app.Stage.Step(0);
        Assert.Equal("close", app.Focused);

        // Back closes just the overlay. The scene stays, and its first control receives the focus,
        // since the control focused before belonged to the old scene.
        app.Hit(Key.Back);
        Assert.Equal(("Freestanding2", "Section1Dropdown"), (app.SceneName, app.Focused));
    }

    static void AssertTabOrder(App app, string order)
    {
        // Going forwards, the last Tab wraps round to the first stop. The first Shift+Tab then has
        // to wrap back to the last one, so both ends of the cycle are covered.
        var stops = order.Split(' ');
        foreach (var stop in stops)
        {
            Assert.Equal(stop, app.Focused);
            app.Hit(Key.Tab);
        }

        foreach (var stop in Enumerable.Reverse(stops))
        {
            app.Stage.Handle(new KeyPressed(Key.Tab, Shift: true));
            Assert.Equal(stop, app.Focused);
        }
    }
}
