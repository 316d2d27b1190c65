using Wardrobe.Engine.Input;
using Wardrobe.Engine.Layout;
using Wardrobe.Engine.Scenes;

namespace Wardrobe.Engine.Controls;

/// <summary>An element that takes the focus. A click, Enter or Space operates it.</summary>
public abstract class Control(params IEnumerable<Element?> items) : Element(items)
{
    /// <returns>Whether the control used the key.</returns>
    internal virtual bool OnKey(KeyPressed press, Stage stage)
    {
        if (press.Key is not (Key.Enter or Key.Space))
        {
            return false;
        }

        Operate(stage);
        return true;
    }

    internal virtual void OnText(string text) { }

    /// <summary>It got the focus from Tab or from the opening of its screen.</summary>
    internal virtual void OnTabbedTo() { }

    internal virtual void OnPress(PointerPressed press) { }

    /// <returns>Whether its look changed.</returns>
    internal virtual bool OnPointerMoved(PointF point, bool dragging) => false;

    internal virtual void OnClick(PointF point, Stage stage) => Operate(stage);

    private protected virtual void Operate(Stage stage) { }
}
