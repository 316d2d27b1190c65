namespace Wardrobe.Engine.Layout;

/// <summary>
/// Rows of labels in shared columns. A word or a number is never cut: short of room, the table first wraps its
/// texts and then sets them smaller.
/// </summary>
public sealed class Table(params IEnumerable<TableRow?> rows) : Column(rows)
{
    const float ZoomStep = 0.04f;
    const float SmallestZoom = 0.5f;

    internal float Zoom { get; private set; } = 1;

    internal float[] ColumnWidths { get; private set; } = [];

    protected override SizeF MeasureContent(LayoutContext context, float maxWidth)
    {
        FitColumns(context, maxWidth);
        return base.MeasureContent(context, maxWidth);
    }

    protected override void ArrangeContent(LayoutContext context, RectangleF area)
    {
        FitColumns(context, area.Width);
        base.ArrangeContent(context, area);
    }

    /// <summary>Room before a figure, without which the one to its left would read as its thousands.</summary>
    static float Clearance(Label cell) => cell is { IsFigure: true, TextAlign: TextAlign.Right } ? Theme.Medium : 0;

    void FitColumns(LayoutContext context, float width)
    {
        TableRow[] rows = [.. Items.Cast<TableRow>()];
        Label[][] columns =
        [
            .. rows
                .SelectMany(row => row.Children.Cast<Label>().Index())
                .GroupBy(cell => cell.Index, cell => cell.Item, (_, cells) => cells.ToArray()),
        ];
        var room = width - 2 * rows[0].Padding.Width - rows[0].Gap * (columns.Length - 1);

        float[] Widest(Func<Label, float> measure) =>
            [.. columns.Select(column => column.Max(label => measure(label) + Clearance(label)))];

        Zoom = 1;
        var least = Widest(label => label.LongestWord(context));
        while (least.Sum() > room && Zoom > SmallestZoom)
        {
            Zoom -= ZoomStep;
            least = Widest(label => label.LongestWord(context));
        }

        var most = Widest(label => label.Measure(context, float.PositiveInfinity).Width);
        var spare = Math.Max(room - most.Sum(), 0) / columns.Length;
        var unwrapped = Math.Clamp((room - least.Sum()) / Math.Max(most.Sum() - least.Sum(), 1), 0, 1);
        ColumnWidths = [.. least.Zip(most, (low, high) => MathF.Floor(low + (high - low) * unwrapped + spare))];
    }
}
