/*
 * Turns the scene layer's colours, rectangles and points into Skia's and draws them as fills,
 * outlines and lines. Each stroke gets a fresh paint from Paint and disposes it once drawn.
 */
using SkiaSharp;

namespace Wardrobe.Desktop.Painting;

/// <summary>The few strokes that everything is painted with, in the scene layer's own types.</summary>
static class CanvasExtensions
{
    public static SKColor ToSkia(this Color color) => new(color.R, color.G, color.B, color.A);

    public static SKRect ToSkia(this RectangleF area) => new(area.Left, area.Top, area.Right, area.Bottom);

    public static void Fill(this SKCanvas canvas, RectangleF area, Color color, float radius = 0, float blur = 0)
    {
        // An invisible colour draws nothing, so callers can pass one for an element without a
        // fill.
        if (color.A > 0)
        {
            using var paint = Paint(color, blur: blur);
            canvas.DrawRoundRect(area.ToSkia(), radius, radius, paint);
        }
    }

    /// <summary>The line lies just inside the area.</summary>
    public static void Outline(this SKCanvas canvas, RectangleF area, Color color, float radius, float width = 1)
    {
        if (color.A > 0)
        {
            using var paint = Paint(color, width);
            // Skia centres a stroke on its path, so the path moves in by half the width. With
            // width 2, an area from 0 to 10 gets a path from 1 to 9, and the ink stays within 0 to
            // 10. The radius shrinks by as much.
            var middle = RectangleF.Inflate(area, -width / 2, -width / 2);
            canvas.DrawRoundRect(middle.ToSkia(), radius - width / 2, radius - width / 2, paint);
        }
    }

    public static void Fill(this SKCanvas canvas, IEnumerable<PointF> corners, Color color, float blur = 0)
    {
        using var paint = Paint(color, blur: blur);
        using var builder = new SKPathBuilder();
        builder.AddPoly(ToSkia(corners));
        using var path = builder.Detach();
        canvas.DrawPath(path, paint);
    }

    public static void Line(this SKCanvas canvas, IEnumerable<PointF> points, Color color, float width)
    {
        using var paint = Paint(color, width);
        // Joins neighbouring points only; for a closed shape, the caller repeats the first point
        // at the end.
        canvas.DrawPoints(SKPointMode.Polygon, ToSkia(points), paint);
    }

    /// <summary>Confines painting to an area until the result is disposed.</summary>
    public static SKAutoCanvasRestore Within(this SKCanvas canvas, RectangleF area)
    {
        // Saves the canvas state, so it must come before the clip for disposal to lift the clip
        // again.
        var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(area.ToSkia());
        return restore;
    }

    static SKPoint[] ToSkia(IEnumerable<PointF> points) => [.. points.Select(point => new SKPoint(point.X, point.Y))];

    static SKPaint Paint(Color color, float stroke = 0, float blur = 0)
    {
        // The paint holds its own reference to the filter, so this one can be released on return.
        using var softening = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        return new SKPaint
        {
            Color = color.ToSkia(),
            IsAntialias = true,
            IsStroke = stroke > 0,
            StrokeWidth = stroke,
            StrokeCap = SKStrokeCap.Round,
            MaskFilter = softening,
        };
    }
}
