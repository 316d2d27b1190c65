using System.Globalization;

namespace Wardrobe.Core;

/// <summary>Numbers as text: 15 significant digits at most, no grouping, no trailing zeros.</summary>
public static class NumberText
{
    static readonly NumberFormatInfo nfi = NumberFormatInfo.InvariantInfo;

    /// <summary>With the system's decimal mark, whatever the selected language.</summary>
    public static string OnScreen(double value) => Write(value, NumberFormatInfo.CurrentInfo);

    /// <summary>With a decimal point on every system.</summary>
    public static string InFile(double value) => Write(value, nfi);

    /// <summary>Reads the system's format. "NaN" and what overflows to infinity are not numbers.</summary>
    public static double? Read(string text) =>
        double.TryParse(text, NumberFormatInfo.CurrentInfo, out var value) && double.IsFinite(value) ? value : null;

    // Adding zero turns a negative zero into a plain one.
    static string Write(double value, NumberFormatInfo format) => (value + 0.0).ToString("G15", format);
}
