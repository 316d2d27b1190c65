using Wardrobe.Engine.Layout;

namespace Wardrobe.Engine.Controls;

/// <summary>A one-line box that shows a value, with its unit at the trailing end.</summary>
public abstract class Field : Control
{
    readonly Label? unit;

    private protected Field(Label? unit) : base(unit)
    {
        this.unit = unit;
        Height = Theme.ControlHeight;
        Padding = new SizeF(10, 0);
        Radius = Theme.ControlRadius;
    }

    /// <summary>Where the value is drawn.</summary>
    public RectangleF TextArea { get; private set; }

    protected override void ArrangeContent(LayoutContext context, RectangleF area)
    {
        var unitWidth = unit?.Measure(context, area.Width).Width ?? 0;
        unit?.Arrange(context, context.Strip(area, area.Width - unitWidth, unitWidth));
        TextArea = context.Strip(area, 0, area.Width - unitWidth - Theme.Tight);
    }
}
