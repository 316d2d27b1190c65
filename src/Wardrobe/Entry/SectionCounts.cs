namespace Wardrobe.Entry;

/// <summary>What a sections screen hands to the specification, for all six sections whatever the door count.</summary>
public sealed class SectionCounts
{
    public readonly int[] shelfCount = new int[Main.MostDoors];
    public readonly int[] hangerCount = new int[Main.MostDoors];

    /// <summary>The entered widths of the wardrobe's sections are all exactly equal.</summary>
    public bool isAllShelfSame;
}
