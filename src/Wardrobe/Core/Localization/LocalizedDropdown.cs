/*
 * Translates from remembered keys, because each pass overwrites the options that first held them.
 */
namespace Wardrobe.Core.Localization;

/// <summary>Translates a dropdown whose authored options are translation keys.</summary>
public sealed class LocalizedDropdown : Localized
{
    IReadOnlyList<string>? keys;

    Dropdown dropdown => Owner as Dropdown ?? throw new MissingObjectException("dropdown");

    public void Localize(IReadOnlyList<string>? newKeys)
    {
        // New keys win, then remembered ones; the authored options serve only the first pass,
        // before they are replaced by translations.
        keys = newKeys ?? keys ?? dropdown.Options;
        dropdown.Options = [.. keys.Select(key => GetTranslate(key))];
    }

    protected override void Localize() => Localize(newKeys: null);
}
