using Wardrobe.Engine.Input;
using static Wardrobe.Entry.DimensionsCanvas;

namespace Wardrobe.Tests.Entry;

static class EntryScreen
{
    public static App Open(string type = "freestanding", string culture = "en-US")
    {
        var app = new App(new FakeHost { Culture = culture });
        app.Press(type);
        return app;
    }

    public static void ChooseDoors(this App app, int doors) => app.Choose(NumberOfDoorsDropdown, doors - 2);

    /// <summary>Replaces a field's text in a single change.</summary>
    public static void PasteOver(this App app, string field, string text)
    {
        app.Host.Text = text;
        app.Press(field);
        app.Hit(Key.SelectAll, Key.Paste);
    }

    /// <summary>The texts of the width fields in sight, with spaces between them.</summary>
    public static string Widths(this App app) =>
        string.Join(' ', Enumerable.Range(1, 6).Select(NicheInputField).Where(app.Shows).Select(app.Text));

    /// <summary>The numbers of those in a numbered family of objects that are in sight, such as "123".</summary>
    public static string InSight(this App app, Func<int, string> name) =>
        string.Concat(Enumerable.Range(1, 6).Where(number => app.Shows(name(number))));
}
