using System.Globalization;

namespace Wardrobe.Entry;

/// <summary>What the user may put into a size field.</summary>
public static class NumberFilter
{
    const int MostWholeDigits = 6;

    /// <summary>Digits and one decimal mark, for which "." and "," both stand.</summary>
    public static string? Apply(string before, string inserted, string after)
    {
        var format = NumberFormatInfo.CurrentInfo;
        var mark = format.NumberDecimalSeparator;
        var accepted = inserted.Replace(mark, ".").Replace(',', '.');
        if (!IsDigits(accepted.Replace(".", "")))
        {
            return null;
        }

        // Balancing may have written a negative width, and the user must still be able to edit its digits.
        var sign = before.StartsWith(format.NegativeSign, StringComparison.Ordinal) ? format.NegativeSign.Length : 0;
        var parts = (before[sign..] + accepted + after).Replace(mark, ".").Split('.');
        var fits = parts.Length <= 2 && parts[0].Length <= MostWholeDigits && parts.All(IsDigits);
        return fits ? accepted.Replace(".", mark) : null;
    }

    static bool IsDigits(string text) => text.All(char.IsAsciiDigit);
}
