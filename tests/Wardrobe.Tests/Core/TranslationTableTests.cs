/*
 * Feeds small XML tables to a LocalizationManager and checks what its static lookups return
 * afterwards. Load puts the manager in a scene of a new App whose host speaks "uk", which makes
 * language 1 the selected one. Building the App therefore reads the table, and the assertions only
 * look at the lookups, the selected language and the console.
 */
using Wardrobe.Core.Localization;
using Wardrobe.Engine.Scenes;
using static Wardrobe.Core.Localization.LocalizationManager;

namespace Wardrobe.Tests.Core;

public sealed class TranslationTableTests
{
    const string First = "<Key Name='first'><Translates><t>one</t></Translates></Key>";
    const string Last = "<Key Name='last'><Translates><t>end</t></Translates></Key>";

    /// <summary>
    /// Texts count by position, whatever their element is called. Nested elements, entities and
    /// CDATA join into one text with its spaces kept. A blank second text still counts as present
    /// and gives "", while a missing one falls back to the first.
    /// </summary>
    [Theory]
    [InlineData("<x>a</x> <y>b</y>", "b")]
    [InlineData("<!-- note --><t>a</t><?hint x?><t>b</t>", "b")]
    [InlineData("<t>a</t><t> b<!-- note --><i>&amp;</i><![CDATA[<c>]]>&#10;d </t>", " b&<c>\nd ")]
    [InlineData("<t>a</t><t>  </t>", "")]
    [InlineData("<t>a</t>", "a")]
    [InlineData("", "word")]
    public void The_second_language_gets_the_second_text_or_else_the_first_or_else_the_key(string texts, string shown)
    {
        using var app = Load($"<Keys><Any Name='word'><Note>n</Note><Translates>{texts}</Translates></Any></Keys>");

        Assert.Equal(shown, GetTranslate("word", -1));
    }

    [Fact]
    public void Keys_match_exactly_and_the_last_entry_of_a_key_wins()
    {
        using var app = Load($"<Keys>{First}{First.Replace("one", "again")}</Keys>");

        Assert.Equal(("again", "First"), (GetTranslate("first"), GetTranslate("First")));
    }

    [Fact]
    public void Comments_and_instructions_between_entries_are_skipped()
    {
        using var app = Load($"<!-- a --><Keys><!-- b -->{First}<!-- c --><?hint x?>{Last}</Keys>");

        Assert.Equal(("one", "end"), (GetTranslate("first"), GetTranslate("last")));
        Assert.Equal("", app.Console.ToString());
    }

    /// <summary>
    /// Reading stops at the bad entry, so "first" is found but "last", which comes after it,
    /// returns its own key. A wrong root stops it before either.
    /// </summary>
    [Theory]
    [InlineData($"<Keys>{First}<Key><Translates><t>x</t></Translates></Key>{Last}</Keys>", "one")]
    [InlineData($"<Keys>{First}<Key Name='bare'/>{Last}</Keys>", "one")]
    [InlineData($"<Keys>{First}stray text{Last}</Keys>", "one")]
    [InlineData($"<Words>{First}{Last}</Words>", "first")]
    public void A_malformed_entry_ends_the_load_with_one_line_and_keeps_what_was_read(string xml, string first)
    {
        using var app = Load(xml);

        Assert.Equal((first, "last"), (GetTranslate("first"), GetTranslate("last")));
        Assert.Single(app.Console.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Equal(1, SelectedLanguage);
    }

    [Fact]
    public void A_table_that_is_not_XML_is_reported_and_never_loaded_again()
    {
        // The second table is sound, so a reload would make the lookup return "one". Getting
        // "first" after the scene change shows that the failed load is final, although the
        // language is now selected.
        Queue<string> tables = new([$"<Keys>{First}", $"<Keys>{First}</Keys>"]);
        using var app = Load(tables.Dequeue);
        Assert.Contains("XmlException", app.Console.ToString());
        Assert.Equal(("first", 0), (GetTranslate("first"), SelectedLanguage));

        app.Stage.LoadScene("Another");
        app.Stage.Step(0);

        Assert.Equal(("first", 1), (GetTranslate("first"), SelectedLanguage));
    }

    static App Load(string xml) => Load(() => xml);

    static App Load(Func<string> xml) =>
        new(new FakeHost { SystemLanguage = "uk" }, scenes: _ => new Scene().With(new LocalizationManager(xml)));
}
