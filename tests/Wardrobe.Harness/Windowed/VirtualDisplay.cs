using System.Buffers.Binary;
using System.Diagnostics;

namespace Wardrobe.Harness.Windowed;

/// <summary>An X server of its own, whose screen can be read and whose keyboard and mouse can be worked.</summary>
public sealed class VirtualDisplay : IDisposable
{
    const int Width = 1280;
    const int Height = 800;

    readonly TemporaryFolder folder = new();
    readonly Process server;
    readonly FileStream screen;

    public VirtualDisplay(params string[] options)
    {
        string[] arguments = ["-displayfd", "1", "-noreset", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", folder.Path];
        server = Process.Start(new ProcessStartInfo("Xvfb", [.. arguments, .. options]) { RedirectStandardOutput = true })!;
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));
        screen = File.OpenRead(Path.Combine(folder.Path, "Xvfb_screen0"));
    }

    public string Name { get; }

    /// <summary>The bytes of a run of pixels in one row. They are the last thing in the server's file.</summary>
    public byte[] Pixels(int x, int y, int count)
    {
        var bytes = new byte[4 * count];
        RandomAccess.Read(screen.SafeFileHandle, bytes, screen.Length - 4L * (Width * (Height - y) - x));
        return bytes;
    }

    public Color Pixel(int x, int y) =>
        Color.FromArgb(255, Color.FromArgb(BinaryPrimitives.ReadInt32LittleEndian(Pixels(x, y, 1))));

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

        // Asked to end, and not killed, the server removes its socket.
        Process.Start("sh", ["-c", $"kill {server.Id}"]).Dispose();
        server.WaitForExit();
        server.Dispose();
        folder.Dispose();
    }
}
