using Wardrobe.Engine.Input;
using Wardrobe.Engine.Layout;
using Wardrobe.Engine.Scenes;

namespace Wardrobe.Engine.Controls;

public sealed class Dropdown(IEnumerable<string> options, Label? unit = null) : Field(unit)
{
    const float ArrowWidth = 18;

    /// <summary>Replacing the options keeps the selected position and is no change of value.</summary>
    public IReadOnlyList<string> Options { get; set; } = [.. options];

    /// <summary>Runs whenever <see cref="Value"/> is given another number, by the user or by code.</summary>
    public Action? ValueChanged { get; init; }

    /// <summary>Runs only when the user picks another option.</summary>
    public Action? Chosen { get; init; }

    /// <summary>The selected position. A number outside the options selects the nearest one.</summary>
    public int Value
    {
        get;
        set
        {
            if (value != field && Options.Count > 0)
            {
                field = Math.Clamp(value, 0, Options.Count - 1);
                ValueChanged?.Invoke();
            }
        }
    }

    public string Caption => Options[Value];

    public RectangleF ArrowArea { get; private set; }

    /// <summary>The position that a key leads to from another; null for a key that does not move in a list.</summary>
    internal int? Step(int from, Key key) => key switch
    {
        Key.Up => Math.Max(from - 1, 0),
        Key.Down => Math.Min(from + 1, Options.Count - 1),
        Key.Home => 0,
        Key.End => Options.Count - 1,
        _ => null,
    };

    internal void Choose(int position)
    {
        if (position != Value)
        {
            Value = position;
            Chosen?.Invoke();
        }
    }

    internal override bool OnKey(KeyPressed press, Stage stage)
    {
        if (Step(Value, press.Key) is not { } position)
        {
            return base.OnKey(press, stage);
        }

        Choose(position);
        return true;
    }

    protected override void ArrangeContent(LayoutContext context, RectangleF area)
    {
        ArrowArea = context.Strip(area, area.Width - ArrowWidth + Theme.Tight, ArrowWidth);
        base.ArrangeContent(context, context.Strip(area, 0, area.Width - ArrowWidth));
    }

    private protected override void Operate(Stage stage) => stage.Open(new OptionLayer(this, stage));
}
