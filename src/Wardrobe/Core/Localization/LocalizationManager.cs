namespace Wardrobe.Core.Localization;

/// <summary>Owns the translation table, loaded once per run, and the selected language.</summary>
/// <param name="textFile">Gives the XML of the table.</param>
public sealed class LocalizationManager(Func<string> textFile) : Component
{
    internal static Dictionary<string, string[]>? localization;

    public delegate void LanguageChangeHandler();

    public static event LanguageChangeHandler? OnLanguageChange;

    public static int SelectedLanguage { get; set; }

    /// <summary>A key that lacks the language gives its English text, and an unknown key gives itself.</summary>
    /// <param name="languageId">-1 stands for the selected language.</param>
    public static string GetTranslate(string key, int languageId = -1)
    {
        var table = localization ?? throw new MissingObjectException("translation table");
        var texts = table.GetValueOrDefault(key, []);
        return texts.ElementAtOrDefault(languageId == -1 ? SelectedLanguage : languageId) ?? texts.FirstOrDefault(key);
    }

    public static void SetLanguage(int id)
    {
        SelectedLanguage = id;
        OnLanguageChange?.Invoke();
    }

    protected override void OnCreated() => InitLocalization();

    void InitLocalization()
    {
        if (localization is null)
        {
            LoadLocalization();
        }

        var index = Platform.Preferences.Get(Language.Preference) ?? Language.IndexOf(Platform.SystemLanguage);
        SelectedLanguage = index >= 0 && index < Language.All.Count ? index : 0;
    }

    void LoadLocalization()
    {
        // The table exists before anything is read, so a failed load leaves every key showing as itself.
        localization = [];
        foreach (var (key, texts) in TranslationXml.Read(textFile(), Platform.Console))
        {
            localization[key] = texts;
        }
    }
}
