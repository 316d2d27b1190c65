namespace Wardrobe.Core.Localization;

/// <summary>Translates a label whose authored text is a translation key.</summary>
public sealed class LocalizedText : Localized
{
    string? key;

    Label text => Owner as Label ?? throw new MissingObjectException("label");

    public void Localize(string? newKey)
    {
        key = newKey ?? key ?? text.Text;
        text.Text = GetTranslate(key);
    }

    protected override void Localize() => Localize(newKey: null);
}
