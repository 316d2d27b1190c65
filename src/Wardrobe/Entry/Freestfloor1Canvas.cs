namespace Wardrobe.Entry;

/// <summary>The dimensions screen of both types that have no plinth.</summary>
public sealed class Freestfloor1Canvas(WardrobeType type) : DimensionsCanvas(type)
{
    public static bool CheckCorrect() => DimensionLimits.Check(DimensionLimits.Freestfloor);

    protected override void ApplyInputs()
    {
        HandleBackKey();
        StoreDimensions();
        StoreThickness();
        PlaceFrame();
    }
}
