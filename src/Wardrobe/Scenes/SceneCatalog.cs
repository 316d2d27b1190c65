/*
 * Builds a scene on request from its name, pairing a screen component with the builder that lays
 * it out. Each of the three wardrobe types has its own chain of dimensions, sections and
 * specification. The Freestfloor and Inline chains share their canvas classes and differ by the
 * type passed in. A name outside the list throws MissingObjectException.
 */
using Wardrobe.Entry;
using Wardrobe.Spec.Freestanding;
using Wardrobe.Spec.Freestfloor;
using Wardrobe.Spec.Inline;
using static Wardrobe.Core.WardrobeType;

namespace Wardrobe.Scenes;

/// <summary>The ten scenes: which screen each carries, and where its Next button leads.</summary>
public static class SceneCatalog
{
    public static Scene Build(string name)
    {
        // One instance supplies the Next handlers and is then attached to the finished scene, so
        // the buttons call the same object the scene carries.
        var go = new ChangeScene();
        var scene = name switch
        {
            Main.SceneName => MenuScene.Build(go),
            "Freestanding" => DimensionsScene.Build(new Freestanding1Canvas(), go.openFreestanding2),
            "Freestanding2" => SectionsScene.Build(new Freestanding2Canvas(), go.openSpecification),
            "Specification" => SpecificationScene.Build(new TableSpecification()),
            "Freestfloor" => DimensionsScene.Build(new Freestfloor1Canvas(Freestfloor), go.openFreestfloor2),
            "Freestfloor2" => SectionsScene.Build(new Freestfloor2Canvas(Freestfloor), go.openSpecification2),
            "Specification2" => SpecificationScene.Build(new TableSpecification2()),
            "Inline" => DimensionsScene.Build(new Freestfloor1Canvas(Inline), go.openInline2),
            "Inline2" => SectionsScene.Build(new Freestfloor2Canvas(Inline), go.openSpecification3),
            "Specification3" => SpecificationScene.Build(new TableSpecification3()),
            _ => throw new MissingObjectException($"scene '{name}'"),
        };
        return scene.With(go);
    }
}
