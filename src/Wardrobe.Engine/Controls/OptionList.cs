/*
 * Keeps a highlighted position that starts at the dropdown's value and follows keys and pointer,
 * until Operate closes the layer and hands the position to the dropdown. Operate casts Parent, so
 * the list must sit directly in a Layer.
 */
using Wardrobe.Engine.Input;
using Wardrobe.Engine.Layout;
using Wardrobe.Engine.Scenes;

namespace Wardrobe.Engine.Controls;

/// <summary>The open list of a dropdown. Nothing is chosen until a click, Enter, Space or Tab confirms it.</summary>
public sealed class OptionList : Control
{
    const float LineHeight = 30;

    readonly Dropdown dropdown;

    internal OptionList(Dropdown dropdown) : base(new Column(dropdown.Options.Select(LineFor)))
    {
        this.dropdown = dropdown;
        Highlighted = dropdown.Value;
        Padding = new SizeF(Theme.Tight, Theme.Tight);
        Radius = Theme.ControlRadius;
    }

    public int Highlighted { get; private set; }

    public Element Line(int position) => (Element)Children[0].Children[position];

    internal override bool OnKey(KeyPressed press, Stage stage)
    {
        Highlighted = dropdown.Step(Highlighted, press.Key) ?? Highlighted;
        if (press.Key is Key.Enter or Key.Space or Key.Tab)
        {
            Operate(stage);
        }

        // Reporting each key as handled stops the router from moving the focus on Tab or scrolling
        // the layer.
        return true;
    }

    internal override bool OnPointerMoved(PointF point, bool dragging)
    {
        var before = Highlighted;
        // Lines are LineHeight tall with no gap, so 65 pixels below the first line's top gives 2,
        // the third option; points in the padding clamp to the first or last.
        Highlighted = Math.Clamp((int)((point.Y - Line(0).Bounds.Y) / LineHeight), 0, dropdown.Options.Count - 1);
        return Highlighted != before;
    }

    internal override void OnClick(PointF point, Stage stage)
    {
        // The router sends no move for the release itself, so the highlight is taken from the
        // click's own point.
        OnPointerMoved(point, dragging: false);
        Operate(stage);
    }

    private protected override void Operate(Stage stage)
    {
        stage.Close((Layer)Parent!);
        dropdown.Choose(Highlighted);
    }

    static Element LineFor(string option) => new(new Label(option) { AlignY = Align.Center })
    {
        Height = LineHeight,
        Padding = new SizeF(6, 0),
    };
}
