/*
 * Places a tick box before its caption in reading direction and flips IsOn when operated.
 * Measuring and arranging both take Indent off the width, so the caption gets its room beside the
 * box.
 */
using Wardrobe.Engine.Layout;
using Wardrobe.Engine.Scenes;

namespace Wardrobe.Engine.Controls;

/// <summary>A tick box with its caption.</summary>
public sealed class Toggle(Label caption) : Control(caption)
{
    const float BoxSize = 20;
    const float Indent = BoxSize + Theme.Small;

    public bool IsOn { get; private set; }

    public RectangleF TickBox { get; private set; }

    protected override SizeF MeasureContent(LayoutContext context, float maxWidth)
    {
        var size = caption.Measure(context, maxWidth - Indent);
        return new SizeF(size.Width + Indent, Math.Max(size.Height, BoxSize));
    }

    protected override void ArrangeContent(LayoutContext context, RectangleF area)
    {
        // The box stays level with the top of the area, even when the caption wraps to several
        // lines.
        TickBox = context.Strip(area, 0, BoxSize) with { Height = BoxSize };
        caption.Arrange(context, context.Strip(area, Indent, area.Width - Indent));
    }

    private protected override void Operate(Stage stage) => IsOn = !IsOn;
}
