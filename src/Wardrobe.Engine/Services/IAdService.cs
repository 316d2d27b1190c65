using Wardrobe.Engine.Scenes;

namespace Wardrobe.Engine.Services;

public interface IAdService
{
    void Initialize(Action completed);

    IInterstitial CreateInterstitial(string unitId);
}

/// <summary>One advertisement over the whole window.</summary>
public interface IInterstitial
{
    /// <summary>True from the end of a successful load until it has been shown.</summary>
    bool IsLoaded { get; }

    /// <summary>Starts loading in the background and returns at once.</summary>
    void Load();

    void Show(Stage stage);
}
