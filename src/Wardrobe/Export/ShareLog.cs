using Wardrobe.Engine.Services;

namespace Wardrobe.Export;

static class ShareLog
{
    /// <summary>The share sheet's callback. It refers to no screen, so it may outlive the one that shared.</summary>
    public static void LogShareResult(this TextWriter debugLog, ShareOutcome outcome, string? application) =>
        debugLog.WriteLine($"Share result: {outcome}, selected app: {application}");
}
