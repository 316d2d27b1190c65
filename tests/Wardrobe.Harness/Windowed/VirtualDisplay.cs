using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Wardrobe.Harness.Windowed;

/// <summary>An X server of its own, whose screen can be read and whose keyboard and mouse can be worked.</summary>
public sealed class VirtualDisplay : IDisposable
{
    readonly TemporaryFolder folder = new();
    readonly Process server;
    readonly FileStream screen;
    Process? windowManager;

    public VirtualDisplay(int width = 1280, int height = 800, params string[] options)
    {
        (Width, Height) = (width, height);
        string[] arguments = ["-displayfd", "1", "-noreset", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", folder.Path];
        server = Process.Start(new ProcessStartInfo("Xvfb", [.. arguments, .. options]) { RedirectStandardOutput = true })!;
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));
        screen = File.OpenRead(Path.Combine(folder.Path, "Xvfb_screen0"));
    }

    public string Name { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Reads pixels row by row from a place on. They are the last thing in the server's file.</summary>
    public void Read(Span<int> pixels, int x = 0, int y = 0) => RandomAccess.Read(
        screen.SafeFileHandle, MemoryMarshal.AsBytes(pixels), screen.Length - 4L * (Width * (Height - y) - x));

    public IEnumerable<Color> Pixels(int x, int y, int count)
    {
        var pixels = new int[count];
        Read(pixels, x, y);
        return pixels.Select(pixel => Color.FromArgb(255, Color.FromArgb(pixel)));
    }

    public Color Pixel(int x, int y) => Pixels(x, y, 1).Single();

    /// <summary>From now on windows get a frame with a title bar.</summary>
    public void StartWindowManager()
    {
        var ready = Path.Combine(folder.Path, "ready");
        var command = new ProcessStartInfo("openbox", ["--startup", $"touch '{ready}'"]) { RedirectStandardError = true };
        command.Environment["DISPLAY"] = Name;
        command.Environment["XDG_CONFIG_HOME"] = command.Environment["XDG_CACHE_HOME"] = folder.Path;
        windowManager = Process.Start(command);
        Wait.Until(() => File.Exists(ready), () => "The window manager did not start.");
    }

    public string Xdotool(params string[] arguments)
    {
        var command = new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true };
        command.Environment["DISPLAY"] = Name;
        command.Environment["LC_ALL"] = "C.UTF-8";
        using var tool = Process.Start(command)!;
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output.Trim();
    }

    public void Dispose()
    {
        screen.Dispose();
        windowManager?.Kill();
        windowManager?.WaitForExit();
        windowManager?.Dispose();

        // Asked to end, and not killed, the server removes its socket.
        Process.Start("sh", ["-c", $"kill {server.Id}"]).Dispose();
        server.WaitForExit();
        server.Dispose();
        folder.Dispose();
    }
}
