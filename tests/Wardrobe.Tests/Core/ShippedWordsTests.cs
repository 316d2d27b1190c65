/*
 * Guards the shipped translation table and its use on screen. Some tests read the embedded XML or
 * look up single keys, while others walk through the program and collect titles and texts. Lookups
 * through GetTranslate come after an App has been constructed, because that starts the menu with
 * its table and clears what an earlier run left behind.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;
using Wardrobe.Core.Localization;
using Wardrobe.Engine.Controls;
using Wardrobe.Engine.Layout;
using Wardrobe.Engine.Scenes;
using Wardrobe.Scenes;
using static Wardrobe.Core.Localization.LocalizationManager;

namespace Wardrobe.Tests.Core;

public sealed class ShippedWordsTests
{
    static readonly string[] Types = ["freestanding", "freestfloor", "inline"];

    /// <summary>
    /// The indexes follow the order of the elements in the table, from 0 for "en" to 5 for "fr".
    /// </summary>
    public static TheoryData<int> Languages => [0, 1, 2, 3, 4, 5];

    [Fact]
    public void Every_key_is_listed_once_with_a_text_in_each_language()
    {
        XElement[] entries = [.. XElement.Parse(TranslationXml.Embedded()).Elements()];

        Assert.Distinct(entries.Select(entry => entry.Attribute("Name")!.Value));
        // The comparison is ordered, so a missing, blank, doubled or misplaced language fails. The
        // order matters because the rest of the program picks languages by index.
        Assert.All(entries, entry => Assert.Equal(
            ["en", "uk", "pt", "ar", "nl", "fr"],
            entry.Element("Translates")!.Elements()
                .Where(text => text.Value.Trim() != "")
                .Select(text => text.Name.LocalName)));
    }

    /// <summary>
    /// The second value lists the numbers that the text must contain, separated by blanks.
    /// </summary>
    [Theory]
    [InlineData("errorH", "2750")]
    [InlineData("errorL", "8192")]
    [InlineData("errorD", "1770")]
    [InlineData("errorP", "200")]
    [InlineData("errorAll", "500 150 29")]
    [InlineData("errorTooWide", "3200 4800 6400 8000")]
    [InlineData("errorTooNarrow", "700 1050 1400 1750 2100")]
    [InlineData("errorPartSize", "1 102")]
    [InlineData("hanger1400", "1400 3")]
    [InlineData("hanger1600", "1600 3")]
    [InlineData("hanger1200", "1200 4")]
    [InlineData("hanger900", "900 5")]
    [InlineData("shelf5", "5")]
    [InlineData("shelf6", "6")]
    [InlineData("shelf7", "7")]
    public void Errors_and_fillings_give_their_figures_in_every_language(string key, string figures)
    {
        using var app = new App();

        Assert.All(Enumerable.Range(0, 6).Select(language => GetTranslate(key, language)), text =>
        {
            Assert.NotEqual(key, text);
            // Except leaves the figures that the text lacks, so nothing may remain. Whole runs of
            // digits are compared: "1400" does not count as "140", and digits other than 0 to 9
            // are not found.
            Assert.Empty(figures.Split(' ').Except(Regex.Matches(text, "[0-9]+").Select(match => match.Value)));
        });
    }

    /// <summary>The store tells the back walls apart by their names alone.</summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void The_back_walls_have_different_names(int language)
    {
        using var app = new App();

        Assert.Distinct(new[] { "no", "fibreboard", "chipboard" }.Select(key => GetTranslate(key, language)));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Each_of_the_ten_screens_has_a_title_of_its_own(int language)
    {
        using var app = new App();
        app.Choose("lang", language);

        HashSet<string> titles = [];
        // Each type opens three screens and then returns to the menu, where the next type's button
        // is. Three types with three screens each, plus the menu, make ten.
        foreach (var button in Types.SelectMany(type => new[] { type, "next", "next", "back", "back", "back" }))
        {
            app.Press(button);
            // The set drops repeated titles, so revisiting a screen on the way back adds nothing,
            // but two screens sharing a title would bring the count below ten.
            titles.Add(app.Stage.Scene.Title);
        }

        Assert.Equal(10, titles.Count);
    }

    /// <summary>Every key of the table reads "#" here, so a letter on screen is a word that missed the table.</summary>
    [Theory]
    [InlineData("freestanding")]
    [InlineData("freestfloor")]
    [InlineData("inline")]
    public void Every_word_on_screen_comes_from_the_table(string type)
    {
        // Only the English texts are masked, which is enough because the default host runs in
        // English.
        var masked = Regex.Replace(TranslationXml.Embedded(), "<en>[^<]*</en>", "<en>#</en>");
        using var app = new App(scenes: name =>
        {
            var scene = SceneCatalog.Build(name);
            // The masked table is attached before the scene starts, as the scene builder runs
            // first.
            scene.Children[0].With(new LocalizationManager(() => masked));
            return scene;
        });
        List<string> seen = [];
        // Collects what is visible at this moment, so it must be called again after each change of
        // screen or dialog.
        void Look() => seen.AddRange([app.Stage.Scene.Title, .. app.Stage.Scene.Shown().SelectMany(Texts)]);

        Look();
        app.Press(type);
        app.EnterWidths(500, 510, 520, 530, 540, 550);
        // A depth of 1 is refused, so the next press opens the error dialog, whose texts Look then
        // collects.
        app.Type("DepthInputField", "1");
        app.Press("next");
        Look();
        app.Press("closeUIButton");
        app.Type("DepthInputField", "600");
        app.Press("next");
        // Gives each of the six sections a different filling, so that a range of descriptions
        // comes on screen.
        app.ChooseFillings(1, 2, 3, 4, 5, 6);
        Look();
        app.Press("next");
        // This works only because the program has not yet made its data folder; the path is still
        // free for a file.
        File.WriteAllText(app.DataFolder, "A file where the folder should be makes saving fail.");
        app.Press("share");
        Assert.NotNull(app.Dialog);
        Look();

        // Texts are checked line by line, since a message may hold a file path on a line of its
        // own. Lines starting with the data folder are let through, because a path has letters
        // that no table supplies.
        Assert.DoesNotContain(seen, text => text.Split('\n').Any(line =>
            !line.StartsWith(app.DataFolder, StringComparison.Ordinal) && line.Any(char.IsLetter)));
    }

    /// <summary>
    /// Takes a dropdown's options and not just its caption, so unchosen ones are checked too. The
    /// "lang" dropdown is left out because it lists the languages by their own names.
    /// </summary>
    static IEnumerable<string> Texts(SceneObject item) => item switch
    {
        Label label => [label.Text],
        Dropdown { Name: not "lang" } dropdown => dropdown.Options,
        _ => [],
    };
}
