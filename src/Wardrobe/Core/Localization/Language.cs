namespace Wardrobe.Core.Localization;

/// <param name="Name">What the language calls itself.</param>
public sealed record Language(string Code, string Name, bool RightToLeft = false)
{
    /// <summary>The preference that remembers the chosen index.</summary>
    public const string Preference = "language";

    /// <summary>In the order of the translations of every key.</summary>
    public static readonly IReadOnlyList<Language> All =
    [
        new("en", "English"),
        new("uk", "Українська"),
        new("pt", "Português"),
        new("ar", "العربية", RightToLeft: true),
        new("nl", "Nederlands"),
        new("fr", "Français"),
    ];

    /// <summary>A language that we do not have gives English.</summary>
    public static int IndexOf(string code) => All.Index().FirstOrDefault(entry => entry.Item.Code == code).Index;
}
