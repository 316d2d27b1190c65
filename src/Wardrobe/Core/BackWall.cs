namespace Wardrobe.Core;

/// <summary>What the back wall is made of.</summary>
/// <param name="Key">The translation key of its name.</param>
public sealed record BackWall(string Key)
{
    public static readonly BackWall None = new("no");
    public static readonly BackWall Fibreboard = new("fibreboard");
    public static readonly BackWall Chipboard = new("chipboard");

    /// <summary>In the order of the dropdown.</summary>
    public static readonly IReadOnlyList<BackWall> All = [None, Fibreboard, Chipboard];
}
