namespace Wardrobe.Core.Localization;

/// <summary>Gives a scene its title and its reading direction.</summary>
/// <param name="titleKeys">What sets this screen apart; the name of the program follows it.</param>
public sealed class LocalizedScene(params string[] titleKeys) : Localized
{
    protected override void Localize()
    {
        Scene.Title = string.Join(" - ", titleKeys.Append("appTitle").Select(key => GetTranslate(key)));
        Scene.RightToLeft = Language.All.ElementAtOrDefault(SelectedLanguage) is { RightToLeft: true };
    }
}
