/*
 * Covers the screen on which each section gets a filling and the wardrobe gets its back wall and
 * visible edge. A choice in a dropdown updates the shelf and rod counts, held in static objects on
 * the canvas classes, and the model shown in the preview; material choices go to Main. Tests move
 * between this screen, the dimensions screen before it and the specification after it, to see
 * which choices survive, which are dropped and which are computed again.
 */
using Wardrobe.Core;
using Wardrobe.Engine.Controls;
using Wardrobe.Engine.Scenes;
using Wardrobe.Entry;
using static Wardrobe.Core.Localization.LocalizationManager;
using static Wardrobe.Entry.SectionsCanvas;
using static Wardrobe.Tests.Entry.EntryScreen;

namespace Wardrobe.Tests.Entry;

public sealed class SectionsScreenTests
{
    static readonly string[] Models =
        ["Hanger1400", "Hanger1600", "Hanger1200", "Hanger900", "Shelf5", "Shelf6", "Shelf7"];

    /// <summary>
    /// Position 4 is chosen before the case's own, so its 5 shelves and 1 rod must be gone
    /// afterwards. The case that chooses 4 again must not count them twice, and position 0 must
    /// bring both back to zero.
    /// </summary>
    [Theory]
    [InlineData(0, "", 0, 0)]
    [InlineData(1, "Hanger1400", 3, 1)]
    [InlineData(2, "Hanger1600", 3, 1)]
    [InlineData(3, "Hanger1200", 4, 1)]
    [InlineData(4, "Hanger900", 5, 1)]
    [InlineData(5, "Shelf5", 5, 0)]
    [InlineData(6, "Shelf6", 6, 0)]
    [InlineData(7, "Shelf7", 7, 0)]
    public void A_filling_replaces_the_earlier_one_in_the_counts_and_the_preview(
        int position, string model, int shelves, int rods)
    {
        using var app = Open();
        app.Press("next");
        app.Choose(SectionDropdown(2), 4);

        app.Choose(SectionDropdown(2), position);

        Assert.Equal([0, shelves, 0, 0, 0, 0], Freestanding2Canvas.Counts.shelfCount);
        Assert.Equal([0, rods, 0, 0, 0, 0], Freestanding2Canvas.Counts.hangerCount);
        // The names in sight are joined, so an earlier model that stayed visible would lengthen
        // the text and fail the comparison.
        Assert.Equal(model, string.Concat(Models.Where(name => app.Shows($"{name}_2"))));
        Assert.DoesNotContain(Models, name => app.Shows($"{name}_1"));
    }

    /// <summary>
    /// Both types count in Freestfloor2Canvas. Positions 3 and 7 bring 4 and 7 shelves, and none of
    /// them may turn up in the counts of Freestanding2Canvas.
    /// </summary>
    [Theory]
    [InlineData("freestfloor")]
    [InlineData("inline")]
    public void The_types_without_a_back_wall_have_their_own_counts(string type)
    {
        using var app = Open(type);
        app.Press("next");

        app.ChooseFillings(3, 7);

        Assert.Equal([4, 7, 0, 0, 0, 0], Freestfloor2Canvas.Counts.shelfCount);
        Assert.Equal([0, 0, 0, 0, 0, 0], Freestanding2Canvas.Counts.shelfCount);
    }

    /// <summary>
    /// Widths are rounded before they are compared: 600.04 and 599.96 both become 600.0 and are
    /// alike, while 599.9 is not. The six-door case differs in its last section alone, so the
    /// comparison has to reach the end.
    /// </summary>
    [Theory]
    [InlineData(true, 800.0, 800.0)]
    [InlineData(false, 800.0, 800.1)]
    [InlineData(true, 600.04, 600.0, 599.96)]
    [InlineData(false, 600.0, 600.0, 600.0, 599.9)]
    [InlineData(false, 500.0, 500.0, 500.0, 500.0, 500.0, 501.0)]
    public void Sections_are_alike_when_their_widths_agree_to_one_decimal(bool alike, params double[] widths)
    {
        using var app = Open();
        // A first visit with the equal default widths comes before the real ones, so an answer
        // kept from that visit would fail the uneven cases.
        app.Press("next", "back");
        app.EnterWidths(widths);

        app.Press("next");

        Assert.Equal(alike, Freestanding2Canvas.Counts.isAllShelfSame);
    }

    [Theory]
    [InlineData(0, "no", "0.5", 0.5)]
    [InlineData(1, "fibreboard", "1", 1)]
    [InlineData(2, "chipboard", "2", 2)]
    public void The_back_wall_and_the_edge_are_stored_and_shown_again_on_coming_back(
        int position, string wall, string edgeText, double edge)
    {
        // The culture writes decimals with a comma, yet the stored edge text is expected with a
        // point, as in 0.5.
        using var app = new App(new FakeHost { SystemLanguage = "uk", Culture = "uk-UA" });
        app.Press("freestanding", "next");
        app.Choose(BackWallDropdown, position);
        app.Choose(VisibleEdgeDropdown, position);

        app.Press("next", "back");

        Assert.Equal([position, position], Positions(app, BackWallDropdown, VisibleEdgeDropdown));
        // Main keeps the translated word, not the position, so the expected value is looked up in
        // the running app's language. The wall model is in sight unless the answer is no.
        Assert.Equal((GetTranslate(wall), wall != "no"), (Main.backWallValue, app.Shows("BackWall")));
        Assert.Equal(($"{edgeText} {GetTranslate("mm")}", edge), (Main.visibleEdgeValue, Main.visibleEdgeValue2));
    }

    [Fact]
    public void A_change_of_language_in_the_menu_leaves_the_back_wall_at_none()
    {
        using var app = new App();
        // The language changes before the back wall list is ever opened, so its default has to
        // come out in the new language.
        app.Choose("lang", 1);

        app.Press("freestanding", "next");

        Assert.Equal(GetTranslate("no", 1), Main.backWallValue);
    }

    [Theory]
    [InlineData("freestanding")]
    [InlineData("freestfloor")]
    [InlineData("inline")]
    public void Fillings_last_as_long_as_their_section_and_their_wardrobe(string type)
    {
        // Fetched once and read again after each step, so the later checks hold only while the
        // screens update this object in place.
        var counts = type == "freestanding" ? Freestanding2Canvas.Counts : Freestfloor2Canvas.Counts;
        string[] fillings = [.. Enumerable.Range(1, 6).Select(SectionDropdown)];
        using var app = Open(type);
        app.EnterWidths(500, 500, 500, 500, 500, 500);
        app.Press("next");
        app.ChooseFillings(7, 1, 2, 3, 4, 5);

        app.Press("next", "back");
        Assert.Equal([7, 1, 2, 3, 4, 5], Positions(app, fillings));

        // Going from six doors to three drops the fillings of sections 4 to 6 and keeps the
        // others: positions 7, 1 and 2 bring 7, 3 and 3 shelves.
        app.Press("back");
        app.ChooseDoors(3);
        app.Press("next");
        Assert.Equal([7, 1, 2, 0, 0, 0], Positions(app, fillings));
        Assert.Equal([7, 3, 3, 0, 0, 0], counts.shelfCount);
        Assert.Equal([0, 1, 1, 0, 0, 0], counts.hangerCount);

        // Two steps back reach the menu, and choosing a type there starts a new wardrobe, even
        // when it is the same type.
        app.Press("back", "back", type, "next");
        Assert.Equal([0, 0, 0, 0, 0, 0], Positions(app, fillings));
        Assert.Equal([0, 0, 0, 0, 0, 0], counts.shelfCount);
    }

    [Fact]
    public void Missing_material_lists_keep_their_last_choices_and_the_fillings_still_count()
    {
        using var app = Open();
        app.Press("next");
        app.Choose(BackWallDropdown, 1);
        app.Choose(VisibleEdgeDropdown, 2);
        app.Get<SceneObject>(BackWallDropdown).Destroy();
        app.Get<SceneObject>(VisibleEdgeDropdown).Destroy();

        // Choosing a filling makes the screen read the material lists too. They are gone, so the
        // earlier fibreboard and 2 mm edge must remain and the shelves must still be counted.
        app.ChooseFillings(6);

        Assert.Equal((GetTranslate("fibreboard"), 2), (Main.backWallValue, Main.visibleEdgeValue2));
        Assert.Equal(6, Freestanding2Canvas.Counts.shelfCount[0]);
        Assert.Contains(VisibleEdgeDropdown, app.Console.ToString());
    }

    static IEnumerable<int> Positions(App app, params string[] dropdowns) =>
        dropdowns.Select(name => app.Get<Dropdown>(name).Value);
}
