namespace Wardrobe.Entry;

/// <summary>Keeps the section widths adding up to the length. Nothing is clamped: a width may come out negative.</summary>
public static class WidthBalancing
{
    /// <summary>For each edited section, the order of writing the others. The first takes the difference.</summary>
    static readonly int[][] WritingOrder =
    [
        [2, 3, 4, 5, 6],
        [1, 3, 4, 5, 6],
        [1, 2, 4, 5, 6],
        [1, 2, 3, 5, 6],
        [1, 2, 4, 3, 6],
        [1, 2, 4, 5, 3],
    ];

    public static IEnumerable<(int Section, double Width)> EqualSplit(double length, int doors) =>
        Sections.UpTo(doors).Select(section => (section, length / doors));

    /// <summary>The new widths of the other sections. Write each before taking the next, which may read it back.</summary>
    /// <param name="width">Reads the present width of a section.</param>
    public static IEnumerable<(int Section, double Width)> AfterEdit(
        int edited, double length, int doors, bool equally, Func<int, double> width)
    {
        double Remainder(int section) => SubtractionOrder(section, edited)
            .Where(other => other <= doors)
            .Aggregate(length, (rest, other) => rest - width(other));

        return WritingOrder[edited - 1]
            .Where(section => section <= doors)
            .Select(section => (section, equally ? (length - width(edited)) / (doors - 1) : Remainder(section)));
    }

    /// <summary>The order decides the last digit of a width that has a long fraction.</summary>
    static IEnumerable<int> SubtractionOrder(int section, int edited) => (section, edited) switch
    {
        (3, 5) => [1, 2, 5, 4, 6],
        (3, 6) => [1, 2, 6, 4, 5],
        _ => Sections.All.Where(other => other != section),
    };
}
