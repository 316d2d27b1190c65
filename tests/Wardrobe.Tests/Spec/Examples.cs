/*
 * Gives the rule tests a standard wardrobe, ways to vary it and a readable form of the results. A
 * test takes Default, changes it with the With methods, which return copies, runs it through As,
 * and compares the outcome by Text.
 */
using System.Globalization;
using Wardrobe.Core;
using Wardrobe.Spec;
using Wardrobe.Spec.Freestanding;
using Wardrobe.Spec.Freestfloor;
using Wardrobe.Spec.Inline;

namespace Wardrobe.Tests.Spec;

/// <summary>Values for the rules, and their results as short texts that fit in a table of cases.</summary>
static class Examples
{
    /// <summary>
    /// The sizes agree with each other: three boards of 16 and two clear widths of 776 make 1600.
    /// </summary>
    public static readonly Body Default = new()
    {
        Height = 2000,
        Length = 1600,
        Depth = 450,
        Plinth = 80,
        Doors = 2,
        Thickness = 16,
        ClearWidths = [776, 776],
        BackWall = BackWall.None,
        VisibleEdge = 0.5,
        NamedEdge = 0.5,
    };

    /// <summary>
    /// A name that is neither of the first two, even a misspelt one, gets the inline rules.
    /// </summary>
    public static WardrobeRules Rules(string type) => type switch
    {
        "freestanding" => new FreestandingRules(),
        "freestfloor" => new FreestfloorRules(),
        _ => new InlineRules(),
    };

    /// <summary>
    /// Length stays as it was, so the widths need not add up to it.
    /// </summary>
    public static Body WithClearWidths(this Body body, params double[] widths) =>
        body with { Doors = widths.Length, ClearWidths = widths };

    public static Body WithFinish(this Body body, string backWall, double edge) =>
        body with { BackWall = new BackWall(backWall), VisibleEdge = edge, NamedEdge = edge };

    /// <summary>Sections that are left out of a list hold nothing.</summary>
    public static Specification As(this Body body, string type, int[]? shelves = null, int[]? rods = null)
    {
        // Fills up with zeros to six sections: [3, 4] becomes 3 4 0 0 0 0, and null becomes six
        // zeros.
        static int[] Six(int[]? counts) => [.. (counts ?? []).Concat(new int[6]).Take(6)];
        var allEqual = body.ClearWidths.Distinct().Count() == 1;
        return Rules(type).Compute(body, new Filling(Six(shelves), Six(rods), allEqual));
    }

    /// <summary>
    /// Takes single spaces only, since an empty piece would make Parse throw.
    /// </summary>
    public static double[] Numbers(string text) =>
        [.. text.Split(' ').Select(number => double.Parse(number, CultureInfo.InvariantCulture))];

    /// <summary>Material, number, finished size, cut size and the edges L1, L2, W1 and W2.</summary>
    public static string Text(DetailRow row) => FormattableString.Invariant(
        $"{row.Part.Key} {row.Material}: {row.Number} of {row.Length}x{row.Width}, cut {row.CutL}x{row.CutW}, edges ") +
        string.Join(' ', new[] { row.EdgeL1, row.EdgeL2, row.EdgeW1, row.EdgeW2 }.Select(edge => edge.InFile.Trim()));

    public static string Text(IEnumerable<PieceCount> rows) =>
        string.Join(' ', rows.Select(row => FormattableString.Invariant($"{row.Length}x{row.Number}")));
}
