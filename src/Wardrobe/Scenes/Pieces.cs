using Wardrobe.Core.Localization;

namespace Wardrobe.Scenes;

/// <summary>The small pieces that all screens are put together from.</summary>
public static class Pieces
{
    const float BadgeSize = 24;
    const float PopupWidth = 500;

    /// <summary>A label that shows a key's translation.</summary>
    public static Label Text(string key, TextStyle? style = null, string? name = null, float grow = 0) =>
        new Label(key) { Name = name, Style = style ?? Theme.Body, AlignY = Align.Center, Grow = grow }
            .With(new LocalizedText());

    /// <summary>The unit at the end of a field.</summary>
    public static Label Millimetres() => Text("mm", Theme.Caption);

    public static Element Filler() => new() { Grow = 1 };

    /// <summary>A white panel.</summary>
    public static Column Card(float grow, params IEnumerable<Element?> items) => new(items)
    {
        Grow = grow,
        Gap = Theme.Small,
        Padding = new SizeF(Theme.Medium, Theme.Medium),
        Fill = Theme.Surface,
        Border = Theme.Rule,
        Radius = Theme.CardRadius,
    };

    /// <summary>A number in a disc.</summary>
    public static Element Badge(int number, bool strong = true, string? name = null, string? labelName = null) => new(
        new Label($"{number}")
        {
            Name = labelName,
            Style = Theme.Caption with { Color = strong ? Theme.Surface : Theme.MutedInk, Bold = true },
            TextAlign = TextAlign.Center,
            AlignY = Align.Center,
        })
    {
        Name = name,
        Width = BadgeSize,
        Height = BadgeSize,
        AlignY = Align.Center,
        Fill = strong ? Theme.Accent : Theme.Rule,
        Radius = BadgeSize / 2,
    };

    public static Button Command(string name, Label caption, Action? action = null, bool primary = false) =>
        new(new Element(caption) { AlignX = Align.Center, AlignY = Align.Center }, action)
        {
            Name = name,
            Primary = primary,
            Height = Theme.ControlHeight + Theme.Tight,
            Padding = new SizeF(Theme.Wide, 0),
            Radius = Theme.ControlRadius,
        };

    /// <summary>The button that a screen leads towards; its key is also its name.</summary>
    public static Button MainCommand(string key, Action? action, string? name = null) =>
        Command(name ?? key, Text(key, Theme.OnAccent), action, primary: true);

    /// <summary>A panel in the middle of the dimmed window.</summary>
    public static Layer Popup(string name, params IEnumerable<Element?> items) => new(
        new Column(items)
        {
            Width = PopupWidth,
            AlignX = Align.Center,
            AlignY = Align.Center,
            Gap = Theme.Medium,
            Padding = new SizeF(Theme.Wide, Theme.Wide),
            Fill = Theme.Surface,
            Radius = Theme.CardRadius,
        })
    {
        Name = name,
        Fill = Theme.Scrim,
    };

    /// <summary>A text that the user should not overlook.</summary>
    public static Element Notice(Label text) => new(text)
    {
        Padding = new SizeF(Theme.Large, Theme.Medium),
        Fill = Theme.PaleCaution,
        Radius = Theme.ControlRadius,
    };
}
