using Wardrobe.Entry;

namespace Wardrobe.Spec;

/// <summary>The section counts at one moment, as a value.</summary>
/// <param name="Shelves">Per section.</param>
/// <param name="Rods">Per section.</param>
/// <param name="AllEqual">The sections screen found all the entered widths equal.</param>
public sealed record Filling(IReadOnlyList<int> Shelves, IReadOnlyList<int> Rods, bool AllEqual)
{
    public static Filling Read(SectionCounts counts) =>
        new([.. counts.shelfCount], [.. counts.hangerCount], counts.isAllShelfSame);
}
