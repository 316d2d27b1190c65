using Wardrobe.Engine.Scenes;

namespace Wardrobe.Engine.Services;

public interface IShareSheet
{
    /// <summary>Opens the sheet and returns at once. The request's callback runs once, in a later frame.</summary>
    void Share(ShareRequest request, Stage stage);
}

/// <param name="Callback">Receives the outcome and the name of what the user chose, if anything.</param>
public sealed record ShareRequest(string FilePath, string Subject, Action<ShareOutcome, string?> Callback);

public enum ShareOutcome
{
    Unknown,
    Shared,
    NotShared,
}
