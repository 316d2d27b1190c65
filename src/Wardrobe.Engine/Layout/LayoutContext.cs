using Wardrobe.Engine.Services;

namespace Wardrobe.Engine.Layout;

public sealed record LayoutContext(ITextMeasurer Text, bool RightToLeft)
{
    /// <summary>A full-height strip of an area, <paramref name="start"/> in from the side where reading starts.</summary>
    public RectangleF Strip(RectangleF area, float start, float width) =>
        area with { X = RightToLeft ? area.Right - start - width : area.X + start, Width = width };
}
