namespace Wardrobe.Core.Localization;

/// <summary>Keeps its owner in the selected language from the start of the scene to its end.</summary>
public abstract class Localized : Component
{
    protected abstract void Localize();

    protected sealed override void OnStart() => Subscribe();

    protected sealed override void OnDestroyed() => Unsubscribe();

    void Subscribe()
    {
        Localize();
        OnLanguageChange += Localize;
    }

    void Unsubscribe() => OnLanguageChange -= Localize;
}
