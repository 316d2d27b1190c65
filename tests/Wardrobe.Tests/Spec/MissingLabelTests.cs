/*
 * Takes one label out of a specification screen and checks how far the computation still gets. In
 * a guarded region only the remainder of that region is lost, while elsewhere the computation
 * stops at the gap and later values stay blank. Open builds the App without the label and enters a
 * wardrobe that leads to the sheet, and AssertReportedOnce checks that the failure was reported.
 * The order in which labels are filled is therefore part of what these tests fix.
 */
using Wardrobe.Core;
using Wardrobe.Engine.Input;
using Wardrobe.Engine.Layout;

namespace Wardrobe.Tests.Spec;

public sealed class MissingLabelTests
{
    /// <summary>
    /// Covers the shelf columns of rows 61 to 66, for example width63 or edgeL2_61.
    /// </summary>
    const string SharedShelfColumns = "^(material|width|cutW|edge.._)6[1-6]$";

    static readonly Dictionary<string, string> Scenes = new()
    {
        ["freestanding"] = "Specification",
        ["freestfloor"] = "Specification2",
        ["inline"] = "Specification3",
    };

    /// <param name="region">Matches the only labels that may be left blank.</param>
    [Theory]
    [InlineData("freestanding", "SFMSize5", "^SFMNumber5$", "sfmsize5t sfmnumber5t")]
    [InlineData("freestanding", "width63", SharedShelfColumns, "width6t cutW6t edgeL2_6t edgeW1_6t")]
    [InlineData("freestanding", "SFMNumber4", "^$", "sfmnumber4t")]
    [InlineData("freestanding", "SFMNumber1", "^SFMNumber2$", "sfmnumber1t sfmnumber2t")]
    [InlineData("freestanding", "SFMNumber2", "^$", "sfmnumber2t")]
    [InlineData("freestfloor", "width63", SharedShelfColumns, "width6t cutW6t edgeL1_6t edgeW2_6t")]
    [InlineData("freestfloor", "SFMNumber4", "^$", "sfmnumber4t")]
    [InlineData("inline", "width64", SharedShelfColumns, "width6t cutW6t edgeL1_6t edgeW2_6t")]
    [InlineData("inline", "SFMNumber1", "^$", "sfmnumber1t")]
    public void Inside_a_guarded_region_only_the_rest_of_the_region_is_lost(
        string type, string missing, string region, string lostCopies)
    {
        using var app = Open(type, missing);

        var blanks = app.Stage.Scene.Shown().OfType<TableRow>()
            .SelectMany(line => line.Children.OfType<Label>())
            .Where(label => label.Text == "");
        // The pattern ^$ matches no named label, so in those cases nothing may be blank. What is
        // lost depends on the order within a region: without SFMNumber1, SFMNumber2 stays blank
        // too, but not the other way round.
        Assert.All(blanks, label => Assert.Matches(region, label.Name));
        Assert.Equal("", app.Copies(lostCopies).Trim());
        // Both sections have the same width, so their shelves share one line and the single rod
        // takes another.
        Assert.Equal((1, 1), (app.Record().ShelfLineCount, app.Record().HangerLineCount));
        AssertReportedOnce(app, missing);
    }

    [Theory]
    [InlineData("freestanding", "TypeOfWRIValue", "endrailNumber", "SFMSize1 material1 DWH", 0, 0)]
    [InlineData("freestanding", "material7", "SFMNumber5", "length1 DWH", 0, 0)]
    [InlineData("freestanding", "cutW4", "material5", "width61 length61 DWH", 0, 0)]
    [InlineData("freestanding", "SFMNumber3", "SFMSize6_1", "SFMNumber4 SFMNumber1 DWH", 1, 1)]
    [InlineData("freestfloor", "SFMSize1", "HWRValue", "WRBMaterValue length1 DWH", 0, 0)]
    [InlineData("freestfloor", "number61", "cutW61", "SFMSize6_1 SFMNumber3 DWH", 0, 0)]
    [InlineData("inline", "SFMNumber6_1", "length61", "SFMNumber3 DWH", 1, 0)]
    [InlineData("inline", "DWW", "DWH", "NumD", 1, 1)]
    public void Anywhere_else_the_computation_ends_but_the_screen_still_works(
        string type, string missing, string earlier, string later, int shelfRows, int rodRows)
    {
        using var app = Open(type, missing);

        Assert.NotEqual("", app.Text(earlier));
        Assert.Equal("", app.Texts(later).Trim());
        Assert.Equal((shelfRows, rodRows), (app.Record().ShelfLineCount, app.Record().HangerLineCount));
        // s6 is shown only while no shelf line was recorded, and ss6 likewise for rods, so they
        // too tell where the computation ended.
        Assert.Equal((shelfRows == 0, rodRows == 0), (app.Shows("s6"), app.Shows("ss6")));
        AssertReportedOnce(app, missing);

        app.Press("share", "back");
        Assert.Single(app.Host.Shares);
        Assert.NotEqual(Scenes[type], app.SceneName);
    }

    [Theory]
    [InlineData("SFMNumber1", false)]
    [InlineData("SFMNumber3", true)]
    public void The_fibreboard_line_goes_between_the_visible_edge_and_the_chipboard(string missing, bool stays)
    {
        // Open is not used here because it enters a fibreboard back wall, whereas this case needs
        // the wardrobe the program starts with.
        using var app = new App(scenes: App.Without(missing, "Specification"));

        app.Press("freestanding", "next", "next");

        // A gap at SFMNumber1 is guarded, so the computation goes on and hides the line. At
        // SFMNumber3 it ends with the line still showing.
        Assert.Equal(stays, app.Shows("fibrLine"));
    }

    [Fact]
    public void Without_its_advertisement_the_screen_neither_computes_nor_shares_nor_leaves()
    {
        using var app = Open("inline", "interAd");

        app.Press("share");
        app.Hit(Key.Back);

        // A null file name and a blank first value show that the computation did not even begin.
        Assert.Equal((null, ""), (app.Record().fileName, app.Text("endrailNumber")));
        Assert.Empty(app.Host.Shares);
        Assert.Equal("Specification3", app.SceneName);
    }

    static App Open(string type, string missing)
    {
        var app = new App(scenes: App.Without(missing, Scenes[type]));
        // Filling 1 has a rod with shelves and 5 has shelves only, so both kinds of line occur.
        app.Enter(new Entries(type) { Fillings = [1, 5], BackWall = BackWall.Fibreboard });
        return app;
    }

    /// <summary>
    /// Assert.Single fails on no match as well as on several, and returns the one line, which must
    /// name the missing label.
    /// </summary>
    static void AssertReportedOnce(App app, string missing) =>
        Assert.Contains(missing, Assert.Single($"{app.Console}".Split('\n'), line => line.Contains("Exception:")));
}
