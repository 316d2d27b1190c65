/*
 * Turns a choice of wardrobe type into a scene request, which Stage carries out once the current
 * frame is over. Moves to a dimensions or specification scene are unconditional, while a sections
 * scene opens only after the dimension check of its type succeeds. The specification moves also
 * leave the type's name in specType, where Body.Read picks it up.
 */
using Wardrobe.Entry;

namespace Wardrobe.Core;

/// <summary>The forward moves between screens. Each screen handles its own way back.</summary>
public sealed class ChangeScene : Component
{
    /// <summary>The translated name of the type whose specification was opened last.</summary>
    public static string? specType;

    public void openFreestanding() => Stage.LoadScene(WardrobeType.Freestanding.DimensionsScene);

    public void openFreestfloor() => Stage.LoadScene(WardrobeType.Freestfloor.DimensionsScene);

    public void openInline() => Stage.LoadScene(WardrobeType.Inline.DimensionsScene);

    public void openFreestanding2() => OpenSectionsIf(Freestanding1Canvas.CheckCorrect(), WardrobeType.Freestanding);

    public void openFreestfloor2() => OpenSectionsIf(Freestfloor1Canvas.CheckCorrect(), WardrobeType.Freestfloor);

    public void openInline2() => OpenSectionsIf(DimensionLimits.Check(DimensionLimits.Inline), WardrobeType.Inline);

    public void openSpecification() => OpenSpecificationOf(WardrobeType.Freestanding);

    public void openSpecification2() => OpenSpecificationOf(WardrobeType.Freestfloor);

    public void openSpecification3() => OpenSpecificationOf(WardrobeType.Inline);

    void OpenSectionsIf(bool correct, WardrobeType type)
    {
        // After a failed check no scene is requested, so the current one stays.
        if (correct)
        {
            Stage.LoadScene(type.SectionsScene);
        }
    }

    void OpenSpecificationOf(WardrobeType type)
    {
        // Translated here and kept as text, so a later change of language does not alter it.
        specType = GetTranslate(type.Key);
        Stage.LoadScene(type.SpecificationScene);
    }
}
