/*
 * Stands in for the platform services that a run of the program needs, so that a test can set them
 * up beforehand and inspect them afterwards. The service methods are explicit interface
 * implementations that work on public state: preferences go into a dictionary, while
 * advertisements and share requests are appended to lists in order of arrival. Since that state
 * belongs to the instance, passing the same host to a second run carries its preferences over.
 */
using Wardrobe.Engine;
using Wardrobe.Engine.Scenes;
using Wardrobe.Engine.Services;

namespace Wardrobe.Harness.Headless;

/// <summary>A machine that keeps everything in memory and notes what was asked of it.</summary>
public sealed class FakeHost : IPreferences, IClipboard, ITextMeasurer, IAdService, IShareSheet
{
    public string SystemLanguage { get; init; } = "en";

    /// <summary>The culture whose number format the system uses.</summary>
    public string Culture { get; init; } = "en-US";

    public Dictionary<string, int> Preferences { get; } = [];

    public string Text { get; set; } = "";

    public bool AdsInitialized { get; private set; }

    /// <summary>Advertisements arrive the moment they are requested.</summary>
    public bool AdsLoadAtOnce { get; init; }

    public List<FakeAd> Ads { get; } = [];

    public List<ShareRequest> Shares { get; } = [];

    int? IPreferences.Get(string key) => Preferences.TryGetValue(key, out var value) ? value : null;

    void IPreferences.Set(string key, int value) => Preferences[key] = value;

    /// <summary>As if every character were equally wide.</summary>
    SizeF ITextMeasurer.Measure(string text, TextStyle style, float maxWidth)
    {
        // At size 10, lines of 2 and 4 characters are about 12 and 24 wide. With a maximum width
        // of 20 they fill 1 and 2 rows, giving a size of 20 by 39.
        float[] widths = [.. text.Split('\n').Select(line => line.Length * style.Size * 0.6f)];
        // The inner Max avoids dividing by zero or a negative width, and the outer one lets an
        // empty line still take up a row.
        var lines = widths.Sum(width => Math.Max(MathF.Ceiling(width / Math.Max(maxWidth, 1)), 1));
        return new SizeF(Math.Min(widths.Max(), maxWidth), lines * style.Size * 1.3f);
    }

    void IAdService.Initialize(Action completed)
    {
        AdsInitialized = true;
        // Completion is reported before this call returns, so nothing has to be stepped or
        // awaited.
        completed();
    }

    IInterstitial IAdService.CreateInterstitial(string unitId)
    {
        Ads.Add(new FakeAd(AdsLoadAtOnce));
        return Ads[^1];
    }

    void IShareSheet.Share(ShareRequest request, Stage stage) => Shares.Add(request);

    public sealed class FakeAd(bool loadsAtOnce) : IInterstitial
    {
        public bool IsLoaded { get; set; }

        public int TimesShown { get; private set; }

        /// <summary>
        /// Without loading at once, the advertisement stays unloaded until a test sets IsLoaded
        /// itself.
        /// </summary>
        void IInterstitial.Load() => IsLoaded = loadsAtOnce;

        /// <summary>
        /// Showing uses the advertisement up: it must be loaded again before it counts as loaded.
        /// </summary>
        void IInterstitial.Show(Stage stage) => (IsLoaded, TimesShown) = (false, TimesShown + 1);
    }
}
