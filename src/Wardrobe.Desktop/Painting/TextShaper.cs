using SkiaSharp;
using Topten.RichTextKit;
using Wardrobe.Engine.Services;

namespace Wardrobe.Desktop.Painting;

/// <summary>Shapes, wraps and draws text in the system's own fonts, remembering recent results.</summary>
public sealed class TextShaper : ITextMeasurer
{
    /// <summary>Several screens' worth of texts. Beyond that the memory starts afresh.</summary>
    const int MostRemembered = 2000;

    static readonly string FontFamily =
        OperatingSystem.IsWindows() ? "Segoe UI" : OperatingSystem.IsMacOS() ? "Helvetica Neue" : "sans-serif";

    static readonly TextPaintOptions PaintOptions =
        new() { Edging = SKFontEdging.Antialias, Hinting = SKFontHinting.Slight };

    readonly Dictionary<(string Text, TextStyle Style, float? Width, TextAlignment Alignment), TextBlock> shaped = [];

    public SizeF Measure(string text, TextStyle style, float maxWidth = float.PositiveInfinity)
    {
        var size = SizeF.Empty;
        foreach (var block in Paragraphs(text, style, maxWidth, TextAlignment.Left))
        {
            size = new SizeF(Math.Max(size.Width, block.MeasuredWidth), size.Height + block.MeasuredHeight);
        }

        return Size.Ceiling(size);
    }

    /// <summary>Draws a text from the top of an area, wrapped to its width.</summary>
    public void Draw(SKCanvas canvas, string text, TextStyle style, RectangleF area, TextAlignment alignment)
    {
        var share = alignment switch { TextAlignment.Right => 1, TextAlignment.Center => 0.5f, _ => 0 };
        var top = area.Y;
        foreach (var block in Paragraphs(text, style, area.Width, alignment))
        {
            var slack = area.Width - (block.MaxWidth ?? block.MeasuredWidth);
            block.Paint(canvas, new SKPoint(area.X + slack * share, top), PaintOptions);
            top += block.MeasuredHeight;
        }
    }

    /// <summary>
    /// Each paragraph takes the direction of its own letters, so a number or a path reads left to right on an
    /// Arabic screen too.
    /// </summary>
    static TextDirection Direction(string paragraph) =>
        paragraph.FirstOrDefault(char.IsLetter) is >= '\u0600' and <= '\u06FF' ? TextDirection.RTL : TextDirection.LTR;

    /// <summary>Blanks around a whole text are padding meant for the file, and would spoil the alignment.</summary>
    IEnumerable<TextBlock> Paragraphs(string text, TextStyle style, float width, TextAlignment alignment) =>
        from paragraph in text.Trim().Split('\n')
        let unwrapped = Shape(paragraph, style, null, TextAlignment.Left)
        select unwrapped.MeasuredWidth <= width ? unwrapped : Shape(paragraph, style, width, alignment);

    TextBlock Shape(string paragraph, TextStyle style, float? width, TextAlignment alignment)
    {
        if (shaped.TryGetValue((paragraph, style, width, alignment), out var known))
        {
            return known;
        }

        if (shaped.Count >= MostRemembered)
        {
            shaped.Clear();
        }

        var block = new TextBlock { MaxWidth = width, Alignment = alignment, BaseDirection = Direction(paragraph) };

        // An empty paragraph still takes a line.
        block.AddText(paragraph == "" ? "\u200B" : paragraph, new Style
        {
            FontFamily = FontFamily,
            FontSize = style.Size,
            FontWeight = style.Bold ? 700 : 400,
            TextColor = style.Color.ToSkia(),
            LineHeight = 1.15f,
        });
        return shaped[(paragraph, style, width, alignment)] = block;
    }
}
