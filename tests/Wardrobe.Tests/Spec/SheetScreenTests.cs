/*
 * Drives the app to a specification screen and compares what is shown with the record kept for
 * export. Most tests enter a wardrobe through SheetDriver.Enter, then read labels with Texts,
 * their copies with Copies and the removable lines with OptionalLines. Where the entry screens
 * would not allow a value, a test writes it into the static fields of Main before the
 * specification scene is loaded. Those fields are shared state, so the order of entering,
 * overwriting and pressing next matters.
 */
using Wardrobe.Core;
using Wardrobe.Engine.Input;
using Wardrobe.Engine.Layout;

namespace Wardrobe.Tests.Spec;

public sealed class SheetScreenTests
{
    /// <summary>
    /// The boards column holds the row numbers that the type's scene has. The blanks inside first
    /// and last are needed because both are glued to the fixed middle part of the expected list.
    /// </summary>
    [Theory]
    [InlineData("freestanding", "1 2 3 4 5 7", "fibrLine ", " backWallLine")]
    [InlineData("freestfloor", "1 2", "", "")]
    [InlineData("inline", "2", "", "")]
    public void No_shipped_scene_lacks_a_label_or_leaves_one_blank(
        string type, string boards, string first, string last)
    {
        using var app = new App();

        app.Enter(Entries.Longest(type));

        // Label names are a column followed by a row, such as length61 or edgeL1_2. Six board rows
        // and six shelf rows by ten columns make 120 names for a freestanding wardrobe.
        var detailCells =
            from row in $"{boards} 61 62 63 64 65 66".Split(' ')
            from column in "material length width number cutL cutW edgeL1_ edgeL2_ edgeW1_ edgeW2_".Split(' ')
            select column + row;
        Assert.Equal("", app.Console.ToString());
        Assert.All(detailCells, cell => Assert.True(app.Shows(cell)));
        // Only an empty text fails here; a cell holding a single space passes.
        Assert.DoesNotContain("", app.Lines().SelectMany(line => line));
        Assert.Equal($"{first}ss1 ss2 ss3 ss4 ss5 ss6 railLine s1 s2 s3 s4 s5 s6{last}", app.OptionalLines());
    }

    /// <summary>
    /// The sections have two distinct widths, 620 and 720. Shelves in the first section alone
    /// already give two shelf lines, whereas rod lines follow the rods: fillings 1 and 2 side by
    /// side give two, and 7 with 4 gives one, as 7 has no rod.
    /// </summary>
    [Theory]
    [InlineData("freestanding", "no", new[] { 0, 0, 0, 0 }, "", 0, 0)]
    [InlineData("freestanding", "chipboard", new[] { 5, 0, 0, 0 }, "s1 s2 backWallLine", 2, 0)]
    [InlineData("freestanding", "fibreboard", new[] { 1, 0, 0, 0 }, "fibrLine ss1 railLine s1 s2 backWallLine", 2, 1)]
    [InlineData("freestfloor", "no", new[] { 0, 0, 0, 0 }, "", 0, 0)]
    [InlineData("freestfloor", "no", new[] { 1, 2, 0, 0 }, "ss1 ss2 railLine s1 s2", 2, 2)]
    [InlineData("inline", "no", new[] { 0, 0, 0, 0 }, "", 0, 0)]
    [InlineData("inline", "no", new[] { 7, 0, 0, 4 }, "ss1 railLine s1 s2", 2, 1)]
    public void Lines_that_the_wardrobe_does_not_need_are_removed_and_leave_no_gap(
        string type, string backWall, int[] fillings, string lines, int shelfRows, int rodRows)
    {
        using var app = new App();

        app.Enter(new Entries(type) { Widths = [620, 720, 620, 720], Fillings = fillings, BackWall = new(backWall) });

        Assert.Equal(lines, app.OptionalLines());
        Assert.Equal((shelfRows, rodRows), (app.Record().ShelfLineCount, app.Record().HangerLineCount));
        foreach (var table in app.Stage.Scene.Shown().OfType<Table>())
        {
            var bounds = table.Shown().OfType<TableRow>().Select(line => line.Bounds).ToList();
            // Neighbouring lines may overlap by 1 or stand 2 apart. A removed line whose space
            // stayed open would exceed that; a table with fewer than two lines has no pair to
            // check.
            Assert.All(bounds.Zip(bounds.Skip(1)), pair => Assert.InRange(pair.Second.Top - pair.First.Bottom, -1, 2));
        }
    }

    /// <summary>
    /// The height of 2000.5 brings a fraction into the cut length. Label and copy must hold the
    /// same figure and differ only in the mark.
    /// </summary>
    [Theory]
    [InlineData("freestanding", "1888,5 349 0,5 12,39", "1888.5 349 0.5 12.39")]
    [InlineData("freestfloor", "1999,5 349,5 0,5 7,8", "1999.5 349.5 0.5 7.8")]
    [InlineData("inline", "1999,5 349,5 0,5 2", "1999.5 349.5 0.5 2")]
    public void The_screen_has_the_decimal_mark_of_the_system_and_the_copies_a_point(
        string type, string onScreen, string copies)
    {
        using var app = new App(new FakeHost { Culture = "de-DE" });

        app.Enter(new Entries(type) { Height = 2000.5 });

        Assert.Equal(onScreen, app.Texts("cutL2 cutW2 edgeL2_2 SFMNumber4"));
        Assert.Equal(copies, app.Copies("cutL2t cutW2t edgeL2_2t sfmnumber4t"));
    }

    [Theory]
    [InlineData("freestanding")]
    [InlineData("freestfloor")]
    [InlineData("inline")]
    public void A_long_fraction_is_rounded_alike_in_the_label_and_its_copy(string type)
    {
        using var app = new App();

        app.Enter(new Entries(type) { Widths = [907, 907, 907], Fillings = [1] });

        // With boards of 16, each section is 907 - 16 - 16 / 3 wide, which never ends. The text
        // stops at 15 significant digits, fewer than a double's shortest exact form would show
        // here.
        const string Expected = "885.666666666667 885.666666666667 881.666666666667";
        Assert.Equal(Expected, app.Texts("length61 cutL61 SFMSize6_1"));
        Assert.Equal(Expected, app.Copies("length61t cutL61t sfmsize6_1t"));
    }

    /// <summary>
    /// Cells are joined with one blank, so the wider gaps in the expected texts belong to the cells
    /// themselves and must stay.
    /// </summary>
    [Theory]
    [InlineData("freestanding", 700, "- 2 0.5 -")]
    [InlineData("freestanding", 900, "- 2 0.5 -")]
    [InlineData("freestfloor", 900, "2 0.5  -  2")]
    [InlineData("inline", 900, "2 0.5  -  2")]
    public void The_shelves_behind_three_doors_show_the_edges_that_the_file_has(string type, double third, string edges)
    {
        using var app = new App();

        app.Enter(new Entries(type) { Widths = [700, 700, third], Fillings = [5, 5, 5], VisibleEdge = 2 });

        // From index 8 on, a line holds its four edge cells. All would also pass if no shelf line
        // were found, which is why the first line is read again by its label names below.
        Assert.All(
            app.Lines().Where(line => line[1] == "Shelf"), line => Assert.Equal(edges, string.Join(' ', line[8..])));
        Assert.Equal(edges, app.Texts("edgeL1_61 edgeL2_61 edgeW1_61 edgeW2_61"));
    }

    [Fact]
    public void Each_visit_computes_afresh_from_the_sections_of_its_own_type()
    {
        using var app = new App();
        app.Enter(new Entries("freestanding") { Fillings = [1, 7] });
        // Filling 1 has 3 shelves and a rod, filling 7 has 7 shelves: 10 shelves and 2 rod
        // holders.
        Assert.Equal("10 2", app.Texts("number61 endrailNumber"));

        app.Press("back");
        app.ChooseFillings(3, 4);
        app.Press("next");
        // Fillings 3 and 4 have 4 + 5 shelves and a rod each. Figures added to those of the first
        // visit would give 19 and 6.
        Assert.Equal("9 4", app.Texts("number61 endrailNumber"));

        app.Press("back", "back", "back");
        app.Enter(new Entries("inline") { Fillings = [0, 6] });
        // Filling 6 has 6 shelves and no rod, so a rod line left from the freestanding visit would
        // show up in the list.
        Assert.Equal(("6", "s1"), (app.Text("number61"), app.OptionalLines()));
    }

    [Fact]
    public void An_unknown_back_wall_leaves_blank_the_figures_that_depend_on_it()
    {
        using var app = new App();
        (Main.backWallValue, Main.visibleEdgeValue) = ("Oak", "0.5 mm");

        // The scene is opened directly, skipping the entry screens, and a step of no duration lets
        // it run before it is read.
        app.Stage.LoadScene("Specification");
        app.Stage.Step(0);

        Assert.All(["cutW1t", "cutW2t", "sfmnumber4t"], copy => Assert.Equal("", app.Record()[copy]));
        // Figures that do not involve the back wall are still worked out.
        Assert.Equal("350  -  449 349 4", app.Copies("width2t edgeL1_2t cutW3t cutW6t sfmnumber1t"));
        // Joining the two texts checks both at once: no optional line remains and nothing was
        // logged.
        Assert.Equal("", app.OptionalLines() + app.Console);
    }

    [Theory]
    [InlineData("Specification", "349")]
    [InlineData("Specification2", "349.5")]
    public void A_visible_edge_without_its_unit_leaves_the_side_wall_uncut(string scene, string partitionCutWidth)
    {
        using var app = new App();
        // The other direct test writes this value as "0.5 mm". Without the unit the side wall's
        // cut width stays blank in label and copy, while the partition's is still computed.
        Main.visibleEdgeValue = "0.5";

        app.Stage.LoadScene(scene);
        app.Stage.Step(0);

        Assert.Equal(("", "", partitionCutWidth), (app.Text("cutW1"), app.Record()["cutW1t"], app.Text("cutW2")));
        Assert.Equal("", app.Console.ToString());
    }

    [Fact]
    public void An_impossible_door_count_fills_and_removes_no_shelf_or_rod_line()
    {
        using var app = new App();
        app.Press("inline", "next");
        app.ChooseFillings(1, 1);
        // Set after the fillings are chosen and before next is pressed, so that the specification
        // meets the zero.
        Main.numberOfDoorsValue = 0;

        app.Press("next");

        // All optional lines stay, unlike for a wardrobe without fillings, where they are removed.
        Assert.Equal("ss1 ss2 ss3 ss4 ss5 ss6 railLine s1 s2 s3 s4 s5 s6", app.OptionalLines());
        Assert.Equal((0, 0), (app.Record().ShelfLineCount, app.Record().HangerLineCount));

        // The totals are still written, by their formulas: no doors make -1 partitions of 2000.
        Assert.Equal(("", "4 -2"), (app.Text("length61"), app.Texts("endrailNumber SFMNumber4")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_advertisement_is_shown_once_on_arriving_or_else_on_leaving(bool loadsAtOnce)
    {
        using var app = new App(new FakeHost { AdsLoadAtOnce = loadsAtOnce });
        app.Press("freestfloor", "next", "next");
        var advertisement = Assert.Single(app.Host.Ads);
        Assert.Equal(loadsAtOnce ? 1 : 0, advertisement.TimesShown);

        // Lets the advertisement finish loading late in the second case; in the first it leaves
        // the state as it is.
        advertisement.IsLoaded |= !loadsAtOnce;
        app.Hit(Key.Back);

        // Still one showing after leaving, so one that was shown on arrival is not repeated.
        Assert.Equal((1, "Freestfloor2"), (advertisement.TimesShown, app.SceneName));
    }
}
