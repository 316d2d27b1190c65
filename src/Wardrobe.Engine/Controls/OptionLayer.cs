/*
 * Places one option list against the dropdown's bounds from the latest layout. The back key and a
 * click that no control takes both run Dismiss, which closes the layer on the stage.
 */
using Wardrobe.Engine.Layout;
using Wardrobe.Engine.Scenes;

namespace Wardrobe.Engine.Controls;

/// <summary>Holds an open list below its dropdown, or above it when the window ends too soon.</summary>
sealed class OptionLayer : Layer
{
    readonly Dropdown dropdown;

    public OptionLayer(Dropdown dropdown, Stage stage) : base(new OptionList(dropdown))
    {
        this.dropdown = dropdown;
        Dismiss = () => stage.Close(this);
    }

    protected internal override void OnClickedAside() => Dismiss?.Invoke();

    protected override void ArrangeContent(LayoutContext context, RectangleF area)
    {
        var list = Items.Single();
        var anchor = RectangleF.Inflate(dropdown.Bounds, 0, Theme.Tight);
        var size = list.Measure(context, area.Width);
        // Min keeps the list inside the window when the dropdown is scrolled past its end; the
        // outer Max makes a list too tall for the room above start at the top.
        var top = anchor.Bottom + size.Height <= area.Bottom
            ? anchor.Bottom
            : Math.Max(Math.Min(anchor.Top, area.Bottom) - size.Height, area.Top);
        var place = context.Strip(anchor, 0, Math.Max(size.Width, anchor.Width));
        list.Arrange(context, place with { Y = top, Height = size.Height });
    }
}
