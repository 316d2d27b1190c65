/*
 * Lays out the page on which each section gets its filling, and the wardrobe its back wall and
 * visible edge. Build creates the preview models and the dropdowns, then attaches the screen
 * component and the parameter component to the page. Wardrobe types without a carcass get no back
 * wall dropdown.
 */
using Wardrobe.Core.Localization;
using Wardrobe.Entry;
using Wardrobe.Scenes.Preview;
using static Wardrobe.Entry.SectionsCanvas;
using static Wardrobe.Scenes.EntryPage;
using static Wardrobe.Scenes.Pieces;

namespace Wardrobe.Scenes;

static class SectionsScene
{
    public static Scene Build(SectionsCanvas screen, Action next)
    {
        var type = screen.Type;
        var rig = new Cameramove2();
        var backWalls = BackWall.All.Select(wall => wall.Key);
        // Crosses sections with modelled fillings, so three sections and four fillings would give
        // twelve models, all created at the same position.
        var fillings =
            from section in Sections.All
            from filling in SectionFilling.Modelled
            select new Model { Name = filling.ModelName(section), Position = Placement.FillingPosition(0) };

        var page = EntryPage.Build(PreviewPanel.Build(type, rig, Marker, fillings), next,
        [
            Text("sectionFillings", Theme.Heading),
            .. Sections.All.Select(Filling),
            Divider(),
            .. InPairs(
                type.HasCarcass ? Captioned("backWall", Words(BackWallDropdown, backWalls)) : null,
                Captioned("visibleEdge", Numbers(VisibleEdgeDropdown, Body.EdgeThicknesses, Millimetres()))),
            Divider(),
            new Label { Name = "EnteredParameters", Style = Theme.Muted },
        ]);

        // The rig is the instance already given to the preview panel. The carcass test here
        // matches the one that shows the back wall dropdown, so keep the two in step.
        return FlowPage.Build(type, "sections", page)
            .With(type.HasCarcass ? new SetParams() : new SetParams2(), screen, rig, new PreviewFitter(type));
    }

    static Row Filling(int section) =>
        new(Badge(section), Words(SectionDropdown(section), SectionFilling.All.Select(filling => filling.Key)))
        {
            Name = SectionLine(section),
            Gap = Theme.Medium,
        };

    static Dropdown Words(string name, IEnumerable<string> keys) =>
        new Dropdown(keys) { Name = name, Grow = 1 }.With(new LocalizedDropdown());

    /// <summary>
    /// The names carry the section number: section 2 gets Arrow2 and num2.
    /// </summary>
    static Element[] Marker(int section) =>
    [
        new Drawing(new SizeF(10, 6), new Polygon(Theme.Accent, Color.Empty, new(5, 0), new(10, 6), new(0, 6)))
        {
            Name = $"Arrow{section}",
            AlignX = Align.Center,
        },
        Badge(section, name: $"num{section}"),
    ];
}
