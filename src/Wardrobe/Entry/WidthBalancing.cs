using System.Globalization;

namespace Wardrobe.Entry;

/// <summary>Keeps the section widths adding up to the length. Nothing is clamped: a width may come out negative.</summary>
public static class WidthBalancing
{
    /// <summary>More than an equal split loses, over all its sections, by being written to 15 digits.</summary>
    const decimal SplitResidue = 1e-10m;

    /// <summary>Keeps a sum within the range of a decimal. Only deleting a decimal mark can lead beyond it.</summary>
    const double LargestTerm = 1e27;

    public static IEnumerable<(int Section, double Width)> EqualSplit(double length, int doors) =>
        Sections.UpTo(doors).Select(section => (section, length / doors));

    /// <summary>The new widths of those that make up for an edit: all the other sections, or the first of them.</summary>
    /// <param name="width">Reads the present width of a section.</param>
    public static IEnumerable<(int Section, double Width)> AfterEdit(
        int edited, double length, int doors, bool equally, Func<int, double> width)
    {
        int[] takers = [.. Sections.UpTo(doors).Where(section => section != edited).Take(equally ? doors - 1 : 1)];
        var share = Remainder(length, Sections.UpTo(doors).Except(takers).Select(width)) / takers.Length;
        return takers.Select(section => (section, share));
    }

    /// <summary>Subtracts as on paper, and lets three thirds make a whole: 1000 less 3 x 266.666666666667 is 200.</summary>
    static double Remainder(double length, IEnumerable<double> widths)
    {
        var exact = AsWritten(length) - widths.Sum(AsWritten);
        var round = Math.Round(exact, 6);
        return (double)(Math.Abs(exact - round) < SplitResidue ? round : exact);
    }

    /// <summary>By way of the shortest text, because a cast would drop every digit after the fifteenth.</summary>
    static decimal AsWritten(double value) => decimal.Parse(
        Math.Clamp(value, -LargestTerm, LargestTerm).ToString(CultureInfo.InvariantCulture),
        NumberStyles.Float,
        CultureInfo.InvariantCulture);
}
