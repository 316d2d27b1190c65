/*
 * Keeps this type's section counts in a static object that outlasts the scene.
 */
namespace Wardrobe.Entry;

public sealed class Freestanding2Canvas() : SectionsCanvas(WardrobeType.Freestanding, Counts)
{
    public static readonly SectionCounts Counts = new();
}
