namespace Wardrobe.Engine.Layout;

/// <summary>One line of a <see cref="Table"/>, with a label for each of its columns.</summary>
public sealed class TableRow : Row
{
    public TableRow(params IEnumerable<Label> cells) : base(cells)
    {
        Gap = Theme.Small;
        Padding = new SizeF(Theme.Small, 6);
    }

    protected override IEnumerable<(Element Item, float Width)> Share(LayoutContext context, float room) =>
        Items.Zip(((Table)Parent!).ColumnWidths);
}
