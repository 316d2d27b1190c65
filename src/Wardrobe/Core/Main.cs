using Wardrobe.Core.Localization;

namespace Wardrobe.Core;

/// <summary>
/// The menu screen, and the parameter store: the wardrobe being described, which the screens hand on to each other.
/// Lengths are in millimetres.
/// </summary>
public sealed class Main : Component
{
    public const string SceneName = "Main";
    public const int FewestDoors = 2;
    public const int MostDoors = 6;

    public static double plinthHeightValue;
    public static double numberOfDoorsValue;
    public static double heightValue;
    public static double lenghtValue;
    public static double depthValue;
    public static int chipboardThicknessValue2;

    /// <summary>The thickness as the user reads it.</summary>
    public static string? chipboardThicknessValue;

    /// <summary>The width of each section as entered. There is one section behind each door.</summary>
    public static readonly double[] nv = new double[MostDoors];

    /// <summary>The clear width of each section, between its boards.</summary>
    public static readonly double[] nv1 = new double[MostDoors];

    /// <summary>The position chosen in each section's list of fillings.</summary>
    public static readonly int[] sectionFillings = new int[MostDoors];

    /// <summary>The translation of "no", "fibreboard" or "chipboard".</summary>
    public static string? backWallValue;

    /// <summary>The thickness of the visible edge banding as the user reads it.</summary>
    public static string? visibleEdgeValue;

    public static double visibleEdgeValue2;

    Dropdown lang => Scene.Get<Dropdown>(nameof(lang));

    public static bool IsDoorCount(double doors) => double.IsInteger(doors) && doors is >= FewestDoors and <= MostDoors;

    public static void ResetDimensions()
    {
        numberOfDoorsValue = 2;
        lenghtValue = 1600;
        heightValue = 2000;
        depthValue = 450;
        plinthHeightValue = 80;
        chipboardThicknessValue2 = 16;
        nv[0] = nv[1] = 800;
        nv1[0] = nv1[1] = 776;
        chipboardThicknessValue = "16";
    }

    public static void ResetVisibleEdge()
    {
        visibleEdgeValue = "0.5";
        visibleEdgeValue2 = 0.5;
    }

    public void OnLangChanged()
    {
        var index = lang.Value;
        SetLanguage(index);
        Platform.Preferences.Set(Language.Preference, index);
    }

    protected override void OnStart() => ResetDefaults();

    void ResetDefaults()
    {
        ResetDimensions();
        Array.Clear(sectionFillings);
        backWallValue = GetTranslate("no");
        ResetVisibleEdge();
        lang.Value = Platform.Preferences.Get(Language.Preference) ?? Language.IndexOf(Platform.SystemLanguage);
    }
}
