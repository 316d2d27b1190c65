namespace Wardrobe.Spec;

/// <summary>A kind of board in the cut list.</summary>
/// <param name="Row">The number in the names of its cells, whichever place it takes in a type's list.</param>
/// <param name="Key">The translation key of its name.</param>
public sealed record PartName(int Row, string Key)
{
    public static readonly PartName Sidewall = new(1, "sidewall");
    public static readonly PartName Partition = new(2, "partition");
    public static readonly PartName Top = new(3, "top");
    public static readonly PartName Bottom = new(4, "bottom");
    public static readonly PartName Socle = new(5, "socle");
    public static readonly PartName Shelf = new(6, "shelf");
    public static readonly PartName BackWall = new(7, "backWall");
}
