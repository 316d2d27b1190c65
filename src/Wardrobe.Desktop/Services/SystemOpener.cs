using System.Diagnostics;

namespace Wardrobe.Desktop.Services;

/// <summary>The system's own way to open a file or show it in its folder. No shell ever reads the path.</summary>
public static class SystemOpener
{
    /// <summary>It exits with 1 even when all went well.</summary>
    const string Explorer = "explorer.exe";

    /// <summary>Some openers last as long as the application they start. One still running by now has found it.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(2);

    public static ProcessStartInfo Open(string file) =>
        new(OperatingSystem.IsWindows() ? Explorer : OperatingSystem.IsMacOS() ? "open" : "xdg-open", [file]);

    public static ProcessStartInfo ShowInFolder(string file) =>
        OperatingSystem.IsWindows() ? new(Explorer, ["/select,", file])
        : OperatingSystem.IsMacOS() ? new("open", ["-R", file])
        : Open(Path.GetDirectoryName(file)!);

    /// <summary>Returns at once. The task tells whether the opener did its work.</summary>
    /// <exception cref="System.ComponentModel.Win32Exception">It is not there, or cannot be started.</exception>
    public static Task<bool> Start(ProcessStartInfo command)
    {
        var opener = Process.Start(command)!;
        return Task.Run(() =>
        {
            using (opener)
            {
                return Path.GetFileName(command.FileName) == Explorer
                    || !opener.WaitForExit(Patience) || opener.ExitCode == 0;
            }
        });
    }
}
