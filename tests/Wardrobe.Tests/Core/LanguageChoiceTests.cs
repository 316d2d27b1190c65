/*
 * Follows the chosen language from the system setting or the stored preference to the captions on
 * screen and into a following run. SelectedLanguage is process-wide, but constructing an App
 * resets it, so only the preferences in a shared FakeHost link two runs. The tests also keep text
 * direction, which depends on the language, apart from number format, which depends on the system
 * culture.
 */
using Wardrobe.Engine.Controls;
using Wardrobe.Engine.Layout;
using static Wardrobe.Core.Localization.LocalizationManager;
using static Wardrobe.Entry.DimensionsCanvas;

namespace Wardrobe.Tests.Core;

public sealed class LanguageChoiceTests
{
    /// <summary>
    /// With nothing remembered, "en" and the unsupported "de" both give English and store nothing,
    /// while a supported foreign language is stored. A remembered index beats the system's language
    /// and is forced into the range 0 to 5: 9 becomes 5 and -1 becomes 0, and the corrected index
    /// is stored.
    /// </summary>
    [Theory]
    [InlineData("en", null, 0, "English", null)]
    [InlineData("de", null, 0, "English", null)]
    [InlineData("uk", null, 1, "Українська", 1)]
    [InlineData("pt", null, 2, "Português", 2)]
    [InlineData("ar", null, 3, "العربية", 3)]
    [InlineData("nl", null, 4, "Nederlands", 4)]
    [InlineData("fr", null, 5, "Français", 5)]
    [InlineData("fr", 0, 0, "English", 0)]
    [InlineData("fr", 4, 4, "Nederlands", 4)]
    [InlineData("nl", 9, 5, "Français", 5)]
    [InlineData("nl", -1, 0, "English", 0)]
    public void The_menu_opens_in_the_remembered_language_or_else_in_that_of_the_system(
        string system, int? remembered, int language, string name, int? rememberedAfter)
    {
        var host = new FakeHost { SystemLanguage = system };
        if (remembered is { } index)
        {
            host.Preferences["language"] = index;
        }

        using var app = new App(host);

        Assert.Equal((language, name), (SelectedLanguage, app.Text("lang")));
        // Looks at a caption too, since the right index alone would not prove that the menu was
        // translated.
        Assert.Contains(GetTranslate("freestanding", language), Captions(app));
        Assert.Equal(rememberedAfter, app.Stage.Platform.Preferences.Get("language"));
    }

    [Fact]
    public void A_chosen_language_shows_at_once_and_lasts_into_the_next_run()
    {
        var host = new FakeHost { SystemLanguage = "fr" };
        // The first run ends with this block, before the second App resets the process-wide
        // values.
        using (var app = new App(host))
        {
            app.Choose("lang", 1);
            Assert.Contains(GetTranslate("inline", 1), Captions(app));

            app.Press("inline");
            Assert.Contains(GetTranslate("next", 1), Captions(app));

            app.Press("back");
            Assert.Equal("Українська", app.Text("lang"));
        }

        // The system still says French, so Ukrainian can only come from the preference stored in
        // the host.
        using var nextRun = new App(host);
        Assert.Equal("Українська", nextRun.Text("lang"));
    }

    [Fact]
    public void Arabic_runs_from_right_to_left_until_another_language_is_chosen()
    {
        using var app = new App();
        // Compares the places of two menu buttons: "freestanding" lies left of "inline" unless the
        // layout is mirrored.
        bool Mirrored() => app.Get<Button>("freestanding").Bounds.X > app.Get<Button>("inline").Bounds.X;

        app.Choose("lang", 3);
        Assert.True(Mirrored());

        app.Choose("lang", 4);
        Assert.False(Mirrored());
    }

    /// <summary>
    /// Language and culture are crossed on purpose: French with a decimal point, English with a
    /// decimal comma.
    /// </summary>
    [Theory]
    [InlineData("en-US", 5, "800.5")]
    [InlineData("fr-FR", 0, "800,5")]
    public void Numbers_follow_the_system_and_not_the_language(string culture, int language, string half)
    {
        using var app = new App(new FakeHost { Culture = culture });
        app.Choose("lang", language);
        app.Press("freestanding");

        // The default of two doors splits 1601 into 800.5 each, a fraction that makes the decimal
        // separator visible.
        app.Type(LenghtInputField, "1601");

        Assert.Equal(half, app.Text(NicheInputField(1)));
    }

    static IEnumerable<string> Captions(App app) => app.Stage.Scene.Shown().OfType<Label>().Select(label => label.Text);
}
