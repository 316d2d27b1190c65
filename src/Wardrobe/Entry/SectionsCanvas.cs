/*
 * Turns the dropdowns of the sections screen into stored choices and keeps the preview in step.
 * OnStart places the models and presets the dropdowns from the store, which has to happen before
 * the first frame reads them back, or the scene's own positions would replace the stored choices.
 * Choices go to Main, while shelf and rod counts go to the SectionCounts object that the subclass
 * passes in.
 */
namespace Wardrobe.Entry;

/// <summary>The sections screen: lays out its preview once, and copies its choices into the store on every frame.</summary>
public abstract class SectionsCanvas(WardrobeType type, SectionCounts counts) : Component
{
    public const string BackWallDropdown = nameof(BackWallDropdown);
    public const string VisibleEdgeDropdown = nameof(VisibleEdgeDropdown);

    int menuIndex2;
    int menuIndex3;

    public WardrobeType Type => type;

    PreviewObjects Preview => new(Scene);

    public static string SectionDropdown(int section) => $"Section{section}Dropdown";

    /// <summary>A section's dropdown together with its number.</summary>
    public static string SectionLine(int section) => $"Section{section}Line";

    protected override void OnStart() => ArrangeSections();

    protected override void OnFrame() => ApplySectionInputs();

    /// <summary>
    /// Widths of 800 and 600 put the end of section 2 at 1400 / 104.5, about 13.4. The summing
    /// order matters only to floating-point rounding.
    /// </summary>
    static double RightEdge(int section) => Placement.X(Main.nv.Take(section).Reverse());

    void ArrangeSections()
    {
        if (type.HasCarcass)
        {
            Preview.PlaceCarcass();
        }

        // A section's fillings start where the section before it ends. Section 1 has none before
        // it, so its models stay where the scene has them.
        foreach (var section in Sections.All.Skip(1))
        {
            Preview.PlaceFillings(section, RightEdge(section - 1));
        }

        if (Main.IsDoorCount(Main.numberOfDoorsValue))
        {
            ArrangeDoors((int)Main.numberOfDoorsValue);
        }

        PresetMaterials();
    }

    void ArrangeDoors(int doors)
    {
        Preview.PlaceWalls(type, doors, Placement.Floor, RightEdge);
        foreach (var section in Sections.UpTo(doors))
        {
            Scene.Get<Dropdown>(SectionDropdown(section)).Value = Main.sectionFillings[section - 1];
        }

        // With 4 doors this hides the controls of sections 5 and 6.
        foreach (var section in Sections.All.Skip(doors))
        {
            Scene.SetActive(SectionLine(section), false);
            Scene.SetActive($"Arrow{section}", false);
            Scene.SetActive($"num{section}", false);
        }
    }

    void PresetMaterials()
    {
        // An empty text counts as no choice made and also resets the edge to 0.5; a null passes
        // this test and throws below if the type has a carcass.
        if (Main.backWallValue == "")
        {
            Main.backWallValue = type.HasCarcass ? GetTranslate(BackWall.None.Key) : "";
            Main.ResetVisibleEdge();
        }

        if (type.HasCarcass)
        {
            // Matches by translated caption, so a text stored in another language may find no
            // option and select the first.
            Scene.Get<Dropdown>(BackWallDropdown)
                .Preset(Main.backWallValue ?? throw new MissingObjectException("stored back wall"));
        }

        Scene.Get<Dropdown>(VisibleEdgeDropdown).Preset(Main.visibleEdgeValue2);
    }

    void ApplySectionInputs()
    {
        if (Stage.BackKey)
        {
            Stage.LoadScene(type.DimensionsScene);
        }

        if (Main.IsDoorCount(Main.numberOfDoorsValue))
        {
            // Compares the stored widths, which are rounded to one decimal: 533.3 three times is
            // equal, but a single 533.4 among them is not.
            counts.isAllShelfSame = Main.nv.Take((int)Main.numberOfDoorsValue).All(width => width == Main.nv[0]);
        }

        if (type.HasCarcass)
        {
            ApplyBackWall();
        }

        ApplyVisibleEdge();
        // Sections beyond the door count are read as well, so their counts and positions are also
        // overwritten on every frame.
        foreach (var section in Sections.All)
        {
            ApplyFilling(section);
        }
    }

    void ApplyBackWall()
    {
        menuIndex2 = Scene.PositionOf(BackWallDropdown, fallback: menuIndex2, Platform.Console);
        // A position outside the list gives null, and both the stored text and the model stay as
        // they were.
        if (BackWall.All.ElementAtOrDefault(menuIndex2) is { } wall)
        {
            Main.backWallValue = GetTranslate(wall.Key);
            Preview.BackWall.Active = wall != BackWall.None;
        }
    }

    void ApplyVisibleEdge()
    {
        menuIndex3 = Scene.PositionOf(VisibleEdgeDropdown, fallback: menuIndex3, Platform.Console);
        if (menuIndex3 < Body.EdgeThicknesses.Count)
        {
            Main.visibleEdgeValue = Body.EdgeText(Body.EdgeThicknesses[menuIndex3]);
            Main.visibleEdgeValue2 = Body.EdgeThicknesses[menuIndex3];
        }
    }

    void ApplyFilling(int section)
    {
        var position = Scene.Get<Dropdown>(SectionDropdown(section)).Value;
        // An unknown position keeps the section's previous model, counts and stored choice.
        if (SectionFilling.All.ElementAtOrDefault(position) is not { } filling)
        {
            Platform.DebugLog.WriteLine("nope");
            return;
        }

        Preview.ShowFilling(section, filling);
        counts.shelfCount[section - 1] = filling.Shelves;
        counts.hangerCount[section - 1] = filling.Rods;
        // The position is stored, not the filling, so that ArrangeDoors can hand it straight back
        // to the dropdown.
        Main.sectionFillings[section - 1] = position;
    }
}
