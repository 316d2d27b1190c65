/*
 * Stacks its active items from the top down at the full width of the area. Measuring adds up
 * natural heights, while arranging serves items without Grow first and splits the rest among the
 * others.
 */
namespace Wardrobe.Engine.Layout;

/// <summary>Elements one below another.</summary>
public class Column(params IEnumerable<Element?> items) : Element(items)
{
    public float Gap { get; init; }

    protected override SizeF MeasureContent(LayoutContext context, float maxWidth)
    {
        SizeF[] sizes = [.. Items.Select(item => item.Measure(context, maxWidth))];
        // Max throws on an empty sequence, so a column without items is answered separately.
        return sizes is []
            ? SizeF.Empty
            : new SizeF(sizes.Max(size => size.Width), sizes.Sum(size => size.Height + Gap) - Gap);
    }

    protected override void ArrangeContent(LayoutContext context, RectangleF area)
    {
        Element[] items = [.. Items];
        float[] needs = [.. items.Select(item => item.Grow > 0 ? 0 : item.Measure(context, area.Width).Height)];
        // With height 300, Gap 10, two fixed items of 50 and one growing, 180 is left. When room
        // runs short this is 0: growing items get no height and fixed ones run past the area.
        var spare = Math.Max(area.Height - needs.Sum() - Gap * (items.Length - 1), 0);
        var shares = items.Sum(item => item.Grow);
        var top = area.Y;
        foreach (var (item, need) in items.Zip(needs))
        {
            var height = item.Grow > 0 ? MathF.Floor(spare * item.Grow / shares) : need;
            item.Arrange(context, area with { Y = top, Height = height });
            top += height + Gap;
        }
    }
}
