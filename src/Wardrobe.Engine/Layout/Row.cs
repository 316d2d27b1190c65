/*
 * Sets items side by side at widths that come from Share. Measuring and arranging both go through
 * it, so a height is measured at the width the item is given, and a subclass such as TableRow
 * changes both by overriding it.
 */
namespace Wardrobe.Engine.Layout;

/// <summary>Elements side by side in reading order.</summary>
public class Row(params IEnumerable<Element?> items) : Element(items)
{
    public float Gap { get; init; }

    /// <summary>Shows the last item first; the Tab order stays as listed.</summary>
    public bool Reversed { get; init; }

    protected override SizeF MeasureContent(LayoutContext context, float maxWidth)
    {
        // Starting at -Gap cancels the gap added with the first item; a row without items would
        // stay negative, hence the Max on return.
        var size = new SizeF(-Gap, 0);
        foreach (var (item, width) in Share(context, maxWidth))
        {
            size = new SizeF(size.Width + Gap + width, Math.Max(size.Height, item.Measure(context, width).Height));
        }

        return size with { Width = Math.Max(size.Width, 0) };
    }

    protected override void ArrangeContent(LayoutContext context, RectangleF area)
    {
        var start = 0f;
        var places = Share(context, area.Width);
        foreach (var (item, width) in Reversed ? places.Reverse() : places)
        {
            item.Arrange(context, context.Strip(area, start, width));
            start += width + Gap;
        }
    }

    /// <summary>Gives each item its width.</summary>
    protected virtual IEnumerable<(Element Item, float Width)> Share(LayoutContext context, float room)
    {
        Element[] items = [.. Items];
        // Each fixed item is measured against the whole room, so several together can run past it.
        float[] needs = [.. items.Select(item => item.Grow > 0 ? 0 : item.Measure(context, room).Width)];
        var spare = Math.Max(room - needs.Sum() - Gap * (items.Length - 1), 0);
        var shares = items.Sum(item => item.Grow);
        // With room 400, Gap 10, a fixed item of 100 and Grow values 1 and 2, spare is 280 and the
        // shares are 93 and 186; rounding down leaves one pixel unused.
        return items.Zip(needs, (item, need) => (item, item.Grow > 0 ? MathF.Floor(spare * item.Grow / shares) : need));
    }
}
