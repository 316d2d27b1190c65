namespace Wardrobe.Spec;

/// <summary>Sections of exactly the same clear width. They share one shelf row and one rod row.</summary>
/// <param name="Sections">Their indexes, from 0.</param>
public sealed record WidthGroup(double SectionWidth, IReadOnlyList<int> Sections)
{
    /// <summary>The largest group first; of two of one size, the one that holds the earlier section.</summary>
    /// <param name="allEqual">This alone makes a single group: without it, equal sections each stand by themselves.</param>
    public static IReadOnlyList<WidthGroup> Of(IReadOnlyList<double> widths, bool allEqual)
    {
        var sections = Enumerable.Range(0, widths.Count);
        if (allEqual)
        {
            return [new WidthGroup(widths[0], [.. sections])];
        }

        WidthGroup[] groups =
        [
            .. sections
                .GroupBy(section => widths[section])
                .OrderByDescending(group => group.Count())
                .Select(group => new WidthGroup(group.Key, [.. group])),
        ];
        return groups.Length > 1 ? groups : [.. sections.Select(section => new WidthGroup(widths[section], [section]))];
    }

    public int Sum(IReadOnlyList<int> countPerSection) => Sections.Sum(section => countPerSection[section]);
}
