/*
 * Starts the desktop program under dotnet on a virtual display and drives it from outside. The
 * constructor waits for the display to be free of an earlier window, starts the process, waits for
 * its first frame and then finds and focuses its window. Key presses, clicks and title queries go
 * through the display's xdotool, while error output gathers in a queue that the failure messages
 * quote. Disposing kills the process but leaves the display to its owner.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using Wardrobe.Engine;

namespace Wardrobe.Harness.Windowed;

/// <summary>The real program in a process of its own. The calling project must refer to Wardrobe.Desktop.</summary>
public sealed class RunningProgram : IDisposable
{
    readonly VirtualDisplay display;
    readonly ConcurrentQueue<string> log = [];
    readonly string window;

    /// <summary>Returns once the first frame is on the screen.</summary>
    public RunningProgram(VirtualDisplay display, string dataHome, string locale = "en_US.UTF-8", int scale = 1)
    {
        // Looks along the middle row of the screen for the page colour, which tells a drawn frame
        // from an empty screen.
        bool ShowsAPage() => display.Pixels(0, display.Height / 2, display.Width).Contains(Theme.Page);

        this.display = display;
        // A window left from an earlier run would satisfy the wait for the first frame at once and
        // make StartTime meaningless.
        Wait.Until(() => !ShowsAPage(), () => "An earlier window is still there.");

        var command = Command(display.Name, dataHome, locale);
        command.Environment["SDL_VIDEO_X11_SCALING_FACTOR"] = $"{scale}";
        var clock = Stopwatch.StartNew();
        Process = Process.Start(command)!;
        // The lines arrive on another thread, hence the concurrent queue. The end of the stream
        // comes as null and is stored as an empty string.
        Process.ErrorDataReceived += (_, line) => log.Enqueue(line.Data ?? "");
        // Reading continuously also keeps a full pipe from blocking the program.
        Process.BeginErrorReadLine();
        Wait.Until(ShowsAPage, () => $"No frame appeared. {Log}");
        StartTime = clock.Elapsed;

        // The window can only be searched for once it is visible, so this has to follow the wait
        // for the first frame.
        window = display.Xdotool("search", "--onlyvisible", "--pid", $"{Process.Id}");
        display.Xdotool("windowfocus", "--sync", window);
    }

    public Process Process { get; }

    public TimeSpan StartTime { get; }

    public string Log => string.Join('\n', log);

    public string Title => display.Xdotool("getwindowname", window);

    /// <summary>
    /// Kept apart from the constructor so that the program can also be started without waiting for
    /// a window.
    /// </summary>
    public static ProcessStartInfo Command(string? display, string dataHome, string locale = "en_US.UTF-8")
    {
        var program = Path.Combine(AppContext.BaseDirectory, "Wardrobe.Desktop.dll");
        var command = new ProcessStartInfo("dotnet", [program]) { RedirectStandardError = true };
        command.Environment["DISPLAY"] = display;
        command.Environment["SDL_VIDEO_DRIVER"] = "x11";
        command.Environment["XDG_DATA_HOME"] = dataHome;
        command.Environment["LC_ALL"] = locale;
        return command;
    }

    /// <param name="keys">X key names with blanks between them. A number stands for typing it.</param>
    public void Press(string keys)
    {
        // Under X, a key that goes down again within a millisecond or two of coming up counts as held.
        string[] strokes = [.. keys.Split(' ').SelectMany(Spell)];
        // A single stroke needs no delay, as no later stroke could run into it.
        display.Xdotool(["key", "--delay", strokes.Length > 1 ? "30" : "0", .. strokes]);
    }

    public void Click(int x, int y, int button = 1) => display.Xdotool("mousemove", $"{x}", $"{y}", "click", $"{button}");

    public void AwaitTitle(string start) =>
        Wait.Until(() => Title.StartsWith(start, StringComparison.Ordinal), () => $"'{Title}' is not '{start}'. {Log}");

    public void AwaitLog(string text) => Wait.Until(() => Log.Contains(text), () => $"'{text}' is not in '{Log}'.");

    public void Dispose()
    {
        Process.Kill();
        Process.WaitForExit();
        Process.Dispose();
    }

    /// <summary>
    /// "2.5" becomes "2", "period", "5", while "Tab" passes through whole. The first character is
    /// read unchecked, so two blanks in a row, which yield an empty key, would throw.
    /// </summary>
    static IEnumerable<string> Spell(string key) => char.IsAsciiDigit(key[0])
        ? key.Select(character => character switch { '.' => "period", ',' => "comma", _ => $"{character}" })
        : [key];
}
