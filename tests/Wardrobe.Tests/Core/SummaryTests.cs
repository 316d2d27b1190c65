/*
 * Takes the app from its first screen to the sections screen and compares the label there with the
 * whole expected summary, then goes the same way with that label removed. Both tests drive an App
 * by pressing, typing and choosing, as a user would.
 */
using static Wardrobe.Core.Localization.LocalizationManager;
using static Wardrobe.Entry.DimensionsCanvas;

namespace Wardrobe.Tests.Core;

public sealed class SummaryTests
{
    [Theory]
    [InlineData("freestanding", "en-US", "450.5", true)]
    [InlineData("freestfloor", "de-DE", "450,5", false)]
    [InlineData("inline", "en-US", "450.5", false)]
    public void The_sections_screen_lists_what_was_entered(string type, string culture, string depth, bool plinth)
    {
        using var app = new App(new FakeHost { Culture = culture, SystemLanguage = "uk" });
        app.Press(type);
        app.Type(HeightInputField, "2400");
        app.Type(DepthInputField, "450.50");
        app.Choose(NumberOfDoorsDropdown, 1);
        app.Choose(ChipboardThicknessDropdown, 1);

        app.Press("next");

        // Language 1 is the one the host's "uk" selects, so the expected words match the screen's.
        // The culture shapes only the depth: 450.50 loses its last zero and becomes 450.5 or
        // 450,5.
        static string T(string key) => GetTranslate(key, 1);
        Assert.Equal(
            $"{T("enteredParameters")}:\n {T("h")}: 2400\n {T("l")}: 1600\n {T("d")}: {depth}\n {T("numOfDoors")}: 3"
            + (plinth ? $"\n {T("p")}: 80" : "")
            + $"\n {T("chipboardThickness")}: 18 {T("mm")}",
            app.Text("EnteredParameters"));
    }

    [Fact]
    public void A_missing_label_is_reported_and_the_screen_goes_on()
    {
        using var app = new App(scenes: App.Without("EnteredParameters", inScene: "Freestanding2"));

        app.Press("freestanding", "next", "next");

        Assert.StartsWith("oops..", app.Console.ToString());
        Assert.Equal("Specification", app.SceneName);
    }
}
