namespace Wardrobe.Core;

/// <summary>The parameter store at one moment, as a value. Lengths are in millimetres.</summary>
public sealed record Body
{
    /// <summary>Partitions and shelves stop short of the front to leave room for the door tracks.</summary>
    public const double TrackDepth = 100;

    public const int FibreboardThickness = 3;

    public static readonly IReadOnlyList<double> EdgeThicknesses = [0.5, 1, 2];

    public string TypeName { get; init; } = "";

    public double Height { get; init; }

    /// <summary>The width across the doors.</summary>
    public double Length { get; init; }

    public double Depth { get; init; }

    public double Plinth { get; init; }

    public int Doors { get; init; }

    public int Thickness { get; init; }

    /// <summary>One for each door.</summary>
    public IReadOnlyList<double> ClearWidths { get; init; } = [];

    public string BackWallName { get; init; } = "";

    /// <summary>Null when the stored name is none that the selected language knows.</summary>
    public BackWall? BackWall { get; init; }

    public double VisibleEdge { get; init; }

    /// <summary>The thickness that the stored text of the visible edge names; null when it names none.</summary>
    public double? NamedEdge { get; init; }

    /// <summary>The length between the two side walls.</summary>
    public double InnerLength => Length - 2 * Thickness;

    public static Body Read() => new()
    {
        TypeName = ChangeScene.specType ?? "",
        Height = Main.heightValue,
        Length = Main.lenghtValue,
        Depth = Main.depthValue,
        Plinth = Main.plinthHeightValue,
        Doors = (int)Main.numberOfDoorsValue,
        Thickness = Main.chipboardThicknessValue2,
        ClearWidths = [.. Main.nv1.Take((int)Main.numberOfDoorsValue)],
        BackWallName = Main.backWallValue ?? "",
        BackWall = Core.BackWall.All.FirstOrDefault(wall => GetTranslate(wall.Key) == Main.backWallValue),
        VisibleEdge = Main.visibleEdgeValue2,
        NamedEdge = EdgeThicknesses.Where(edge => EdgeText(edge) == Main.visibleEdgeValue).Cast<double?>().FirstOrDefault(),
    };

    /// <summary>How the store spells a visible edge.</summary>
    public static string EdgeText(double thickness) => $"{NumberText.InFile(thickness)} {GetTranslate("mm")}";
}
