using System.Globalization;

namespace Wardrobe.Desktop.Services;

public static class SystemSettings
{
    /// <summary>It need not exist: whoever writes there first creates it.</summary>
    public static string DataFolder { get; } = Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "wardrobe-calculator");

    /// <summary>On Unix the number format is a setting of its own, which .NET overlooks in favour of the language.</summary>
    public static CultureInfo NumberCulture(Func<string, string?> environment)
    {
        string[] variables = ["LC_ALL", "LC_NUMERIC", "LANG"];
        var locale = variables.Select(environment).FirstOrDefault(value => !string.IsNullOrEmpty(value));
        if (OperatingSystem.IsWindows() || locale is null)
        {
            return CultureInfo.CurrentCulture;
        }

        try
        {
            return CultureInfo.GetCultureInfo(locale.Split('.', '@')[0].Replace('_', '-'), predefinedOnly: true);
        }
        catch (CultureNotFoundException)
        {
            return CultureInfo.InvariantCulture;
        }
    }
}
