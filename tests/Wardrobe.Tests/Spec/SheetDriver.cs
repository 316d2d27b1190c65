using Wardrobe.Core;
using Wardrobe.Engine.Layout;
using Wardrobe.Spec.Sheet;
using static Wardrobe.Entry.DimensionsCanvas;
using static Wardrobe.Entry.SectionsCanvas;

namespace Wardrobe.Tests.Spec;

/// <summary>Gets to a specification screen and reads it.</summary>
static class SheetDriver
{
    /// <summary>From the menu, through both entry screens.</summary>
    public static void Enter(this App app, Entries entries)
    {
        var hasCarcass = entries.Type == "freestanding";
        app.Press(entries.Type);
        app.Type(HeightInputField, NumberText.InFile(entries.Height));
        app.Type(DepthInputField, NumberText.InFile(entries.Depth));
        if (hasCarcass)
        {
            app.Type(PlinthHeightInputField, NumberText.InFile(entries.Plinth));
        }

        app.Choose(ChipboardThicknessDropdown, Thicknesses.ToList().IndexOf(entries.Thickness));
        app.EnterWidths(entries.Widths);
        app.Press("next");
        Assert.Null(app.Dialog);

        app.ChooseFillings(entries.Fillings);
        if (hasCarcass)
        {
            app.Choose(BackWallDropdown, BackWall.All.ToList().IndexOf(entries.BackWall));
        }

        app.Choose(VisibleEdgeDropdown, Body.EdgeThicknesses.ToList().IndexOf(entries.VisibleEdge));
        app.Press("next");
    }

    public static ExportRecord Record(this App app) => app.Stage.Scene.Carried<SpecificationScreen>().Record;

    /// <summary>The texts of every table line on screen, headings included, from the top.</summary>
    public static List<string[]> Lines(this App app) =>
    [
        .. app.Stage.Scene.Shown().OfType<TableRow>()
            .Select(line => line.Children.OfType<Label>().Select(cell => cell.Text).ToArray()),
    ];

    /// <summary>The texts of several labels, with a blank between them.</summary>
    public static string Texts(this App app, string labels) => string.Join(' ', labels.Split(' ').Select(app.Text));

    public static string Copies(this App app, string copies) =>
        string.Join(' ', copies.Split(' ').Select(copy => app.Record()[copy]));

    /// <summary>Which of the lines that a sheet can do without are on screen.</summary>
    public static string OptionalLines(this App app) => string.Join(
        ' ', "fibrLine ss1 ss2 ss3 ss4 ss5 ss6 railLine s1 s2 s3 s4 s5 s6 backWallLine".Split(' ').Where(app.Shows));
}
