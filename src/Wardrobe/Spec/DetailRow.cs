namespace Wardrobe.Spec;

/// <summary>One line of the cut list, in millimetres: the finished size, the size to saw, and the four edge bands.</summary>
public sealed record DetailRow(PartName Part)
{
    /// <summary>The thickness of the board.</summary>
    public required int Material { get; init; }

    public double Length { get; init; }

    public required double Width { get; init; }

    public int Number { get; init; }

    public double CutL { get; init; }

    /// <summary>Null when the back wall or the visible edge that decides it is not known.</summary>
    public required double? CutW { get; init; }

    public Figure EdgeL1 { get; init; } = Banding.None;

    public Figure EdgeL2 { get; init; } = Banding.None;

    public Figure EdgeW1 { get; init; } = Banding.None;

    public Figure EdgeW2 { get; init; } = Banding.None;
}
