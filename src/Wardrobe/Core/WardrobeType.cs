namespace Wardrobe.Core;

/// <summary>A kind of installation, with the three scenes that lead through it.</summary>
/// <param name="Key">The translation key of its name.</param>
public sealed record WardrobeType(string Key, string DimensionsScene, string SectionsScene, string SpecificationScene)
{
    public static readonly WardrobeType Freestanding =
        new("freestanding", "Freestanding", "Freestanding2", "Specification") { HasCarcass = true };

    public static readonly WardrobeType Freestfloor = new("freestfloor", "Freestfloor", "Freestfloor2", "Specification2");

    public static readonly WardrobeType Inline = new("inline", "Inline", "Inline2", "Specification3");

    /// <summary>It has a top, a bottom and a plinth, and may have a back wall.</summary>
    public bool HasCarcass { get; private init; }
}
