using static Wardrobe.Spec.Sheet.SheetCell;

namespace Wardrobe.Spec.Sheet;

/// <summary>A column of the cut list.</summary>
/// <param name="Prefix">With a row's number, the name of its cell: length1, edgeL2_61.</param>
/// <param name="PerShelfRow">Its value differs from one shelf row to the next; otherwise they share one copy.</param>
public sealed record DetailColumn(string Prefix, string Heading, Func<DetailRow, Figure?> Value, bool PerShelfRow = false)
{
    public static readonly DetailColumn Material = new("material", "material", row => row.Material);

    public static readonly IReadOnlyList<DetailColumn> All =
    [
        Material,
        new("length", "length", row => row.Length, PerShelfRow: true),
        new("width", "width", row => row.Width),
        new("number", "number", row => row.Number, PerShelfRow: true),
        new("cutL", "cutLength", row => row.CutL, PerShelfRow: true),
        new("cutW", "cutWidth", row => row.CutW),
        new("edgeL1_", "edgeL1", row => row.EdgeL1),
        new("edgeL2_", "edgeL2", row => row.EdgeL2),
        new("edgeW1_", "edgeW1", row => row.EdgeW1),
        new("edgeW2_", "edgeW2", row => row.EdgeW2),
    ];

    public Copied Cell(PartName part) => new($"{Prefix}{part.Row}", Copy(part));

    /// <param name="row">From 1.</param>
    public Copied ShelfCell(int row)
    {
        var label = $"{Prefix}{PartName.Shelf.Row}{row}";
        return new Copied(label, PerShelfRow ? label + "t" : Copy(PartName.Shelf));
    }

    /// <summary>Only the back wall can be of another material than the rest.</summary>
    string Copy(PartName part) => this == Material && part != PartName.BackWall ? "materialt" : $"{Prefix}{part.Row}t";
}
