using Wardrobe.Engine.Controls;

namespace Wardrobe.Engine.Layout;

/// <summary>
/// A sheet as large as the window: a screen's page, or something modal above it. Each layer keeps its own focus,
/// so closing one gives the focus back to where it was.
/// </summary>
public class Layer(params IEnumerable<Element?> items) : Element(items)
{
    /// <summary>What the back key does here. Without it the key goes to the scene.</summary>
    public Action? Dismiss { get; set; }

    public Control? Focused { get; private set; }

    /// <summary>The usable controls in Tab order.</summary>
    public List<Control> TabStops => [.. Shown().OfType<Control>()];

    internal void Focus(Control control) => Focused = control;

    internal void MoveFocus(int step)
    {
        var stops = TabStops;
        if (stops.Count > 0)
        {
            var from = Focused is null ? -1 : stops.IndexOf(Focused);
            Focused = stops[(from + step + stops.Count) % stops.Count];
            Focused.OnTabbedTo();
            Shown().OfType<ScrollView>().FirstOrDefault(view => view.Shown().Contains(Focused))?.Reveal(Focused);
        }
    }

    /// <summary>A click that no control took.</summary>
    protected internal virtual void OnClickedAside() { }
}
