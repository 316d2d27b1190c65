/*
 * Puts the platform's services together, builds the stage on another thread while the window
 * opens, and runs the loop until the window closes. The exit code is 0, or 1 with a message when a
 * WindowException ends the run.
 */
using System.Globalization;
using Wardrobe.Desktop;
using Wardrobe.Desktop.Painting;
using Wardrobe.Desktop.Services;
using Wardrobe.Desktop.Windowing;
using Wardrobe.Engine.Scenes;
using Wardrobe.Engine.Services;
using Wardrobe.Scenes;

// Set before the task below starts, because a task takes over the culture of the code that starts
// it.
CultureInfo.CurrentCulture = SystemSettings.NumberCulture(Environment.GetEnvironmentVariable);

var text = new TextShaper();
var platform = new Platform
{
    Console = Console.Error,
    DebugLog = Console.Error,
    DataFolder = SystemSettings.DataFolder,
    SystemLanguage = CultureInfo.CurrentUICulture.TwoLetterISOLanguageName,
    Preferences = new PreferenceFile(SystemSettings.DataFolder, Console.Error),
    Clipboard = new SystemClipboard(),
    TextMeasurer = text,
    Ads = new LocalAds(SystemSettings.DataFolder),
    ShareSheet = new ShareSheet(SystemOpener.Start),
};

// The menu and its fonts get ready while the window opens; from then on, everything runs on this thread.
var menu = Task.Run(() => new Stage(platform, SceneCatalog.Build, Wardrobe.Core.Main.SceneName));
try
{
    using var window = new NativeWindow();
    // Waits for the stage if it is not ready yet. The loop is disposed before the window, whose
    // OpenGL context it needs to delete its objects.
    using var loop = new MainLoop(window, menu.Result, text);
    loop.Run();
    return 0;
}
catch (WindowException failure)
{
    Console.Error.WriteLine(failure.Message);
    return 1;
}
