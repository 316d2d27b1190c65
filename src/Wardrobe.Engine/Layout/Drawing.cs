namespace Wardrobe.Engine.Layout;

/// <summary>A picture made of polygons, scaled to fit its bounds.</summary>
/// <param name="extent">The size of the picture in the polygons' own coordinates.</param>
public sealed class Drawing(SizeF extent, params IEnumerable<Polygon> polygons) : Element
{
    public SizeF Extent { get; } = extent;

    public IReadOnlyList<Polygon> Polygons { get; } = [.. polygons];

    protected override SizeF MeasureContent(LayoutContext context, float maxWidth) =>
        Extent * Math.Min(maxWidth / Extent.Width, 1);
}

public sealed record Polygon(Color Fill, Color Outline, params PointF[] Corners);
