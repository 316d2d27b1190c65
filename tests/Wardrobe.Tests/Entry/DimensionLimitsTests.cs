/*
 * Enters sizes on the dimensions screen and checks whether Next moves on or which message it
 * shows. Values just inside and just outside a limit show where it lies and whether it is
 * inclusive, and entries that break several limits show which is reported first. The freestanding
 * and freestfloor types share the limits of the body, while inline has only the rule about part
 * sizes. AssertNext does the press and the comparison for all tests.
 */
using Tidyform.Dialogs;
using static Wardrobe.Core.Localization.LocalizationManager;
using static Wardrobe.Entry.DimensionsCanvas;
using static Wardrobe.Tests.Entry.EntryScreen;

namespace Wardrobe.Tests.Entry;

public sealed class DimensionLimitsTests
{
    /// <summary>
    /// Upper limits are tested before lower ones: a height of 400 is too small, but a length of
    /// 8192.1 or a depth of 1770.1 is reported instead. The general message also comes before the
    /// door ranges, as 3300 would be too wide for two doors. An empty height counts as too small.
    /// </summary>
    [Theory]
    [InlineData("2750", "1600", "1770", null)]
    [InlineData("500", "1600", "150", null)]
    [InlineData("2750.5", "9000", "1800", "errorH")]
    [InlineData("400", "8192.1", "1800", "errorL")]
    [InlineData("400", "1600", "1770.1", "errorD")]
    [InlineData("499.9", "3300", "450", "errorAll")]
    [InlineData("2000", "499.9", "450", "errorAll")]
    [InlineData("2000", "500", "450", "errorTooNarrow")]
    [InlineData("2000", "1600", "149.9", "errorAll")]
    [InlineData("", "1600", "100", "errorAll")]
    public void The_first_broken_limit_of_the_body_is_reported(string height, string length, string depth, string? key)
    {
        foreach (var type in new[] { "freestanding", "freestfloor" })
        {
            using var app = Open(type);
            app.Type(HeightInputField, height);
            app.Type(LenghtInputField, length);
            app.Type(DepthInputField, depth);

            AssertNext(app, key);
        }
    }

    /// <summary>
    /// The plinth may be from 29 to 200. Its upper limit comes after that of the depth but before
    /// the lower limits, so 200.1 with a depth of 100 reports the plinth.
    /// </summary>
    [Theory]
    [InlineData("200", "450", null)]
    [InlineData("29", "450", null)]
    [InlineData("28.9", "450", "errorAll")]
    [InlineData("200.1", "100", "errorP")]
    [InlineData("200.1", "1800", "errorD")]
    public void The_plinth_has_limits_of_its_own(string plinth, string depth, string? key)
    {
        using var app = Open();
        app.Type(PlinthHeightInputField, plinth);
        app.Type(DepthInputField, depth);

        AssertNext(app, key);
    }

    /// <summary>
    /// A length must be over 350 per door and at most 1600 per door, so 3 doors take more than 1050
    /// and up to 4800. Six doors would allow 9600, but the general limit of 8192 comes first, hence
    /// the other message.
    /// </summary>
    [Theory]
    [InlineData(2, "700", "3200", "errorTooWide")]
    [InlineData(3, "1050", "4800", "errorTooWide")]
    [InlineData(4, "1400", "6400", "errorTooWide")]
    [InlineData(5, "1750", "8000", "errorTooWide")]
    [InlineData(6, "2100", "8192", "errorL")]
    public void Each_door_count_has_its_range_of_lengths(int doors, string over, string upTo, string beyond)
    {
        (string Length, string? Key)[] cases =
            [(over, "errorTooNarrow"), (over + ".1", null), (upTo, null), (upTo + ".1", beyond)];
        foreach (var type in new[] { "freestanding", "freestfloor" })
        {
            foreach (var (length, key) in cases)
            {
                // A passing case leaves the screen and a failing one opens a dialog, so each needs
                // an App of its own.
                using var app = Open(type);
                app.ChooseDoors(doors);
                app.Type(LenghtInputField, length);

                AssertNext(app, key);
            }
        }
    }

    /// <summary>
    /// There are no upper limits here, and 100 is long enough. A height of 1 or a depth of 102 is
    /// refused, while 0.1 more passes; an empty length is refused like a size that is too small.
    /// </summary>
    [Theory]
    [InlineData("3000", "9000", "2000", null)]
    [InlineData("1.1", "100", "102.1", null)]
    [InlineData("1", "1600", "450", "errorPartSize")]
    [InlineData("2000", "1600", "102", "errorPartSize")]
    [InlineData("2000", "", "450", "errorPartSize")]
    public void An_inline_wardrobe_only_needs_parts_with_a_size(string height, string length, string depth, string? key)
    {
        using var app = Open("inline");
        app.Type(HeightInputField, height);
        app.Type(LenghtInputField, length);
        app.Type(DepthInputField, depth);

        AssertNext(app, key);
    }

    /// <summary>A clear width equals the thickness at 40 with 2 doors of 16 mm, and at 49.5 with 4 of 22.</summary>
    [Theory]
    [InlineData("freestanding", 2, 0, "2000", "errorPartSize")]
    [InlineData("freestanding", 2, 0, "40", "errorPartSize")]
    [InlineData("freestanding", 2, 0, "40.1", null)]
    [InlineData("freestfloor", 4, 3, "49.5", "errorPartSize")]
    [InlineData("freestfloor", 4, 3, "49.6", null)]
    [InlineData("inline", 6, 0, "0", "errorPartSize")]
    public void A_section_must_be_wider_inside_than_a_board(string type, int doors, int board, string last, string? key)
    {
        using var app = Open(type);
        app.ChooseDoors(doors);
        app.Choose(ChipboardThicknessDropdown, board);
        app.Type(NicheInputField(doors), last);

        AssertNext(app, key);
    }

    [Fact]
    public void A_refusal_keeps_the_entries_and_a_section_that_is_gone_no_longer_counts()
    {
        using var app = Open();
        // The widths add up to 1600, so only the third section, at 10, breaks a rule.
        app.EnterWidths(700, 890, 10);
        AssertNext(app, "errorPartSize");

        // The open dialog takes all input, so it must be closed before the door count can change.
        app.Press("closeUIButton");
        Assert.Equal("700 890 10", app.Widths());

        app.ChooseDoors(2);
        AssertNext(app, key: null);
    }

    /// <summary>Presses Next, which either shows the message of this key or, without one, moves on.</summary>
    static void AssertNext(App app, string? key)
    {
        // Read before the press, because a successful Next changes it: "Inline" becomes "Inline2",
        // while a refusal stays on the same screen.
        var scene = app.SceneName;

        app.Press("next");

        Assert.Equal(key is null ? null : new Dialog(GetTranslate("errorHead"), GetTranslate(key)), app.Dialog);
        Assert.Equal(key is null ? scene + "2" : scene, app.SceneName);
    }
}
