namespace Wardrobe.Engine.Services;

/// <summary>All that scenes need of the machine, and the only thing that a test swaps.</summary>
public sealed record Platform
{
    /// <summary>Where failures are reported.</summary>
    public required TextWriter Console { get; init; }

    public required TextWriter DebugLog { get; init; }

    /// <summary>A folder that outlives the run. It may not exist yet.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The two-letter code of the system's language.</summary>
    public required string SystemLanguage { get; init; }

    public required IPreferences Preferences { get; init; }

    public required IClipboard Clipboard { get; init; }

    public required ITextMeasurer TextMeasurer { get; init; }

    public required IAdService Ads { get; init; }

    public required IShareSheet ShareSheet { get; init; }
}
