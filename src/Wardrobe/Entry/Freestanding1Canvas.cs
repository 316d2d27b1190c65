/*
 * Adds the carcass to the frame of the dimensions screen.
 */
namespace Wardrobe.Entry;

public sealed class Freestanding1Canvas() : DimensionsCanvas(WardrobeType.Freestanding)
{
    public static bool CheckCorrect() => DimensionLimits.Check(DimensionLimits.Freestanding);

    protected override void ApplyInputs()
    {
        // Comes first, because PlaceCarcass and PlaceFrame draw from the stored values.
        StoreDimensions();
        HandleBackKey();
        new PreviewObjects(Scene).PlaceCarcass();
        StoreThickness();
        PlaceFrame();
    }
}
