namespace Wardrobe.Spec;

/// <summary>What to buy, without waste: boards in square metres and bands in metres. Null where there is none.</summary>
public sealed record MaterialsSummary
{
    public required double Chipboard { get; init; }

    public double? Fibreboard { get; init; }

    public required double VisibleEdge { get; init; }

    public required double? HiddenEdge { get; init; }

    /// <summary>Their length is the plinth height.</summary>
    public PieceCount? Legs { get; init; }

    public static double Metres(double millimetres) => Round(millimetres / 1000);

    public static double SquareMetres(double squareMillimetres) => Round(squareMillimetres / 1_000_000);

    /// <summary>To two decimals, by way of the product with 100, a half going to the even neighbour.</summary>
    static double Round(double amount) =>
        Math.Abs(amount) >= 1e16 ? amount : Math.Round(amount * 100, MidpointRounding.ToEven) / 100;
}
