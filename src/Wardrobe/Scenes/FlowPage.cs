/*
 * Puts a screen's content into a common page, below a header with the wardrobe type and the
 * numbered steps. Build returns the whole scene and attaches a LocalizedScene made from the step
 * and the type's key. Buttons and MessageDialog supply parts that a screen places itself: the
 * first in its content, the second among the extras.
 */
using Tidyform.Dialogs;
using Wardrobe.Core.Localization;
using static Wardrobe.Scenes.Pieces;

namespace Wardrobe.Scenes;

/// <summary>The frame around the three screens that follow the menu.</summary>
static class FlowPage
{
    /// <summary>
    /// The order gives the numbers shown: "sections" has index 1 and gets badge 2. A step passed to
    /// Build that is not listed here would leave no step highlighted.
    /// </summary>
    static readonly string[] Steps = ["dimensions", "sections", "specification"];

    /// <param name="step">The translation key of the screen's name.</param>
    public static Scene Build(WardrobeType type, string step, Element content, params IEnumerable<SceneObject> extras)
    {
        var steps = Steps.Select((key, index) => Step(key, index + 1, current: key == step));
        var header = new Row([Text(type.Key, Theme.Title, grow: 1), .. steps])
        {
            Gap = Theme.Large,
            Height = Theme.Wide,
        };
        var page = new Layer(new Column(header, new Element(content) { Grow = 1 }) { Gap = Theme.Medium })
        {
            Fill = Theme.Page,
            Padding = new SizeF(Theme.Large, Theme.Medium),
        };
        return new Scene([page, .. extras]).With(new LocalizedScene(step, type.Key));
    }

    /// <summary>Back stands first, as one expects, but comes last in the Tab order.</summary>
    public static Row Buttons(string forwardKey, Action forward, Element? between = null) =>
        new(MainCommand(forwardKey, forward), between ?? Filler(), Command("back", Text("back")).With(new BackKeyButton()))
        {
            Reversed = true,
            Gap = Theme.Large,
        };

    public static Layer MessageDialog()
    {
        // One instance must serve both as the popup's component and as the target of Dismiss, or
        // dismissing would reach a different dialog.
        var dialog = new DialogUI();
        var popup = Popup(
            "canvas",
            new Label { Name = "titleUIText", Style = Theme.Title },
            new Label { Name = "messageUIText" },
            new Row(Filler(), MainCommand("close", action: null, "closeUIButton")));
        // Starts hidden, so a screen opens without a message.
        popup.Active = false;
        popup.Dismiss = dialog.Hide;
        return popup.With(dialog);
    }

    /// <summary>
    /// Only the current step stands out; earlier and later ones look alike.
    /// </summary>
    static Row Step(string key, int number, bool current) =>
        new(Badge(number, strong: current), Text(key, current ? Theme.Heading : Theme.Muted)) { Gap = Theme.Small };
}
