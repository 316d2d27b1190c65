/*
 * Builds the menu: a title, a card for each of three wardrobe types and a language list, centred
 * in a scrolling page. A card calls its own method of the ChangeScene passed in, while a change of
 * language goes to a Main object that is also attached to the scene.
 */
using Wardrobe.Core.Ads;
using Wardrobe.Core.Localization;
using static Wardrobe.Scenes.Pieces;

namespace Wardrobe.Scenes;

static class MenuScene
{
    /// <summary>
    /// The three cards share this width evenly, less the gaps, as each has the same Grow.
    /// </summary>
    const float ContentWidth = 1040;
    const float LanguageWidth = 190;

    public static Scene Build(ChangeScene go)
    {
        // Created before the list, because the handler must belong to the same instance that joins
        // the scene at the end.
        var menu = new Main();
        // Language names go in as plain strings, without the LocalizedText that Text attaches.
        var languages = new Dropdown(Language.All.Select(language => language.Name))
        {
            Name = "lang",
            Width = LanguageWidth,
            ValueChanged = menu.OnLangChanged,
        };

        var content = new Column(
            new Column(Text("appTitle", Theme.Display), Text("chooseType", Theme.Muted)) { Gap = Theme.Small },
            new Row(
                TypeCard(WardrobeType.Freestanding, MenuSketches.Freestanding(), go.openFreestanding),
                TypeCard(WardrobeType.Freestfloor, MenuSketches.Freestfloor(), go.openFreestfloor),
                TypeCard(WardrobeType.Inline, MenuSketches.Inline(), go.openInline))
            {
                Gap = Theme.Large,
            },
            new Row(Filler(), Text("language", Theme.Muted), languages) { Gap = Theme.Medium })
        {
            Width = ContentWidth,
            AlignX = Align.Center,
            AlignY = Align.Center,
            Gap = Theme.Wide,
        };

        // It scrolls only on a display too low for the smallest window.
        var page = new ScrollView(new Element(content) { Padding = new SizeF(Theme.Wide, Theme.Medium) });
        // LocalizedScene gets no step or type key here, unlike in FlowPage.
        return new Scene(new Layer(page) { Fill = Theme.Page })
            .With(new LocalizationManager(TranslationXml.Embedded), new AdInitialize(), new LocalizedScene(), menu);
    }

    /// <summary>
    /// The type's key serves as button name, as translation key of the title and, with Hint added,
    /// as that of the line below.
    /// </summary>
    static Button TypeCard(WardrobeType type, Drawing sketch, Action open) => new(
        new Column(sketch, Text(type.Key, Theme.Title), Text($"{type.Key}Hint", Theme.Muted)) { Gap = Theme.Small },
        open)
    {
        Name = type.Key,
        Grow = 1,
        Padding = new SizeF(Theme.Large, Theme.Large),
        Radius = Theme.CardRadius,
    };
}
