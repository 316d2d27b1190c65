using Wardrobe.Engine.Controls;
using Wardrobe.Engine.Layout;
using Wardrobe.Engine.Scenes;

namespace Wardrobe.Engine.Input;

/// <summary>Hands each event to the element of the top layer that it is meant for.</summary>
public sealed class InputRouter(Stage stage)
{
    PointF? pointer;

    /// <summary>The layer on which the latest run of quick clicks began.</summary>
    Layer? clickedLayer;

    public Control? Focused => Top?.Focused;

    /// <summary>The control under the pointer, or the scroll view whose bar is.</summary>
    public Element? Hovered { get; private set; }

    /// <summary>What the pointer went down on, for as long as it stays down.</summary>
    public Element? Pressed { get; private set; }

    Layer? Top => stage.Layers.LastOrDefault();

    /// <returns>False when the event certainly changed nothing.</returns>
    internal bool Route(InputEvent input)
    {
        switch (input)
        {
            case KeyPressed key:
                return OnKey(key);
            case TextTyped typed:
                Focused?.OnText(typed.Text);
                return true;
            case PointerPressed press:
                OnPress(press);
                return true;
            case PointerReleased release:
                OnRelease(release.Point);
                return true;
            case PointerMoved move:
                return OnMove(move.Point);
            case WheelTurned wheel:
                Top?.Under(wheel.Point).OfType<ScrollView>().LastOrDefault()?.ScrollLines(wheel.Lines);
                return true;
            default:
                return Hover(null);
        }
    }

    /// <summary>Catches up after a layout, in which controls may have moved, come or gone.</summary>
    internal void Refresh()
    {
        if (Focused is not { IsShown: true })
        {
            Top?.MoveFocus(1);
        }

        Hover(pointer);
    }

    bool OnKey(KeyPressed press)
    {
        // A held key must not run through one screen after another.
        if (Top is not { } top || press is { Repeat: true, Key: Key.Back or Key.Enter or Key.Space })
        {
            return false;
        }

        if (press.Key == Key.Back)
        {
            stage.BackKey = top.Dismiss is null;
            top.Dismiss?.Invoke();
        }
        else if (Focused?.OnKey(press, stage) != true)
        {
            if (press.Key == Key.Tab)
            {
                top.MoveFocus(press.Shift ? -1 : 1);
            }

            top.Shown().OfType<ScrollView>().FirstOrDefault()?.OnKey(press.Key);
        }

        return true;
    }

    void OnPress(PointerPressed press)
    {
        Hover(press.Point);

        // The rest of a double click was not aimed at whatever its first click brought up or uncovered.
        if (press.Clicks > 1 && Top != clickedLayer)
        {
            return;
        }

        clickedLayer = Top;
        Pressed = Hovered;
        switch (Pressed)
        {
            case Control control:
                Top?.Focus(control);
                control.OnPress(press);
                break;
            case ScrollView view:
                view.Grab(press.Point);
                break;
            default:
                Top?.OnClickedAside();
                break;
        }
    }

    void OnRelease(PointF point)
    {
        Hover(point);
        var clicked = Pressed == Hovered ? Pressed as Control : null;
        Pressed = null;
        clicked?.OnClick(point, stage);
    }

    bool OnMove(PointF point)
    {
        var changed = Hover(point);
        (Pressed as ScrollView)?.Drag(point);
        changed |= (Pressed ?? Hovered) is Control control && control.OnPointerMoved(point, dragging: Pressed is not null);
        return changed || Pressed is not null;
    }

    bool Hover(PointF? point)
    {
        pointer = point;
        var before = Hovered;
        Hovered = point is { } at
            ? Top?.Under(at).FirstOrDefault(item => item is Control || item is ScrollView view && view.Track.Contains(at))
            : null;
        return Hovered != before;
    }
}
