namespace Wardrobe.Engine.Layout;

/// <summary>A text that wraps to the width it is given.</summary>
public sealed class Label(string text = "") : Element
{
    public string Text { get; set; } = text;

    /// <summary>Inside a table that is short of room, this reads smaller than it was set.</summary>
    public TextStyle Style
    {
        get => Parent?.Parent is Table { Zoom: < 1 } table ? field with { Size = field.Size * table.Zoom } : field;
        init;
    } = Theme.Body;

    public TextAlign TextAlign { get; init; }

    /// <summary>A figure is one word even with a blank in it, like the row number "6 (1)".</summary>
    public bool IsFigure { get; init; }

    /// <summary>The least width at which no word has to be broken.</summary>
    public float LongestWord(LayoutContext context) =>
        (IsFigure ? [Text] : Text.Split([' ', '\n'])).Max(word => context.Text.Measure(word, Style).Width);

    protected override SizeF MeasureContent(LayoutContext context, float maxWidth) =>
        context.Text.Measure(Text, Style, maxWidth);
}

public enum TextAlign
{
    /// <summary>The side where reading starts.</summary>
    Start,
    Center,

    /// <summary>Right in every language, as columns of numbers are.</summary>
    Right,
}
