namespace Wardrobe.Entry;

/// <summary>What the user may put into a size field.</summary>
public static class NumberFilter
{
    const int MostWholeDigits = 6;
    const int MostDecimals = 15;
    const char ArabicDecimalMark = '\u066B';

    /// <summary>Digits and one decimal mark. White space around them, as a copied cell has, is dropped.</summary>
    public static string? Apply(string before, string inserted, string after)
    {
        var format = NumberText.ScreenFormat;
        var mark = format.NumberDecimalSeparator;
        var accepted = string.Concat(inserted.Trim().Replace(mark, ".").Select(Plain));
        if (accepted == "" || !IsDigits(accepted.Replace(".", "")))
        {
            return null;
        }

        // Balancing may have written a negative width, and the user must still be able to edit its digits.
        var sign = before.StartsWith(format.NegativeSign, StringComparison.Ordinal) ? format.NegativeSign.Length : 0;
        var parts = (before[sign..] + accepted + after).Replace(mark, ".").Split('.');
        var fits = parts[0].Length <= MostWholeDigits && parts is [_] or [_, { Length: <= MostDecimals }];
        return fits && parts.All(IsDigits) ? accepted.Replace(".", mark) : null;
    }

    /// <summary>Every decimal mark as a point, and both sets of Arabic-Indic digits as 0 to 9.</summary>
    static char Plain(char typed) => typed switch
    {
        ',' or ArabicDecimalMark => '.',
        (>= '\u0660' and <= '\u0669') or (>= '\u06F0' and <= '\u06F9') => (char)('0' + char.GetNumericValue(typed)),
        _ => typed,
    };

    static bool IsDigits(string text) => text.All(char.IsAsciiDigit);
}
