namespace Wardrobe.Entry;

/// <summary>What stands in a section.</summary>
/// <param name="Key">The translation key of its caption.</param>
/// <param name="Model">The name of its 3D model, less the section's number.</param>
/// <param name="HangingHeight">The free drop under the rod in a wardrobe of the default height, in millimetres.</param>
public sealed record SectionFilling(string Key, string? Model, int Shelves, int? HangingHeight = null)
{
    /// <summary>In the order of the dropdowns.</summary>
    public static readonly IReadOnlyList<SectionFilling> All =
    [
        new("empty", Model: null, Shelves: 0),
        new("hanger1400", "Hanger1400", Shelves: 3, HangingHeight: 1400),
        new("hanger1600", "Hanger1600", Shelves: 3, HangingHeight: 1600),
        new("hanger1200", "Hanger1200", Shelves: 4, HangingHeight: 1200),
        new("hanger900", "Hanger900", Shelves: 5, HangingHeight: 900),
        new("shelf5", "Shelf5", Shelves: 5),
        new("shelf6", "Shelf6", Shelves: 6),
        new("shelf7", "Shelf7", Shelves: 7),
    ];

    public static IEnumerable<SectionFilling> Modelled => All.Where(filling => filling.Model is not null);

    public int Rods => HangingHeight is null ? 0 : 1;

    public string ModelName(int section) => $"{Model}_{section}";
}
