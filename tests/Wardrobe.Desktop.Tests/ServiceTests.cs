/*
 * Tests the desktop services: sharing the exported file, keeping preferences, loading and showing
 * ads, and choosing the number format. The share tests start from Sharing, which walks the app to
 * the open share sheet and replaces the starting of programs by a function of the test's own;
 * their outcome is read from the debug log through ShareResults. Preferences and ads work on real
 * files in a temporary folder. SlowAd lets a test decide when a picture begins to load. xUnit
 * makes a new object for each test case, so folder and console are not shared between cases.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.Versioning;
using SkiaSharp;
using Wardrobe.Desktop.Services;
using Wardrobe.Engine.Input;
using Wardrobe.Engine.Layout;
using Wardrobe.Engine.Scenes;
using Wardrobe.Engine.Services;
using Wardrobe.Harness;
using Wardrobe.Harness.Windowed;

namespace Wardrobe.Desktop.Tests;

public sealed class ServiceTests : IDisposable
{
    /// <summary>Far longer than a small picture takes to decode in the background.</summary>
    static readonly TimeSpan Decoding = TimeSpan.FromMilliseconds(300);

    readonly TemporaryFolder folder = new();
    readonly StringWriter console = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("openFile", "default application")]
    [InlineData("showInFolder", "file manager")]
    [InlineData("copyPath", "clipboard")]
    public void EachShareChoiceHandsOverTheFileAndIsLoggedOnce(string choice, string logged)
    {
        List<ProcessStartInfo> started = [];
        using var app = Sharing(command =>
        {
            started.Add(command);
            return Task.FromResult(true);
        });
        var file = Assert.Single(Directory.GetFiles(app.DataFolder, "*.csv", SearchOption.AllDirectories));

        app.Press(choice);

        Assert.Equal([$"Share result: Shared, selected app: {logged}"], ShareResults(app));
        Assert.False(SheetIsOpen(app));
        Assert.Equal(choice == "copyPath" ? file : "", app.Host.Text);
        // On Linux the file manager is given the folder, elsewhere the file itself. Copying the
        // path starts no program, and the path is then the host's text.
        var target = choice == "showInFolder" && OperatingSystem.IsLinux() ? Path.GetDirectoryName(file)! : file;
        Assert.Equal(choice == "copyPath" ? [] : [target], started.Select(command => command.ArgumentList[^1]));
        Assert.DoesNotContain(started, command => command.UseShellExecute);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void LeavingTheShareSheetSharesNothingAndGivesTheFocusBack(bool byEscape)
    {
        using var app = Sharing(_ => throw new InvalidOperationException("Nothing should be started."));

        if (byEscape)
        {
            app.Hit(Key.Back);
        }
        else
        {
            app.Press("cancel");
        }

        Assert.StartsWith("Share result: NotShared,", Assert.Single(ShareResults(app)));
        Assert.False(SheetIsOpen(app));
        Assert.Equal(("Specification", "share"), (app.SceneName, app.Focused));
        Assert.Empty(app.Console.ToString());
    }

    [Fact]
    public void AMissingOpenerKeepsTheShareSheetOpenWithAWarning()
    {
        using var app = Sharing(_ => throw new Win32Exception("No opener."));
        Assert.False(app.Get<Label>("errorOpen").IsShown);

        app.Press("openFile");

        Assert.Empty(ShareResults(app));
        Assert.True(SheetIsOpen(app));
        Assert.True(app.Get<Label>("errorOpen").IsShown);
    }

    /// <summary>
    /// Real shell scripts act as the opener. A failure at once or after half a second keeps the
    /// sheet open, but one after four seconds comes too late to count, so the time limit lies
    /// between the two. For explorer.exe, exit code 1 still counts as shared.
    /// </summary>
    [Theory]
    [InlineData("xdg-open", "exit 3", false)]
    [InlineData("xdg-open", "sleep 0.5; exit 4", false)]
    [InlineData("xdg-open", "exit 0", true)]
    [InlineData("xdg-open", "sleep 4; exit 3", true)]
    [InlineData("explorer.exe", "exit 1", true)]
    [UnsupportedOSPlatform("windows")]
    public void OnlyAnOpenerThatFailsSoonHasNotShared(string name, string script, bool shared)
    {
        var opener = Path.Combine(folder.Path, name);
        File.WriteAllText(opener, $"#!/bin/sh\n{script}\n");
        // The mode comes after the writing because it withholds write permission.
        File.SetUnixFileMode(opener, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        using var app = Sharing(_ => SystemOpener.Start(new ProcessStartInfo(opener)));
        var notice = app.Get<Label>("errorOpen");

        app.Press("openFile");
        // The script runs in its own time, so frames are stepped, by ShareResults, until a result
        // or the notice appears.
        Wait.Until(() => ShareResults(app).Any() || notice.IsShown, () => "The sheet is still waiting.");

        Assert.Equal(shared ? ["Share result: Shared, selected app: default application"] : [], ShareResults(app));
        Assert.Equal(!shared, SheetIsOpen(app));
    }

    [Fact]
    public void OneOpenerRunsAtATimeAndAFailedOneCanBeTriedAgain()
    {
        List<TaskCompletionSource<bool>> openers = [];
        using var app = Sharing(_ =>
        {
            openers.Add(new());
            return openers[^1].Task;
        });

        // The second and third press come while the first opener is unfinished and must start
        // nothing, so the list holds one entry.
        app.Press("openFile", "openFile", "showInFolder");
        // The stage has to keep asking for frames, so that the end of the task is noticed in one
        // of them.
        Assert.True(app.Stage.WantsFrame);
        Assert.Single(openers).SetResult(false);
        Assert.Empty(ShareResults(app));

        app.Press("showInFolder");
        openers[1].SetResult(true);
        app.Stage.Step(0);
        Assert.Equal(["Share result: Shared, selected app: file manager"], ShareResults(app));
    }

    [Fact]
    public void EscapeWhileAnOpenerRunsIsTheOnlyResult()
    {
        var opener = new TaskCompletionSource<bool>();
        using var app = Sharing(_ => opener.Task);

        app.Press("openFile");
        app.Hit(Key.Back);
        // The opener ends after the sheet was left, and its success must not be logged as a second
        // result.
        opener.SetResult(true);
        app.Stage.Step(0);

        Assert.StartsWith("Share result: NotShared,", Assert.Single(ShareResults(app)));
        Assert.Equal(("Specification", false), (app.SceneName, app.Stage.WantsFrame));
    }

    [Fact]
    public void PreferencesAreReadBackByTheNextRun()
    {
        // The folder does not exist, so the first Set has to create it.
        var data = Path.Combine(folder.Path, "not yet made");
        var first = new PreferenceFile(data, console);
        first.Set("language", 1);
        first.Set("offset", -7);
        first.Set("language", 4);

        var next = new PreferenceFile(data, console);

        Assert.Equal((4, -7, null), (next.Get("language"), next.Get("offset"), next.Get("unknown")));
        Assert.Empty(console.ToString());
    }

    /// <summary>
    /// The added lines have no equals sign, no number, two equals signs, and a number beyond the
    /// int range, which ends at 2147483647. The language was saved correctly and is lost all the
    /// same.
    /// </summary>
    [Theory]
    [InlineData("offset")]
    [InlineData("offset=seven")]
    [InlineData("offset=1=2")]
    [InlineData("offset=99999999999")]
    public void OneDamagedLineEmptiesThePreferences(string line)
    {
        new PreferenceFile(folder.Path, console).Set("language", 4);
        File.AppendAllText(Assert.Single(Directory.GetFiles(folder.Path)), line);

        Assert.Null(new PreferenceFile(folder.Path, console).Get("language"));
    }

    [Fact]
    public void UnwritablePreferencesCostAConsoleLineAndHoldForTheRun()
    {
        var notAFolder = Path.Combine(folder.Path, "data");
        File.WriteAllText(notAFolder, "");
        var preferences = new PreferenceFile(notAFolder, console);

        preferences.Set("language", 4);

        Assert.Equal(4, preferences.Get("language"));
        Assert.StartsWith("The preferences could not be saved", Assert.Single(Lines(console)));
    }

    [Fact]
    public void AnAdIsShownOnceOutlivesItsSceneAndEscapeClosesOnlyIt()
    {
        WriteAd(Png());
        var ad = new SlowAd(new LocalAds(folder.Path));
        using var app = new App(swap: platform => platform with { Ads = ad });
        // Counts the layers outside the scene's tree, which is where a shown ad lies.
        int Overlays() => app.Stage.Layers.Except(app.Stage.Scene.Tree()).Count();
        app.Press("freestanding", "next", "next");
        // Loading begins only now, after the specification screen has started and asked for the ad
        // in vain, so leaving it is what shows the ad.
        ad.Arrive();
        Assert.True(SpinWait.SpinUntil(() => ad.IsLoaded, TimeSpan.FromSeconds(10)));

        app.Press("back");
        Assert.Equal(("Freestanding2", 1, false), (app.SceneName, Overlays(), ad.IsLoaded));

        // The key closes the ad and must not reach the screen below, which would go back one
        // further.
        app.Hit(Key.Back);
        app.Stage.Step(0);
        Assert.Equal(("Freestanding2", 0), (app.SceneName, Overlays()));
    }

    /// <summary>
    /// Null leaves the file out, 0.0 makes it empty, and the others cut it short: of 3000 bytes,
    /// 0.01 keeps 30 and 0.7 keeps 2100.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(0.0)]
    [InlineData(0.01)]
    [InlineData(0.7)]
    public void AMissingOrCutOffPictureNeverLoads(double? fractionKept)
    {
        if (fractionKept is { } fraction)
        {
            var png = Png();
            WriteAd(png[..(int)(png.Length * fraction)]);
        }

        var ad = new LocalAds(folder.Path).CreateInterstitial("specification");
        ad.Load();

        // Nothing signals that a picture will not load, so the test waits out the full 300 ms.
        Assert.False(SpinWait.SpinUntil(() => ad.IsLoaded, Decoding));
    }

    /// <param name="expected">Null where the culture stays as it is.</param>
    [Theory]
    [InlineData("fr_FR.UTF-8", "nl_NL", "pt_BR", "fr-FR")]
    [InlineData("", "nl_NL@euro", "pt_BR", "nl-NL")]
    [InlineData(null, null, "uk_UA.UTF-8", "uk-UA")]
    [InlineData("C.UTF-8", null, "fr_FR", "")]
    [InlineData("POSIX", null, "fr_FR", "")]
    [InlineData(null, "nonsense_XX", "fr_FR", "")]
    [InlineData(null, "", null, null)]
    public void NumbersFollowTheFirstLocaleVariableSet(string? all, string? numeric, string? lang, string? expected)
    {
        Dictionary<string, string?> variables = new() { ["LC_ALL"] = all, ["LC_NUMERIC"] = numeric, ["LANG"] = lang };
        using var app = new App(new FakeHost { Culture = "pt-PT" });

        var culture = SystemSettings.NumberCulture(variables.GetValueOrDefault);

        Assert.Equal(expected is null || OperatingSystem.IsWindows() ? "pt-PT" : expected, culture.Name);
    }

    static App Sharing(Func<ProcessStartInfo, Task<bool>> start)
    {
        var app = new App(swap: platform => platform with { ShareSheet = new ShareSheet(start) });
        app.Press("freestanding", "next", "next", "share");
        app.Stage.Step(0);
        Assert.True(SheetIsOpen(app));
        return app;
    }

    static bool SheetIsOpen(App app) =>
        app.Stage.Layers.SelectMany(layer => layer.Tree()).Any(item => item.Name == "shareSheet");

    /// <summary>Lets a frame pass first, since the result is reported after the sheet has closed.</summary>
    static IEnumerable<string> ShareResults(App app)
    {
        app.Stage.Step(0);
        return Lines(app.DebugLog).Where(line => line.Contains("Share result"));
    }

    static string[] Lines(StringWriter log) => log.ToString().Split(log.NewLine, StringSplitOptions.RemoveEmptyEntries);

    /// <summary>Noise, so that most of the file is pixels.</summary>
    static byte[] Png()
    {
        using var bitmap = new SKBitmap(32, 32);
        var random = new Random(1);
        bitmap.Pixels = [.. bitmap.Pixels.Select(_ => new SKColor((uint)random.Next()).WithAlpha(255))];
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    void WriteAd(byte[] content)
    {
        var ads = Directory.CreateDirectory(Path.Combine(folder.Path, "ads"));
        // The name has to match the unit id that the ad is created with.
        File.WriteAllBytes(Path.Combine(ads.FullName, "specification.png"), content);
    }

    /// <summary>Holds back the real loading, which would otherwise race with the start of the scene.</summary>
    sealed class SlowAd(IAdService service) : IAdService, IInterstitial
    {
        IInterstitial? real;
        Action? load;

        public bool IsLoaded => real!.IsLoaded;

        public void Initialize(Action completed) => service.Initialize(completed);

        public IInterstitial CreateInterstitial(string unitId)
        {
            real = service.CreateInterstitial(unitId);
            return this;
        }

        /// <summary>
        /// Only remembers the real Load, which Arrive runs later. CreateInterstitial must come
        /// before Load, and Load before Arrive, or the fields are still null.
        /// </summary>
        public void Load() => load = real!.Load;

        public void Arrive() => load!();

        public void Show(Stage stage) => real!.Show(stage);
    }
}
