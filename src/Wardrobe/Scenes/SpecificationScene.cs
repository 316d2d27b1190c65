/*
 * Turns the SheetLayout of a specification screen into a scrolling page of tables with a row of
 * buttons beneath. Build takes the four blocks of the layout, and Block makes each into a card,
 * with one table row per line. Words and fixed texts get their content here, while Stored and
 * Copied cells are created empty and named after their label.
 */
using System.Diagnostics;
using Wardrobe.Core.Ads;
using Wardrobe.Core.Localization;
using Wardrobe.Spec.Sheet;
using static Wardrobe.Scenes.Pieces;

namespace Wardrobe.Scenes;

static class SpecificationScene
{
    static readonly TextStyle CellStyle = Theme.Body with { Size = 13 };
    static readonly TextStyle HeadingStyle = Theme.Caption with { Color = Theme.DeepAccent };

    public static Scene Build(SpecificationScreen screen)
    {
        var layout = screen.Layout;
        var sheet = new Column(
            new Row(
                Block(layout.Options, grow: 1, titleName: "head"),
                Block(layout.Materials, grow: 1, note: Text(SheetLayout.WasteNote, Theme.Caption, name: "ss7")))
            {
                Gap = Theme.Medium,
            },
            Block(layout.Details),
            Block(layout.SlidingSystem),
            Notice(Text(SheetLayout.Warning, Theme.Warning with { Bold = true })))
        {
            Gap = Theme.Medium,
        };

        var page = new Column(
            new ScrollView(sheet) { Grow = 1, BarBeside = true },
            FlowPage.Buttons("share", screen.SharingTable, Text("sizesInMm", Theme.Caption, grow: 1)))
        {
            Gap = Theme.Medium,
        };

        var advertisement = new SceneObject { Name = "interAd" }.With(new InterAd());
        return FlowPage.Build(layout.Type, "specification", page, FlowPage.MessageDialog(), advertisement).With(screen);
    }

    /// <summary>
    /// Alignment is read from the first line alone, so a block needs at least one line, and its
    /// other lines should keep words and figures in the same columns. The chipboard line that opens
    /// the materials block holds a word, two figures and a word, which gives start, right, right,
    /// start.
    /// </summary>
    static Column Block(SheetBlock block, float grow = 0, string? titleName = null, Label? note = null)
    {
        // Words, and the row numbers before them, start at the margin; figures line up on the right.
        TextAlign[] alignment =
        [
            .. block.Lines[0].Cells.Select((cell, column) =>
                column == 0 || cell is SheetCell.Word ? TextAlign.Start : TextAlign.Right),
        ];
        // Zip stops at the shorter sequence, so a heading beyond the number of cells in the first
        // line would be dropped without an error.
        var headings = block.Headings.Count == 0 ? null : new TableRow(block.Headings.Zip(alignment, Heading))
        {
            Fill = Theme.PaleAccent,
            Radius = Theme.Tight,
        };
        var lines = block.Lines.Select(line => new TableRow(line.Cells.Zip(alignment, Cell)) { Name = line.Name });

        return Card(grow, Inset(Text(block.Title, Theme.Heading, titleName)), new Table([headings, .. lines]), Inset(note));
    }

    /// <summary>Lines a text up with the first column of a table.</summary>
    static Element? Inset(Label? text) => text is null ? null : new Element(text) { Padding = new SizeF(Theme.Small, 0) };

    static Label Heading(string key, TextAlign align) =>
        new Label(key) { Style = HeadingStyle, TextAlign = align, AlignY = Align.Center }.With(new LocalizedText());

    /// <summary>
    /// Any cell that is not a Word counts as a figure, even a fixed text such as " - ".
    /// </summary>
    static Label Cell(SheetCell cell, TextAlign align)
    {
        Label Plain(string text = "", string? name = null) => new(text)
        {
            Name = name,
            Style = CellStyle,
            TextAlign = align,
            AlignY = Align.Center,
            IsFigure = cell is not SheetCell.Word,
        };

        // A Word holds a translation key and needs LocalizedText to show it. Stored and Copied
        // pass their label as the name, not as the text. A new kind of SheetCell needs an arm
        // here, or building the page throws.
        return cell switch
        {
            SheetCell.Word word => Plain(word.Key).With(new LocalizedText()),
            SheetCell.Fixed constant => Plain(constant.Text),
            SheetCell.Stored stored => Plain(name: stored.Label),
            SheetCell.Copied copied => Plain(name: copied.Label),
            _ => throw new UnreachableException(),
        };
    }
}
