namespace Wardrobe.Entry;

static class DropdownExtensions
{
    /// <summary>Selects the first option captioned exactly like a stored value, or else the very first.</summary>
    public static void Preset(this Dropdown dropdown, string stored)
    {
        bool IsStoredOption(string caption) => caption == stored;
        dropdown.Value = dropdown.Options.ToList().FindIndex(IsStoredOption);
    }

    public static void Preset(this Dropdown dropdown, double stored) => dropdown.Preset(NumberText.OnScreen(stored));

    /// <summary>The selected position of a dropdown. A missing one is reported and gives the fallback.</summary>
    public static int PositionOf(this Scene scene, string name, int fallback, TextWriter console)
    {
        if (scene.Find<Dropdown>(name) is { } dropdown)
        {
            return dropdown.Value;
        }

        console.Write(new MissingObjectException(name));
        return fallback;
    }
}
