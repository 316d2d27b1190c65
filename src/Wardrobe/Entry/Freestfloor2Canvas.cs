namespace Wardrobe.Entry;

/// <summary>The sections screen of both types that have no back wall.</summary>
public sealed class Freestfloor2Canvas(WardrobeType type) : SectionsCanvas(type, Counts)
{
    public static readonly SectionCounts Counts = new();
}
