/*
 * Carries the wardrobe's dimensions between the static store in Main and the controls of a scene.
 * OnStart fills the controls from the store; from then on the subclass's ApplyInputs decides on
 * every frame in which order the Store and Place helpers run. The change handlers rewrite only the
 * width fields, and StoreDimensions later picks the new widths up from there. PlaceFrame draws
 * with the stored length, height and plinth but with widths straight from the fields, so
 * StoreDimensions belongs before it.
 */
using System.Globalization;

namespace Wardrobe.Entry;

/// <summary>The dimensions screen: shows the store when it starts, and copies its controls back on every frame.</summary>
public abstract class DimensionsCanvas(WardrobeType type) : Component
{
    /// <summary>
    /// These constants double as the names by which the scene's objects are looked up, so renaming
    /// one changes the lookup.
    /// </summary>
    public const string HeightInputField = nameof(HeightInputField);
    public const string LenghtInputField = nameof(LenghtInputField);
    public const string DepthInputField = nameof(DepthInputField);
    public const string PlinthHeightInputField = nameof(PlinthHeightInputField);
    public const string NumberOfDoorsDropdown = nameof(NumberOfDoorsDropdown);
    public const string ChipboardThicknessDropdown = nameof(ChipboardThicknessDropdown);
    public const string tg = nameof(tg);

    /// <summary>
    /// The dropdown's options must keep this order, because StoreThickness uses the selected
    /// position as an index: position 1 stores 18.
    /// </summary>
    public static readonly IReadOnlyList<int> Thicknesses = [16, 18, 20, 22];

    /// <summary>
    /// The last position read, which stands in when the dropdown cannot be found.
    /// </summary>
    int menuIndex1;

    public WardrobeType Type => type;

    public static string NicheInputField(int section) => $"Niche{section}InputField";

    /// <summary>A section's field together with its caption.</summary>
    public static string NicheLine(int section) => $"Niche{section}Line";

    /// <summary>
    /// Widths edited one by one are given up here, since the split starts again from the total
    /// length.
    /// </summary>
    public void OnLenghtChanged()
    {
        if (SelectedDoors() is { } doors)
        {
            WriteWidths(WidthBalancing.EqualSplit(GetInputFieldValue(LenghtInputField), doors));
        }
    }

    public void OnNumberOfDoorsChanged() => OnLenghtChanged();

    /// <summary>Lets the other sections make up for an edit of this one.</summary>
    public void OnValueChanged(int section)
    {
        if (SelectedDoors() is { } doors && section <= doors)
        {
            // With two doors the toggle is not consulted, so the flag is true whatever it shows.
            var equally = doors == Main.FewestDoors || Scene.Get<Toggle>(tg).IsOn;
            WriteWidths(WidthBalancing.AfterEdit(section, GetInputFieldValue(LenghtInputField), doors, equally, Width));
        }
    }

    protected override void OnStart() => RestoreInputs();

    protected override void OnFrame() => ApplyInputs();

    protected abstract void ApplyInputs();

    protected void HandleBackKey()
    {
        if (Stage.BackKey)
        {
            // Going back gives up the entries, because Main resets the store in its OnStart.
            Stage.LoadScene(Main.SceneName);
        }
    }

    /// <summary>The clear widths use the thickness already stored, so they follow a new one a frame later.</summary>
    protected void StoreDimensions()
    {
        Main.numberOfDoorsValue = GetDropdownValue(NumberOfDoorsDropdown);
        Main.heightValue = GetInputFieldValue(HeightInputField);
        Main.lenghtValue = GetInputFieldValue(LenghtInputField);
        Main.depthValue = GetInputFieldValue(DepthInputField);
        if (type.HasCarcass)
        {
            Main.plinthHeightValue = GetInputFieldValue(PlinthHeightInputField);
        }

        // The door count is a double, so the share is not cut to a whole number: 800 wide, 16
        // thick and 2 doors give 800 - 16 - 16 / 2 = 776.
        var thickness = Main.chipboardThicknessValue2;
        foreach (var section in Sections.All)
        {
            // Keeps one decimal, with ties going to the even digit: 266.25 becomes 2662.5, then
            // 2662, then 266.2.
            var entered = Main.nv[section - 1] = Math.Round(Width(section) * 10, MidpointRounding.ToEven) / 10;
            Main.nv1[section - 1] = entered - thickness - thickness / Main.numberOfDoorsValue;
        }
    }

    protected void StoreThickness()
    {
        menuIndex1 = Scene.PositionOf(ChipboardThicknessDropdown, fallback: menuIndex1, Platform.Console);
        // A position past the end of the list leaves the stored thickness as it was.
        if (menuIndex1 < Thicknesses.Count)
        {
            Main.chipboardThicknessValue = $"{Thicknesses[menuIndex1]} {GetTranslate("mm")}";
            Main.chipboardThicknessValue2 = Thicknesses[menuIndex1];
        }
    }

    protected void PlaceFrame()
    {
        if (SelectedDoors() is not { } doors)
        {
            return;
        }

        // A plinth of 30 puts the partitions at about -1.4, while one of 80 or more leaves them at
        // -1.
        var partitionY = type.HasCarcass ? Placement.PartitionY(Main.plinthHeightValue) : Placement.Floor;
        new PreviewObjects(Scene).PlaceWalls(
            type, doors, partitionY, rightEdge: section => Placement.X(Sections.UpTo(section).Select(Width)));
        // With 3 doors, section 3 is shown and sections 4 to 6 are hidden.
        foreach (var section in Sections.Optional)
        {
            Scene.SetActive($"n{section}", section <= doors);
            Scene.SetActive($"nn{section}", section <= doors);
            Scene.SetActive(NicheLine(section), section <= doors);
        }
    }

    void RestoreInputs()
    {
        // A length of 0 means that nothing has been stored yet, or that the field could not be
        // read when it was last stored.
        if (Main.lenghtValue == 0)
        {
            Main.ResetDimensions();
        }

        Scene.Get<Dropdown>(NumberOfDoorsDropdown).Preset(Main.numberOfDoorsValue);
        Scene.Get<Dropdown>(ChipboardThicknessDropdown).Preset(Main.chipboardThicknessValue2);
        Write(LenghtInputField, Main.lenghtValue);
        Write(HeightInputField, Main.heightValue);
        Write(DepthInputField, Main.depthValue);
        if (type.HasCarcass)
        {
            Write(PlinthHeightInputField, Main.plinthHeightValue);
        }

        // The stored widths go in last, so that they replace whatever a change handler may have
        // written meanwhile.
        WriteWidths(Sections.All.Zip(Main.nv));
    }

    /// <summary>The door count that the selected position stands for.</summary>
    int? SelectedDoors()
    {
        // Position 0 stands for 2 doors and position 4 for 6. The captions must run in the same
        // order, because StoreDimensions takes the count from the caption instead.
        var doors = Scene.Get<Dropdown>(NumberOfDoorsDropdown).Value + Main.FewestDoors;
        if (Main.IsDoorCount(doors))
        {
            return doors;
        }

        Platform.DebugLog.WriteLine("no");
        return null;
    }

    double Width(int section) => GetInputFieldValue(NicheInputField(section));

    void WriteWidths(IEnumerable<(int Section, double Width)> widths)
    {
        foreach (var (section, width) in widths)
        {
            Write(NicheInputField(section), width);
        }
    }

    void Write(string field, double value) => Scene.Get<InputField>(field).Text = NumberText.OnScreen(value);

    /// <summary>
    /// An empty field cannot be read either, so it counts as 0 and is logged again on each frame
    /// that reads it.
    /// </summary>
    double GetInputFieldValue(string name) => Scene.Find<InputField>(name) is { } field
        ? NumberText.Read(field.Text) ?? Oops(new FormatException($"'{field.Text}' in {name} is not a number."))
        : Oops(new MissingObjectException(name));

    int GetDropdownValue(string name) => Scene.Find<Dropdown>(name) is { } dropdown
        ? int.Parse(dropdown.Caption, CultureInfo.CurrentCulture)
        : Oops(new MissingObjectException(name));

    /// <summary>Reports a value that cannot be read, which then counts as 0.</summary>
    int Oops(Exception failure)
    {
        Platform.Console.WriteLine("oops" + failure);
        return 0;
    }
}
