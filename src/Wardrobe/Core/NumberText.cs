using System.Globalization;

namespace Wardrobe.Core;

/// <summary>Numbers as text: 15 significant digits at most, no grouping, no trailing zeros.</summary>
public static class NumberText
{
    static readonly NumberFormatInfo nfi = NumberFormatInfo.InvariantInfo;

    /// <summary>The system's format, less the invisible direction marks that some languages put into their signs.</summary>
    public static NumberFormatInfo ScreenFormat
    {
        get
        {
            var format = (NumberFormatInfo)NumberFormatInfo.CurrentInfo.Clone();
            (format.NegativeSign, format.PositiveSign) = (Visible(format.NegativeSign), Visible(format.PositiveSign));
            return format;
        }
    }

    /// <summary>With the system's decimal mark, whatever the selected language.</summary>
    public static string OnScreen(double value) => Write(value, ScreenFormat);

    /// <summary>With a decimal point on every system.</summary>
    public static string InFile(double value) => Write(value, nfi);

    /// <summary>Reads the system's format. "NaN" and what overflows to infinity are not numbers.</summary>
    public static double? Read(string text) =>
        double.TryParse(text, ScreenFormat, out var value) && double.IsFinite(value) ? value : null;

    // Adding zero turns a negative zero into a plain one.
    static string Write(double value, NumberFormatInfo format) => (value + 0.0).ToString("G15", format);

    static string Visible(string sign) =>
        string.Concat(sign.Where(character => char.GetUnicodeCategory(character) != UnicodeCategory.Format));
}
