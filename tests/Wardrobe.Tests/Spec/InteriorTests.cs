/*
 * Pins how the shelves and rods of a wardrobe's sections are gathered into rows, counted and
 * totalled. Sections of equal clear width form a group, and a group gives a row of shelves and a
 * row of rods. Most tests build a body from clear widths, run it through As and compare the
 * Interior as text, where 776x7 means seven pieces of length 776. The last one calls WidthGroup
 * directly, to reach combinations of widths and flag that As would not produce.
 */
using Wardrobe.Spec;
using static Wardrobe.Tests.Spec.Examples;

namespace Wardrobe.Tests.Spec;

public sealed class InteriorTests
{
    /// <summary>Sections 1 to 6 hold 3, 4, 5, 5, 6 and 7 shelves, and a rod each.</summary>
    [Theory]
    // With two doors, or three equal sections, a shelf is as long as the clear width.
    [InlineData("776 776", "776x7", "772x2")]
    [InlineData("700 776", "700x3 776x4", "696x1 772x1")]
    [InlineData("576 576 576", "576x12", "572x3")]
    // Otherwise it is shorter by the board's thickness.
    [InlineData("600 600 600 600", "584x17", "596x4")]
    [InlineData("600 600 600 600 600 600", "584x30", "596x6")]
    [InlineData("500 600 500", "484x8 584x4", "496x2 596x1")]
    [InlineData("684.5 500 600", "668.5x3 484x4 584x5", "680.5x1 496x1 596x1")]
    // The largest group comes first, and of two of one size the one with the earlier section.
    [InlineData("700 600 600 500", "584x9 684x3 484x5", "596x2 696x1 496x1")]
    [InlineData("700 600 600 700", "684x8 584x9", "696x2 596x2")]
    [InlineData("600 500 500 500 500", "484x20 584x3", "496x4 596x1")]
    [InlineData("500 600 500 700 700", "484x8 684x11 584x4", "496x2 696x2 596x1")]
    [InlineData("700 600 600 700 600", "584x15 684x8", "596x3 696x2")]
    [InlineData("700 600 700 600 600 700", "684x15 584x15", "696x3 596x3")]
    [InlineData("900 500 500 500 700 700", "484x14 684x13 884x3", "496x3 696x2 896x1")]
    [InlineData("600 500 700 500 600 700", "584x9 484x9 684x12", "596x2 496x2 696x2")]
    [InlineData("900 700 500 700 500 600", "684x9 484x11 884x3 584x7", "696x2 496x2 896x1 596x1")]
    [InlineData("650 610 660 620 640 630",
        "634x3 594x4 644x5 604x5 624x6 614x7", "646x1 606x1 656x1 616x1 636x1 626x1")]
    public void Sections_of_one_width_share_a_row(string clearWidths, string shelves, string rods)
    {
        var body = Default.WithClearWidths(Numbers(clearWidths));
        // Slicing to the number of doors keeps counts for sections that do not exist out of the
        // sums. With widths 500 600 500 the counts 3, 4, 5 give 3 + 5 = 8 shelves of 484 and 4 of
        // 584.
        int[] shelfCounts = [3, 4, 5, 5, 6, 7];

        Assert.All(Entries.Types, type =>
        {
            var interior = body.As(type, shelfCounts[..body.Doors], [.. Enumerable.Repeat(1, body.Doors)]).Interior;
            Assert.Equal((shelves, rods), (Text(interior.Shelves), Text(interior.Rods)));
        });
    }

    /// <summary>
    /// A rod is 4 shorter than its clear width and needs two holders. In the last case the group of
    /// 600 has three sections and so leads, though it has one rod and the group of 500 has two.
    /// </summary>
    [Theory]
    [InlineData("600 700 600 700", new[] { 1, 0, 0, 0 }, "596x1", 2)]
    [InlineData("600 700 600 700", new[] { 0, 1, 0, 1 }, "696x2", 4)]
    [InlineData("776 776 776 776 776 776", new[] { 0, 0, 1 }, "772x1", 2)]
    [InlineData("776 700", new[] { 0, 1 }, "696x1", 2)]
    [InlineData("776 700", new[] { 0, 0 }, "", 0)]
    // A group's place follows its sections, not its rods.
    [InlineData("500 500 600 600 600", new[] { 1, 1, 0, 1, 0 }, "596x1 496x2", 6)]
    public void Only_a_section_that_has_a_rod_is_charged_one(
        string clearWidths, int[] rods, string rows, int holders) =>
        Assert.All(Entries.Types, type =>
        {
            var interior = Default.WithClearWidths(Numbers(clearWidths)).As(type, rods: rods).Interior;
            Assert.Equal((rows, holders), (Text(interior.Rods), interior.RodHolders));
        });

    /// <summary>
    /// In the second case the six shelves are in section 5 of a two-door wardrobe. They count in
    /// neither row, yet are enough to keep both rows in the list.
    /// </summary>
    [Theory]
    [InlineData(new[] { 5, 0 }, "776x5 676x0")]
    [InlineData(new[] { 0, 0, 0, 0, 6 }, "776x0 676x0")]
    [InlineData(new[] { 0, 0 }, "")]
    public void An_empty_group_keeps_its_shelf_row_unless_there_is_no_shelf_at_all(int[] shelves, string rows) =>
        Assert.Equal(rows, Text(Default.WithClearWidths(776, 676).As("freestfloor", shelves).Interior.Shelves));

    [Fact]
    public void Shelves_enter_the_totals_by_their_nominal_size()
    {
        // The sums use the clear widths and a depth of 350, not the shortened 584 and 684 or the
        // 334 left by the chipboard. Eight shelves of 600 and ten of 700 make an edge of 4800 +
        // 7000 = 11800, and that times 350 is 4130000.
        var body = Default.WithClearWidths(600, 700, 600, 700).WithFinish("chipboard", 2);

        var interior = body.As("freestanding", shelves: [3, 4, 5, 6]).Interior;

        Assert.Equal((4_130_000, 11_800), (interior.ShelfArea, interior.ShelfEdgeLength));
    }

    /// <summary>
    /// Without the flag, three equal widths stay three groups. With it, even different widths
    /// become one group, which takes the width of its first section.
    /// </summary>
    [Theory]
    [InlineData("776 776.0000001 776", false, "1+3 2")]
    [InlineData("776 776 776", false, "1 2 3")]
    [InlineData("776 700 600", true, "1+2+3")]
    public void Widths_are_compared_exactly_and_only_the_flag_makes_a_single_group(
        string widths, bool allEqual, string sections)
    {
        var groups = WidthGroup.Of(Numbers(widths), allEqual);

        Assert.Equal(sections.Split(' '), groups.Select(group => string.Join('+', group.Sections.Select(i => i + 1))));
        Assert.Equal(776, groups[0].SectionWidth);
    }
}
