namespace Wardrobe.Entry;

/// <summary>
/// From millimetres to the positions and scales of the preview's objects. Each figure is worked out in double
/// precision and narrowed only at the end.
/// </summary>
public static class Placement
{
    public const float Floor = -1;
    public const double MillimetresPerUnitX = 104.5;

    /// <summary>A filling is 700 mm wide at scale 100.</summary>
    public const double FillingWidthPerScale = 7;

    public const double DefaultHeight = 2000;
    public const double DefaultPlinth = 80;

    /// <summary>The x at which sections of these widths end.</summary>
    public static double X(params IEnumerable<double> widths) => widths.Sum(width => width / MillimetresPerUnitX);

    public static Vector3 BaseScale(double length, double plinth) => Narrow(length / 14.4f, plinth * 1.25, 100);

    /// <summary>Of the top and of the bottom.</summary>
    public static Vector3 BoardScale(double length) => Narrow(length / 14.4f, 100, 100);

    public static Vector3 RoofPosition(double height) => Narrow(0, Floor + (height - DefaultHeight) * 0.0125f, 10);

    public static Vector3 BottomPosition(double plinth) => Narrow(0, Floor + PlinthRise(plinth), 10);

    public static Vector3 BackWallScale(double length, double height) => Narrow(length / 6.37f, height * 0.062f, 100);

    public static Vector3 BackWallPosition(double plinth) => Narrow(0.1f, -0.2 + Math.Min(PlinthRise(plinth), 0), 9.6f);

    /// <summary>Of side walls and partitions.</summary>
    public static Vector3 WallScale(double height) => Narrow(100, height / 20, 100);

    public static Vector3 SidePosition(double x, WardrobeType type) => Narrow(x, Floor, type.HasCarcass ? 5 : 6);

    /// <summary>Partitions sink with a low plinth, but do not rise with a high one.</summary>
    public static double PartitionY(double plinth) => Floor + Math.Min(PlinthRise(plinth), 0);

    public static Vector3 PartitionPosition(double x, double y) => Narrow(x, y, 6);

    public static Vector3 FillingPosition(double x) => Narrow(x, Floor, 10);

    public static Vector3 FillingScale(double width, double height) =>
        Narrow(width / FillingWidthPerScale, height / 20, 100);

    static double PlinthRise(double plinth) => (plinth - DefaultPlinth) * 0.008f;

    static Vector3 Narrow(double x, double y, double z) => new((float)x, (float)y, (float)z);
}
