/*
 * Walks the element tree of each layer and paints parents before their items, so later elements
 * lie on top. Each element gets its background, content, items, border and scroll bar, in that
 * order. Controls go to ControlPainter, which draws on the same canvas; a viewport's solids come
 * as a finished picture from renderWorld.
 */
using SkiaSharp;
using Topten.RichTextKit;
using Wardrobe.Engine.Controls;
using Wardrobe.Engine.Layout;
using Wardrobe.Engine.Scenes;
using Wardrobe.Engine.Space;

namespace Wardrobe.Desktop.Painting;

/// <summary>Paints one frame of a stage that has been laid out.</summary>
/// <param name="renderWorld">Gives the picture of a viewport's solids at a size in device pixels.</param>
sealed class Painter(SKCanvas canvas, TextShaper text, Func<Viewport, Size, SKImage> renderWorld, Stage stage)
{
    readonly ControlPainter controls = new(canvas, text, stage.Input, stage.Scene.RightToLeft);

    public void Paint()
    {
        foreach (var layer in stage.Layers)
        {
            Paint(layer);
        }
    }

    void Paint(Element element)
    {
        // Skips an element outside the current clip together with its items, so an item that
        // reaches beyond its parent's bounds vanishes with it.
        if (canvas.QuickReject(element.Bounds.ToSkia()))
        {
            return;
        }

        canvas.Fill(element.Bounds, element is TableRow row ? Striped(row) : element.Fill, element.Radius);
        PaintContent(element);
        // Only scroll views and viewports cut off their items. The clip ends with this block,
        // before the border and scroll bar are drawn.
        using (element is ScrollView or Viewport ? canvas.Within(element.Bounds) : null)
        {
            foreach (var item in element.Items)
            {
                Paint(item);
            }
        }

        canvas.Outline(element.Bounds, element.Border, element.Radius);
        if (element is ScrollView { Track.IsEmpty: false } view)
        {
            controls.PaintScrollBar(view);
        }
    }

    /// <summary>
    /// A row's own fill wins. Otherwise the number of siblings before it decides: the first row has
    /// 0 and is striped, the second has 1 and is not. The row must have a parent.
    /// </summary>
    static Color Striped(TableRow row) =>
        row.Fill.IsEmpty && row.Parent!.Children.TakeWhile(other => other != row).Count() % 2 == 0 ? Theme.Stripe : row.Fill;

    void PaintContent(Element element)
    {
        switch (element)
        {
            case Label label:
                text.Draw(canvas, label.Text, label.Style, label.Bounds, label.TextAlign switch
                {
                    TextAlign.Center => TextAlignment.Center,
                    TextAlign.Start when !stage.Scene.RightToLeft => TextAlignment.Left,
                    _ => TextAlignment.Right,
                });
                break;
            case Control control:
                controls.Paint(control);
                break;
            case Drawing drawing:
                PaintDrawing(drawing);
                break;
            case Picture picture:
                var size = new SKSize(picture.Image.Width, picture.Image.Height);
                var place = picture.Bounds.ToSkia().AspectFit(size);
                canvas.DrawImage(picture.Image, place, new SKSamplingOptions(SKCubicResampler.Mitchell));
                break;
            case Viewport viewport:
                PaintWorld(viewport);
                break;
        }
    }

    void PaintDrawing(Drawing drawing)
    {
        var place = drawing.Bounds.ToSkia().AspectFit(new SKSize(drawing.Extent.Width, drawing.Extent.Height));
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(place.Location);
        // One factor serves both directions, because AspectFit keeps the proportions. An extent of
        // 200 by 100 in bounds of 100 by 100 gets a place of 100 by 50 and the factor 0.5, which
        // also halves the width of the outlines.
        canvas.Scale(place.Width / drawing.Extent.Width);
        foreach (var polygon in drawing.Polygons)
        {
            canvas.Fill(polygon.Corners, polygon.Fill);
            // The first corner comes again at the end to close the outline, so a polygon needs at
            // least one corner.
            canvas.Line([.. polygon.Corners, polygon.Corners[0]], polygon.Outline, width: 0.8f);
        }
    }

    void PaintWorld(Viewport viewport)
    {
        // The four corners of the subject's underside, in order around it; any other order could
        // make the polygon cross itself. The shadow is drawn first, so that the solids cover it.
        int[] footprint = [0, 1, 5, 4];
        canvas.Fill(footprint.Select(corner => viewport.Project(viewport.Subject.Corner(corner))), Theme.Shadow, blur: 6);

        // The picture is laid pixel on pixel, so that it stays sharp at any scale.
        var pixels = SKRectI.Round(canvas.TotalMatrix.MapRect(viewport.Bounds.ToSkia()));
        using var restore = new SKAutoCanvasRestore(canvas);
        // The rectangle is already in device pixels; with the matrix still in force, the scale
        // would apply twice.
        canvas.ResetMatrix();
        canvas.DrawImage(renderWorld(viewport, new Size(pixels.Width, pixels.Height)), pixels, SKSamplingOptions.Default);
    }
}
