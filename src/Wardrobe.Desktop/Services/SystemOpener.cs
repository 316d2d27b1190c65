using System.Diagnostics;

namespace Wardrobe.Desktop.Services;

/// <summary>The system's own way to open a file or show it in its folder. No shell ever reads the path.</summary>
public static class SystemOpener
{
    public static ProcessStartInfo Open(string file) =>
        new(OperatingSystem.IsWindows() ? "explorer.exe" : OperatingSystem.IsMacOS() ? "open" : "xdg-open", [file]);

    public static ProcessStartInfo ShowInFolder(string file) =>
        OperatingSystem.IsWindows() ? new("explorer.exe", ["/select,", file])
        : OperatingSystem.IsMacOS() ? new("open", ["-R", file])
        : Open(Path.GetDirectoryName(file)!);

    /// <summary>Does not wait for the other program.</summary>
    /// <exception cref="System.ComponentModel.Win32Exception">It is not there, or cannot be started.</exception>
    public static void Start(ProcessStartInfo command) => Process.Start(command)?.Dispose();
}
