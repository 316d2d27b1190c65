namespace Wardrobe.Spec;

/// <summary>Everything that is worked out for one wardrobe.</summary>
/// <param name="Boards">The rows of the cut list that do not depend on the filling.</param>
/// <param name="Shelf">What all shelf rows have in common; it has no length or number of its own.</param>
public sealed record Specification(
    IReadOnlyList<DetailRow> Boards,
    DetailRow Shelf,
    Interior Interior,
    MaterialsSummary Materials,
    SlidingSystemSummary SlidingSystem)
{
    public IReadOnlyList<DetailRow> Shelves =>
        [.. Interior.Shelves.Select(row => Shelf with { Length = row.Length, CutL = row.Length, Number = row.Number })];
}
