namespace Wardrobe.Spec.Sheet;

/// <summary>One table of the sheet. The title and the headings are translation keys.</summary>
public sealed record SheetBlock(string Title, IReadOnlyList<string> Headings, IReadOnlyList<SheetLine> Lines);

public sealed record SheetLine(params IReadOnlyList<SheetCell> Cells)
{
    /// <summary>Only a line that the screen may remove has a name.</summary>
    public string? Name { get; init; }

    public Func<Body, ExportRecord, bool> IsInFile { get; init; } = (_, _) => true;
}
