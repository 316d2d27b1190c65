/*
 * Checks how the widths of the sections are kept in step with the total length. A new length or
 * door count splits the length equally; an edited width is made up for by one other section, or by
 * all the others when the toggle is on. Results are read from the visible fields through Widths,
 * so the rounding for display is tested along with the sums.
 */
using Wardrobe.Engine.Controls;
using Wardrobe.Engine.Input;
using static Wardrobe.Entry.DimensionsCanvas;
using static Wardrobe.Tests.Entry.EntryScreen;

namespace Wardrobe.Tests.Entry;

public sealed class WidthBalancingTests
{
    /// <summary>
    /// 1600 over three doors shows twelve decimals. Section 4 is then out of sight and keeps its
    /// old 400. An empty length counts as 0, and typing 18 in the same field gives 6 each.
    /// </summary>
    [Fact]
    public void A_new_length_or_door_count_splits_the_length_equally()
    {
        using var app = Open();
        app.ChooseDoors(4);
        Assert.Equal("400 400 400 400", app.Widths());

        app.ChooseDoors(3);
        Assert.Equal("533.333333333333 533.333333333333 533.333333333333", app.Widths());
        Assert.Equal("400", app.Text(NicheInputField(4)));

        app.Type(LenghtInputField, "");
        Assert.Equal("0 0 0", app.Widths());

        app.Type("18");
        Assert.Equal("6 6 6", app.Widths());
    }

    /// <summary>
    /// With the toggle off, section 1 makes up for the edit, or section 2 when section 1 is the one
    /// edited. With it on, the others share the rest: (3000 - 800) / 5 = 440. A width beyond the
    /// length leaves a negative rest, 1600 - 2000 = -400. In the last case the rest is about
    /// 0.000000000003 and has to show as 0.
    /// </summary>
    [Theory]
    [InlineData(2, 1600, false, 2, "700", "900 700")]
    [InlineData(2, 1600, true, 1, "2000", "2000 -400")]
    [InlineData(2, 1600, false, 1, "", " 1600")]
    [InlineData(3, 1800, false, 1, "500", "500 700 600")]
    [InlineData(3, 1800, true, 1, "500", "500 650 650")]
    [InlineData(3, 1800, false, 2, "450.5", "749.5 450.5 600")]
    [InlineData(4, 2000, false, 3, "600", "400 500 600 500")]
    [InlineData(4, 2000, false, 4, "600", "400 500 500 600")]
    [InlineData(5, 2500, false, 5, "300", "700 500 500 500 300")]
    [InlineData(6, 3000, false, 6, "800", "200 500 500 500 500 800")]
    [InlineData(6, 3000, true, 6, "800", "440 440 440 440 440 800")]
    [InlineData(2, 1600, false, 1, "1500.1", "1500.1 99.9")]
    [InlineData(3, 1600, true, 1, "1500.1", "1500.1 49.95 49.95")]
    [InlineData(3, 2000, false, 2, "1300", "33.333333333333 1300 666.666666666667")]
    [InlineData(3, 2000, false, 2, "1333.33333333333", "0 1333.33333333333 666.666666666667")]
    public void The_other_sections_make_up_for_an_edited_width(
        int doors, int length, bool equally, int section, string typed, string widths)
    {
        using var app = Open("freestfloor");
        app.ChooseDoors(doors);
        app.Type(LenghtInputField, $"{length}");
        // The toggle starts off, so one press turns it on. It follows the length, so the sections
        // are equal before the edit.
        app.Press(equally ? [tg] : []);

        app.Type(NicheInputField(section), typed);

        Assert.Equal(widths, app.Widths());
    }

    /// <param name="typed">Goes into the sections from the second on.</param>
    [Theory]
    [InlineData(4, "1600", "500.2 500.1 599.7", "0 500.2 500.1 599.7")]
    [InlineData(4, "2000", "300.50 0400 600", "699.5 300.50 0400 600")]
    [InlineData(6, "1600", "300 300", "200 300 300 266.666666666667 266.666666666667 266.666666666667")]
    public void The_first_section_takes_the_exact_difference_and_the_others_stay_as_typed(
        int doors, string length, string typed, string widths)
    {
        // In the last case the three untouched sections read 266.666666666667. Subtracting those
        // rounded texts would give 199.999999999999 for the first section instead of 200. Widths
        // typed as 300.50 or 0400 keep their spelling.
        using var app = Open();
        app.ChooseDoors(doors);
        app.Type(LenghtInputField, length);

        foreach (var (index, width) in typed.Split(' ').Index())
        {
            app.Type(NicheInputField(index + 2), width);
        }

        Assert.Equal(widths, app.Widths());
    }

    [Fact]
    public void Deleting_the_decimals_of_a_width_leaves_the_next_section_alone()
    {
        using var app = Open();
        app.ChooseDoors(3);
        app.Type(LenghtInputField, "2000");
        app.Press(NicheInputField(2));

        // On the way the width reads 666666666666667, which leaves the first section no room for its decimals.
        app.Hit([Key.Home, Key.Right, Key.Right, Key.Right, .. Enumerable.Repeat(Key.Delete, 13)]);

        // The first section takes 2000 - 666 - 666.666666666667, and the third is as it was before
        // the deletions.
        Assert.Equal("667.333333333333 666 666.666666666667", app.Widths());
    }

    [Fact]
    public void Whatever_changes_no_length_door_count_or_width_leaves_the_widths_alone()
    {
        using var app = Open();
        app.EnterWidths(500, 600, 700);

        app.Press(tg);
        app.Hit([.. Enumerable.Repeat(Key.Tab, 15)]);
        // The filter refuses the letter, and Delete at the end of the text removes nothing, so the
        // length does not change.
        app.Type(LenghtInputField, "x");
        app.Hit(Key.Copy, Key.End, Key.Delete);
        app.ChooseDoors(3);
        app.Choose(ChipboardThicknessDropdown, 1);
        app.Type(HeightInputField, "2400");
        // A length set by code is not an entry by the user and must not split the widths again,
        // not even after a frame.
        app.Get<InputField>(LenghtInputField).Text = "2000";
        app.Stage.Step(0.02f);

        Assert.Equal("500 600 700", app.Widths());
    }
}
