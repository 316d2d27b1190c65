using static Wardrobe.Scenes.Pieces;

namespace Wardrobe.Scenes;

/// <summary>What the two entry screens share: a form on one side, and the preview filling the rest.</summary>
static class EntryPage
{
    /// <summary>Two fields side by side, each wide enough for fifteen digits.</summary>
    const float FormWidth = 460;

    public static Row Build(Viewport preview, Action next, params IEnumerable<Element?> form)
    {
        var fields = new Column(form) { Gap = Theme.Small, Padding = new SizeF(Theme.Large, Theme.Medium) };
        var card = new ScrollView(fields) { Grow = 1, Fill = Theme.Surface, Border = Theme.Rule, Radius = Theme.CardRadius };
        return new Row(new Column(card, FlowPage.Buttons("next", next)) { Width = FormWidth, Gap = Theme.Medium }, preview)
        {
            Gap = Theme.Large,
        };
    }

    /// <summary>Starts a new part of the form, under a rule.</summary>
    public static Column Subheading(string key) => new(Divider(), Text(key, Theme.Heading)) { Gap = Theme.Small };

    public static Element Divider() =>
        new(new Element { Height = 1, Fill = Theme.Rule }) { Padding = new SizeF(0, Theme.Tight / 2) };

    /// <summary>A control under its caption.</summary>
    public static Column Captioned(Element caption, Control control, string? name = null) =>
        new(caption, control) { Name = name, Gap = Theme.Tight };

    public static Column Captioned(string key, Control control) => Captioned(Text(key, Theme.Caption), control);

    /// <summary>Fields two to a line. A hidden field leaves its half empty.</summary>
    public static IEnumerable<Row> InPairs(params IEnumerable<Element?> fields) => fields.OfType<Element>().Chunk(2)
        .Select(pair => new Row(Half(pair[0]), Half(pair.ElementAtOrDefault(1))) { Gap = Theme.Medium });

    public static Dropdown Numbers(string name, IEnumerable<double> numbers, Label? unit = null, Action? chosen = null) =>
        new(numbers.Select(NumberText.OnScreen), unit) { Name = name, Chosen = chosen };

    static Element Half(Element? field) => new(field) { Grow = 1, AlignY = Align.End };
}
