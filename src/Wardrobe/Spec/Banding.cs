namespace Wardrobe.Spec;

/// <summary>What an edge cell holds when the edge does not carry the visible band.</summary>
public static class Banding
{
    public const string None = " - ";

    /// <summary>The file spells two bare edges of a freestanding shelf without the spaces.</summary>
    public const string NoneUnpadded = "-";

    public const string Hidden = "0.5";
}
