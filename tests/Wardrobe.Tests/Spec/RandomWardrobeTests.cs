/*
 * Checks rules of the specification on randomly drawn wardrobes instead of fixed examples.
 * Wardrobes builds the generators of entries, and two paths lead on from them. The size test turns
 * entries into a Body through BodyOf and drops those that IsLetThrough rejects, without opening a
 * screen. The sheet and file tests type the same kind of entries into a running App through
 * SheetDriver and read the result back, one sample at a time.
 */
using System.Globalization;
using CsCheck;
using Wardrobe.Core;
using Wardrobe.Entry;
using Wardrobe.Spec;
using Wardrobe.Tests.Export;

namespace Wardrobe.Tests.Spec;

public sealed class RandomWardrobeTests
{
    /// <summary>Mostly a few round widths, so that sections often share one.</summary>
    static readonly Gen<double> Width = Gen.Frequency((3, Gen.OneOf(500.0, 600, 907)), (1, Tenths(400, 1300)));

    /// <summary>
    /// Height, depth, plinth and width in that order, from ranges wide enough for sizes with a
    /// fraction of a tenth to be common.
    /// </summary>
    static readonly Gen<Entries> Ordinary = Wardrobes(Tenths(500, 2750), Tenths(150, 1770), Tenths(29, 200), Width);

    /// <summary>Sizes on both sides of the lower limits.</summary>
    static readonly Gen<Entries> Tiny = Wardrobes(
        height: Gen.OneOf(Tenths(0, 3), Tenths(499, 502)),
        depth: Gen.OneOf(Tenths(99, 104), Tenths(149, 152)),
        plinth: Gen.OneOf(Tenths(0, 30), Tenths(199, 201)),
        width: Gen.OneOf(Tenths(15, 60), Width));

    [Fact]
    public void Each_section_is_in_one_group_with_all_others_of_its_width() => Width.Array[2, 6].Sample(widths =>
    {
        // The flag has to agree with the widths, so it is worked out from the sample and not drawn
        // separately.
        var groups = WidthGroup.Of(widths, allEqual: widths.Distinct().Count() == 1);

        // Sorted and joined, the section indices must be exactly 0 to n - 1, which catches a
        // section that is missing as well as one that is in two groups.
        Assert.Equal(Enumerable.Range(0, widths.Length), groups.SelectMany(group => group.Sections).Order());
        Assert.All(groups, group => Assert.All(group.Sections, i => Assert.Equal(group.SectionWidth, widths[i])));
        // Without this, two groups of the same width would still pass both checks above.
        Assert.Distinct(groups.Select(group => group.SectionWidth));
    }, iter: 1000);

    /// <summary>
    /// Where discards the samples that break a limit, so Tiny probes just above the limits while
    /// Ordinary covers the usual range.
    /// </summary>
    [Fact]
    public void Every_size_is_positive_for_whatever_the_limits_let_through() =>
        Gen.OneOf(Tiny, Ordinary).Where(IsLetThrough).Sample(entries =>
        {
            // One shelf and one rod in each of six positions, whatever the drawn fillings are, so
            // that shelf and rod sizes get checked in each sample.
            var specification = BodyOf(entries).As(entries.Type, shelves: [1, 1, 1, 1, 1, 1], rods: [1, 1, 1, 1, 1, 1]);

            double?[] sizes =
            [
                .. specification.Boards.Concat(specification.Shelves)
                    .SelectMany(row => new[] { row.Length, row.Width, row.CutL, row.CutW }),
                .. specification.Interior.Rods.Select(rod => rod.Length),
                specification.SlidingSystem.Height,
                specification.SlidingSystem.Width,
            ];
            // A comparison of null with 0 is false, so a size that is absent fails just like one
            // that is zero or negative.
            Assert.All(sizes, size => Assert.True(size > 0));
        }, iter: 20_000);

    /// <summary>
    /// Samples run on one thread because the screens take their input from static fields of Main,
    /// which parallel samples would overwrite for each other.
    /// </summary>
    [Fact]
    public void The_sheet_lists_the_chosen_shelves_and_rods_with_two_holders_a_rod() => Ordinary.Sample(entries =>
    {
        using var app = new App();
        app.Enter(entries);

        // Contains compares whole cells, not parts of a text. Lines of the same name are added up,
        // and no such line gives 0.
        int Listed(string name, int column) => app.Lines()
            .Where(line => line.Contains(name))
            .Sum(line => int.Parse(line[column], CultureInfo.InvariantCulture));
        // Indexed by the position in the filling dropdown; positions 1 to 4 also bring a rod.
        // Fillings 1 and 7 make 3 + 7 = 10 shelves, one rod and two holders.
        int[] shelvesOfFilling = [0, 3, 3, 4, 5, 5, 6, 7];
        var rods = entries.Fillings.Count(position => position is >= 1 and <= 4);
        Assert.Equal(entries.Fillings.Sum(position => shelvesOfFilling[position]), Listed("Shelf", 5));
        Assert.Equal((rods, 2 * rods), (Listed("Hanger rod", 2), Listed("Rod holder", 2)));
    }, iter: 40, threads: 1);

    [Theory]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    public void Screen_and_file_differ_only_in_the_decimal_mark(string culture) => Ordinary.Sample(entries =>
    {
        using var app = new App(new FakeHost { Culture = culture });
        app.Enter(entries);

        // Titles, spacers and notes end in a blank cell or have only one; they stand outside the screen's tables.
        var inFile = app.ShareAndRead().Where(line => line is [_, .., not " "]);

        // Only the screen's side has its commas replaced, so a decimal comma in the file would
        // fail.
        Assert.Equal(
            inFile.Select(line => string.Join('|', line)),
            app.Lines().Select(line => string.Join('|', line).Replace(',', '.')));
        Assert.Equal("", app.Console.ToString());
    }, iter: 40, threads: 1);

    /// <summary>
    /// Both bounds are included: Tenths(0, 3) draws 0, 0.1 and so on up to 3. Dividing a whole
    /// number avoids the error that adding up tenths would build up.
    /// </summary>
    static Gen<double> Tenths(int least, int most) => Gen.Int[10 * least, 10 * most].Select(tenths => tenths / 10.0);

    /// <summary>
    /// Width and filling are drawn as pairs, which keeps both arrays at the same length of two to
    /// six sections.
    /// </summary>
    static Gen<Entries> Wardrobes(Gen<double> height, Gen<double> depth, Gen<double> plinth, Gen<double> width) =>
        Gen.Select(
            Gen.OneOf(Entries.Types),
            Gen.Select(height, depth, plinth),
            Gen.OneOf(16, 18, 20, 22),
            Gen.Select(width, Gen.Int[0, 7]).Array[2, 6],
            Gen.OneOf(BackWall.All.ToArray()),
            Gen.OneOf(0.5, 1, 2),
            (type, sizes, thickness, sections, backWall, edge) => new Entries(type)
            {
                Height = sizes.Item1,
                Depth = sizes.Item2,
                Plinth = sizes.Item3,
                Thickness = thickness,
                Widths = [.. sections.Select(section => section.Item1)],
                Fillings = [.. sections.Select(section => section.Item2)],
                BackWall = backWall,
                VisibleEdge = edge,
            });

    static Body BodyOf(Entries entries)
    {
        // There is one door per section. As a double, the count keeps the fraction in thickness /
        // doors.
        var (thickness, doors) = (entries.Thickness, (double)entries.Widths.Length);
        var body = new Body
        {
            Height = entries.Height,
            Length = entries.Widths.Sum(),
            Depth = entries.Depth,
            Plinth = entries.Plinth,
            Thickness = thickness,
        };
        // A row of n sections has n + 1 upright boards, so each section gives up one thickness and
        // an nth of another. Three sections of 907 with boards of 16 leave 907 - 16 - 5.33 =
        // 885.67 each.
        return body
            .WithClearWidths([.. entries.Widths.Select(width => width - thickness - thickness / doors)])
            .WithFinish(entries.BackWall.Key, entries.VisibleEdge);
    }

    static bool IsLetThrough(Entries entries)
    {
        // Any other type is judged by the inline limits, so a type added to Entries.Types needs
        // its own case here if its limits differ.
        var limits = entries.Type switch
        {
            "freestanding" => DimensionLimits.Freestanding,
            "freestfloor" => DimensionLimits.Freestfloor,
            _ => DimensionLimits.Inline,
        };
        var body = BodyOf(entries);
        return !limits.Any(limit => limit.IsBrokenBy(body));
    }
}
