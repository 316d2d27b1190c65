/*
 * Checks which characters a number field accepts, by three routes: typing, pasting and editing a
 * width that the screen computed itself. Typing is filtered character by character, while a paste
 * is judged as a whole and otherwise leaves the old text. Computed widths may be negative or have
 * many decimals, so the last two tests first push one section to a chosen width, let its neighbour
 * take the rest, and then edit that neighbour.
 */
using Wardrobe.Core;
using Wardrobe.Engine.Input;
using static Wardrobe.Entry.DimensionsCanvas;
using static Wardrobe.Tests.Entry.EntryScreen;

namespace Wardrobe.Tests.Entry;

public sealed class NumberFilterTests
{
    /// <summary>
    /// Refused characters are skipped and the rest goes in. In 12345678.125 the 7 and 8 exceed six
    /// whole digits, but the mark and decimals still follow, giving 123456.125. Decimals stop at
    /// fifteen, later marks are dropped, and other digit scripts become ASCII digits. NaN has no
    /// acceptable character, so nothing replaces the 2000.
    /// </summary>
    [Theory]
    [InlineData("en-US", "8,5", "8.5", 8.5)]
    [InlineData("en-US", "8.5", "8.5", 8.5)]
    [InlineData("de-DE", "8.5", "8,5", 8.5)]
    [InlineData("de-DE", "8,5", "8,5", 8.5)]
    [InlineData("ar-EG", "8.5", "8٫5", 8.5)]
    [InlineData("ar-EG", "١٢٣٤٫٥", "1234٫5", 1234.5)]
    [InlineData("en-US", "٩٠٫٥", "90.5", 90.5)]
    [InlineData("de-DE", "۱۹۰۴٫۵", "1904,5", 1904.5)]
    [InlineData("en-US", "1.00000000000000059", "1.000000000000000", 1)]
    [InlineData("en-US", "1.2,3.4", "1.234", 1.234)]
    [InlineData("en-US", "12345678.125", "123456.125", 123456.125)]
    [InlineData("en-US", "-1e+3 mm", "13", 13)]
    [InlineData("en-US", "NaN", "2000", 2000)]
    public void Typing_takes_six_digits_and_one_decimal_mark(string culture, string typed, string shown, double stored)
    {
        using var app = Open(culture: culture);

        app.Type(HeightInputField, typed);

        Assert.Equal((shown, stored), (app.Text(HeightInputField), Main.heightValue));
    }

    /// <summary>
    /// White space is trimmed at the ends only, so a line break inside refuses the paste. Fifteen
    /// decimals fit and sixteen do not; an empty or blank paste leaves the 2000 in place.
    /// </summary>
    [Theory]
    [InlineData("2400,5", "2400.5")]
    [InlineData("1234567", "2000")]
    [InlineData("1.2.3", "2000")]
    [InlineData("2400 mm", "2000")]
    [InlineData("-400", "2000")]
    [InlineData("", "2000")]
    [InlineData(" 2400,5\r\n", "2400.5")]
    [InlineData("\u00A02400\t", "2400")]
    [InlineData(" \n", "2000")]
    [InlineData("24\n00", "2000")]
    [InlineData("1.123456789012345", "1.123456789012345")]
    [InlineData("1.1234567890123456", "2000")]
    public void A_paste_goes_in_whole_or_not_at_all(string pasted, string shown)
    {
        using var app = Open();

        app.PasteOver(HeightInputField, pasted);

        Assert.Equal(shown, app.Text(HeightInputField));
    }

    [Theory]
    [InlineData("533.333333333333", "5", "533.333333333335", Key.End, Key.Backspace)]
    [InlineData("533.333333333333", "1", "1533.333333333333", Key.Home)]
    [InlineData("533.333333333333", "", "533333333333333", Key.Home, Key.Right, Key.Right, Key.Right, Key.Delete)]
    [InlineData("-400", "5", "-405", Key.End, Key.Backspace)]
    [InlineData("-400", "", "400", Key.Home, Key.Delete)]
    [InlineData("-400", "1", "-400", Key.Home)]
    [InlineData("-400", ".", "-400", Key.Home)]
    public void A_balanced_width_can_be_edited_as_long_as_it_stays_a_number(
        string balanced, string typed, string shown, params Key[] keys)
    {
        using var app = Open();
        // With two doors and a length of 1600, the second section gets 1600 - 2000 = -400 or 1600
        // - 1066.666666666667 = 533.333333333333. Tab then moves the focus to it.
        app.PasteOver(NicheInputField(1), balanced == "-400" ? "2000" : "1066.666666666667");
        app.Hit(Key.Tab);
        Assert.Equal(balanced, app.Text(NicheInputField(2)));

        // The keys come first because they place the caret. Deleting the mark may leave fifteen
        // whole digits, more than typing could enter, but nothing goes in before a minus sign.
        app.Hit(keys);
        app.Type(typed);

        Assert.Equal(shown, app.Text(NicheInputField(2)));
    }

    /// <summary>These formats put an invisible direction mark before their minus sign.</summary>
    [Theory]
    [InlineData("ar-EG", "-400٫5")]
    [InlineData("he-IL", "-400.5")]
    public void A_negative_width_holds_only_what_it_shows_and_counts_as_that(string culture, string shown)
    {
        using var app = Open(culture: culture);
        app.Type(NicheInputField(1), "2000.5");
        Assert.Equal((shown, -400.5), (app.Text(NicheInputField(2)), Main.nv[1]));

        app.Hit(Key.Tab, Key.End, Key.Backspace);
        app.Type("7");
        Assert.Equal(-400.7, Main.nv[1]);

        // One Backspace for each visible character must empty the field. A hidden mark left behind
        // would end up in front of the 400.
        app.Hit([.. Enumerable.Repeat(Key.Backspace, shown.Length)]);
        app.Type("400");
        Assert.Equal(("400", 400), (app.Text(NicheInputField(2)), Main.nv[1]));
    }
}
