/*
 * Turns a laid-out specification sheet into comma-separated text, returned as one string. Text
 * walks the layout's blocks in a fixed order: Block yields each one as rows of cells, Content
 * finds what a single cell says, and Quoted escapes it just before the rows are joined.
 */
using System.Diagnostics;
using Wardrobe.Spec.Sheet;

namespace Wardrobe.Export;

/// <summary>The text of the exported file. Its blanks are part of the format, which spreadsheets may rely on.</summary>
public static class SpecificationCsv
{
    /// <summary>
    /// Tells a spreadsheet the separator whatever its regional settings. It is put in front
    /// unquoted, since Quoted would wrap it for its comma.
    /// </summary>
    const string SeparatorLine = "sep=,\n";
    const string Blank = " ";

    /// <summary>
    /// Each row comes out as a comma and a space, as the empty first cell still gets its separator.
    /// </summary>
    static readonly string[][] Spacer = [["", Blank], ["", Blank]];

    public static string Text(SheetLayout layout, Body body, ExportRecord record)
    {
        // An unknown kind of cell throws instead of leaving a gap, so a new kind needs an arm
        // here.
        string Content(SheetCell cell) => cell switch
        {
            SheetCell.Word word => GetTranslate(word.Key),
            SheetCell.Fixed constant => constant.Text,
            SheetCell.Stored stored => stored.Value(body).InFile,
            SheetCell.Copied copied => record[copied.Copy],
            _ => throw new UnreachableException(),
        };

        IEnumerable<string[]> Block(SheetBlock block)
        {
            yield return [GetTranslate(block.Title), Blank];
            if (block.Headings.Count > 0)
            {
                yield return [.. block.Headings.Select(heading => GetTranslate(heading))];
            }

            // A block whose lines are all left out still yields its title and any headings.
            foreach (var line in block.Lines.Where(line => line.IsInFile(body, record)))
            {
                yield return [.. line.Cells.Select(Content)];
            }
        }

        var warning = GetTranslate(SheetLayout.Warning);
        string[][] lines =
        [
            .. Block(layout.Options),
            .. Spacer,
            .. Block(layout.Materials),
            [GetTranslate(SheetLayout.WasteNote), "   ", Blank],
            .. Spacer,
            .. Block(layout.Details),
            .. Spacer,
            .. Block(layout.SlidingSystem),
            layout.Type.HasCarcass ? [warning] : [warning, Blank],
        ];
        return SeparatorLine + string.Concat(lines.Select(cells => string.Join(',', cells.Select(Quoted)) + "\n"));
    }

    /// <summary>Quotes as RFC 4180 does, but only a cell that needs it.</summary>
    static string Quoted(string cell) =>
        cell.AsSpan().ContainsAny(",\"\r\n") ? $"\"{cell.Replace("\"", "\"\"")}\"" : cell;
}
