using Wardrobe.Engine.Input;

namespace Wardrobe.Engine.Layout;

/// <summary>Shows as much of a tall element as fits, with a scroll bar at the trailing side.</summary>
public sealed class ScrollView(Element content) : Element(content)
{
    const float LineHeight = 48;
    const float TrackWidth = 14;
    const float ShortestThumb = 36;

    float range;
    float grip;

    public float Offset
    {
        get;
        private set => field = MathF.Round(Math.Clamp(value, 0, range));
    }

    /// <summary>The content has no margin of its own, so it gives way to the bar.</summary>
    public bool BarBeside { get; init; }

    /// <summary>Empty while everything fits.</summary>
    public RectangleF Track { get; private set; }

    public RectangleF Thumb
    {
        get
        {
            var height = Math.Max(Track.Height * Track.Height / (Track.Height + range), ShortestThumb);
            return Track with { Y = Track.Y + (Track.Height - height) * Offset / range, Height = height };
        }
    }

    float PageHeight => Bounds.Height - LineHeight;

    internal void ScrollLines(float lines) => Offset += lines * LineHeight;

    internal void OnKey(Key key) => Offset = key switch
    {
        Key.Up => Offset - LineHeight,
        Key.Down => Offset + LineHeight,
        Key.PageUp => Offset - PageHeight,
        Key.PageDown => Offset + PageHeight,
        Key.Home => 0,
        Key.End => range,
        _ => Offset,
    };

    /// <summary>Takes hold of the thumb; a press beside it first brings its middle to the pointer.</summary>
    internal void Grab(PointF point)
    {
        grip = Thumb.Contains(point) ? point.Y - Thumb.Y : Thumb.Height / 2;
        Drag(point);
    }

    internal void Drag(PointF point) =>
        Offset = range * (point.Y - grip - Track.Y) / Math.Max(Track.Height - Thumb.Height, 1);

    /// <summary>Scrolls just far enough to show an element, with room for its caption.</summary>
    internal void Reveal(Element element)
    {
        var wanted = RectangleF.Inflate(element.Bounds, 0, LineHeight);
        Offset += Math.Min(wanted.Top - Bounds.Top, 0) + Math.Max(wanted.Bottom - Bounds.Bottom, 0);
    }

    protected override void ArrangeContent(LayoutContext context, RectangleF area)
    {
        var overflows = content.Measure(context, area.Width).Height > area.Height;
        var view = context.Strip(area, 0, area.Width - (overflows && BarBeside ? TrackWidth : 0));
        range = Math.Max(content.Measure(context, view.Width).Height - area.Height, 0);
        Offset = Math.Min(Offset, range);
        Track = range > 0 ? context.Strip(area, area.Width - TrackWidth, TrackWidth) : RectangleF.Empty;
        content.Arrange(context, view with { Y = area.Y - Offset, Height = area.Height + range });
    }
}
