using Wardrobe.Core;

namespace Wardrobe.Tests.Spec;

/// <summary>What a person enters for one wardrobe. Whatever is left out is as the program starts.</summary>
/// <param name="Type">The name of its button on the menu.</param>
sealed record Entries(string Type)
{
    public static readonly string[] Types = ["freestanding", "freestfloor", "inline"];

    public double Height { get; init; } = 2000;

    public double Depth { get; init; } = 450;

    public double Plinth { get; init; } = 80;

    public int Thickness { get; init; } = 16;

    /// <summary>As entered, one for each door. They add up to the length.</summary>
    public double[] Widths { get; init; } = [800, 800];

    /// <summary>Positions in the list: 0 is empty, 1 to 4 are a rod with shelves, and 5 to 7 so many shelves.</summary>
    public int[] Fillings { get; init; } = [];

    public BackWall BackWall { get; init; } = BackWall.None;

    public double VisibleEdge { get; init; } = 0.5;

    /// <summary>A wardrobe that needs every line that its type's sheet has.</summary>
    public static Entries Longest(string type) => new(type)
    {
        Widths = [500, 600, 700, 800, 900, 1000],
        Fillings = [1, 2, 3, 4, 1, 2],
        BackWall = BackWall.Fibreboard,
    };

    public override string ToString() =>
        $"{Type} {Height} x {Depth}, plinth {Plinth}, board {Thickness}, edge {VisibleEdge}, back {BackWall.Key}, " +
        $"widths {string.Join(' ', Widths)}, fillings {string.Join(' ', Fillings)}";
}
