namespace Wardrobe.Core;

/// <summary>Section numbers, counted from 1 at the left.</summary>
public static class Sections
{
    public static IEnumerable<int> All => UpTo(Main.MostDoors);

    /// <summary>Those that not every wardrobe has.</summary>
    public static IEnumerable<int> Optional => All.Skip(Main.FewestDoors);

    public static IEnumerable<int> UpTo(int last) => Enumerable.Range(1, last);
}
