/*
 * Builds the screen where the wardrobe's measurements are typed in, with the 3D preview beside the
 * form. The fields get the names that DimensionsCanvas declares, and its handlers are passed to
 * the length, door count and section width fields. The canvas is attached to the finished scene
 * together with the camera rig and the PreviewFitter that shapes the preview.
 */
using Wardrobe.Entry;
using Wardrobe.Scenes.Preview;
using static Wardrobe.Entry.DimensionsCanvas;
using static Wardrobe.Scenes.EntryPage;
using static Wardrobe.Scenes.Pieces;

namespace Wardrobe.Scenes;

static class DimensionsScene
{
    public static Scene Build(DimensionsCanvas screen, Action next)
    {
        var type = screen.Type;
        var rig = new Cameramove();
        // Counts below FewestDoors are not offered, although every section still gets a width
        // field further down.
        var doorCounts = Sections.All.Where(doors => doors >= Main.FewestDoors).Select(doors => (double)doors);
        var thicknesses = Thicknesses.Select(thickness => (double)thickness);
        var pieces = Text("pcs", Theme.Caption);

        var page = EntryPage.Build(PreviewPanel.Build(type, rig, Marker), next,
        [
            .. InPairs(
                Captioned("h", Size(HeightInputField)),
                Captioned("l", Size(LenghtInputField, screen.OnLenghtChanged)),
                Captioned("d", Size(DepthInputField)),
                type.HasCarcass ? Captioned("p", Size(PlinthHeightInputField)) : null),
            .. InPairs(
                Captioned("numOfDoors", Numbers(NumberOfDoorsDropdown, doorCounts, pieces, screen.OnNumberOfDoorsChanged)),
                Captioned("chipboardThickness", Numbers(ChipboardThicknessDropdown, thicknesses, Millimetres()))),
            Subheading("sectionWidths"),
            new Toggle(Text("equalSplit")) { Name = tg, AlignX = Align.Start },
            .. InPairs(Sections.All.Select(section => SectionWidth(section, screen))),
        ]);

        // PreviewFitter reads positions that the screen sets, so it is listed after the screen.
        return FlowPage.Build(type, "dimensions", page, FlowPage.MessageDialog())
            .With(screen, rig, new PreviewFitter(type));
    }

    /// <summary>
    /// Height, depth and plinth pass no callback: the widths in WidthBalancing depend on none of
    /// them.
    /// </summary>
    static InputField Size(string name, Action? edited = null) =>
        new(NumberFilter.Apply, Millimetres()) { Name = name, Edited = edited };

    /// <summary>
    /// The callback captures the section, so the screen learns which width was edited.
    /// </summary>
    static Column SectionWidth(int section, DimensionsCanvas screen) => Captioned(
        new Row(Text("section", Theme.Caption), new Label($"{section}") { Style = Theme.Caption }) { Gap = Theme.Tight },
        Size(NicheInputField(section), () => screen.OnValueChanged(section)),
        NicheLine(section));

    /// <summary>
    /// Section 3 gets a disc named n3 with a label named nn3.
    /// </summary>
    static Element[] Marker(int section) => [Badge(section, name: $"n{section}", labelName: $"nn{section}")];
}
