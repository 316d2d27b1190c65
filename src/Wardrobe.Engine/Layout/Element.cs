using Wardrobe.Engine.Scenes;

namespace Wardrobe.Engine.Layout;

/// <summary>A rectangle on screen. By itself it lays its children one over another inside its padding.</summary>
public class Element(params IEnumerable<SceneObject?> children) : SceneObject(children)
{
    /// <summary>The width it asks for, whatever its content.</summary>
    public float? Width { get; init; }

    public float? Height { get; init; }

    /// <summary>Its share of the room left over in a row or a column; with 0 it takes what it needs.</summary>
    public float Grow { get; init; }

    public Align AlignX { get; init; }

    public Align AlignY { get; init; }

    public SizeF Padding { get; init; }

    public Color Fill { get; init; }

    public Color Border { get; init; }

    public float Radius { get; init; }

    /// <summary>Where the last layout put it, in window coordinates.</summary>
    public RectangleF Bounds { get; private set; }

    public IEnumerable<Element> Items => Children.OfType<Element>().Where(child => child.Active);

    /// <summary>The size it would like when it may be <paramref name="maxWidth"/> wide.</summary>
    public SizeF Measure(LayoutContext context, float maxWidth)
    {
        if (Width is { } width && Height is { } height)
        {
            return new SizeF(Math.Min(width, maxWidth), height);
        }

        var room = Math.Min(Width ?? maxWidth, maxWidth);
        var size = MeasureContent(context, Math.Max(room - 2 * Padding.Width, 0)) + 2 * Padding;
        return new SizeF(Width is null ? size.Width : room, Height ?? size.Height);
    }

    public void Arrange(LayoutContext context, RectangleF room)
    {
        var fills = AlignX == Align.Stretch && AlignY == Align.Stretch;
        var wanted = fills ? room.Size : Measure(context, room.Width);
        var (x, width) = AlignX.Place(wanted.Width, room.Width);
        var (y, height) = AlignY.Place(wanted.Height, room.Height);
        Bounds = context.Strip(room, x, width) with { Y = room.Y + y, Height = height };
        ArrangeContent(context, RectangleF.Inflate(Bounds, -Padding.Width, -Padding.Height));
    }

    /// <summary>The elements under a point, outermost first.</summary>
    internal IEnumerable<Element> Under(PointF point) =>
        Bounds.Contains(point) ? Items.SelectMany(item => item.Under(point)).Prepend(this) : [];

    protected virtual SizeF MeasureContent(LayoutContext context, float maxWidth) =>
        Items.Select(item => item.Measure(context, maxWidth)).Aggregate(SizeF.Empty, (all, size) =>
            new SizeF(Math.Max(all.Width, size.Width), Math.Max(all.Height, size.Height)));

    protected virtual void ArrangeContent(LayoutContext context, RectangleF area)
    {
        foreach (var item in Items)
        {
            item.Arrange(context, area);
        }
    }
}
