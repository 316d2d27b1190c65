/*
 * Checks the content of the exported specification file at several levels: exact bytes against
 * stored examples, the number of lines and cells, the quoting, and single rows. Entries describes
 * a wardrobe and app.Enter takes it through the screens to the specification, while other tests
 * press their way there with the defaults. ShareAndRead then parses the written file, skipping the
 * separator hint in front; tests that care about raw text read the file itself.
 */
using System.Text;
using Wardrobe.Core;
using Wardrobe.Core.Localization;
using Wardrobe.Tests.Spec;

namespace Wardrobe.Tests.Export;

public sealed class SpecificationCsvTests
{
    /// <summary>The wardrobes of the expected files. Those are worked out by hand: never regenerate them.</summary>
    static readonly Entries[] Examples =
    [
        new("freestanding")
        {
            Height = 2100, Depth = 600, Plinth = 100, Thickness = 18, Widths = [924, 924, 1152],
            Fillings = [1, 6, 4], BackWall = BackWall.Fibreboard, VisibleEdge = 1,
        },
        new("freestfloor")
        {
            Height = 2400, Depth = 600, Widths = [620, 720, 720, 740], Fillings = [2, 5, 7, 0], VisibleEdge = 2,
        },
        new("inline") { Height = 2500, Depth = 550, Widths = [907, 907, 907], Fillings = [3, 5, 1] },
    ];

    public static TheoryData<string> Languages => [.. Language.All.Select(language => language.Code)];

    /// <summary>
    /// Both cultures are compared with the same stored file, so a decimal comma from de-DE must not
    /// reach the output.
    /// </summary>
    [Theory]
    [InlineData("freestanding", "en-US")]
    [InlineData("freestanding", "de-DE")]
    [InlineData("freestfloor", "en-US")]
    [InlineData("freestfloor", "de-DE")]
    [InlineData("inline", "en-US")]
    [InlineData("inline", "de-DE")]
    public void The_file_is_exact_to_the_byte_whatever_the_number_format(string type, string culture)
    {
        using var app = new App(new FakeHost { Culture = culture });
        app.Enter(Examples.Single(example => example.Type == type));

        app.Press("share");

        // Unlike ReadAllText, this keeps a byte-order mark.
        static string Bytes(string path) => Encoding.UTF8.GetString(File.ReadAllBytes(path));
        Assert.Equal(Bytes(Path.Combine(AppContext.BaseDirectory, "Export", $"{type}.csv")), Bytes(app.FilePath()));
    }

    /// <summary>
    /// The line totals include the separator hint, which the parsed lines lack: the longest
    /// freestanding file has 49 parsed lines and 50 in the file.
    /// </summary>
    [Theory]
    [InlineData("freestanding", 35, 50, " 6 (6)")]
    [InlineData("freestfloor", 29, 42, " 3 (6)")]
    [InlineData("inline", 28, 41, " 2 (6)")]
    public void The_shortest_file_leaves_no_trace_of_the_longest(
        string type, int shortest, int longest, string lastShelf)
    {
        using var app = new App();
        app.Enter(Entries.Longest(type));
        Assert.Equal(lastShelf, app.ShareAndRead().Last(line => line.Contains("Shelf"))[0]);
        Assert.Equal(longest, File.ReadAllLines(app.FilePath()).Length);

        // Three steps back reach the menu. The same type chosen again starts a wardrobe without
        // fillings or back wall, written over the longer file at the same path.
        app.Press("back", "back", "back", type, "next", "next");

        // An intersection looks for whole cells, so none of these names may remain as a cell of
        // its own.
        Assert.Empty(app.ShareAndRead().SelectMany(line => line).Intersect(
            ["Shelf", "Hanger rod", "Rod holder", "Fibreboard", "Back wall"]));
        Assert.Equal(shortest, File.ReadAllLines(app.FilePath()).Length);
    }

    [Fact]
    public void A_chipboard_back_wall_is_of_the_body_board_and_needs_no_fibreboard()
    {
        using var app = new App();
        app.Enter(new Entries("freestanding") { Thickness = 22, BackWall = BackWall.Chipboard, Plinth = 80.5 });

        var lines = app.ShareAndRead().ConvertAll(line => string.Join('|', line));

        Assert.Contains("Plinth height|80.5", lines);
        // The height is 2000 - 80.5 - 2 * 22 = 1875.5 and the width 1600 - 2 * 22 = 1556, so the
        // wall fits between the boards.
        Assert.Contains(" 7 |Back wall|22|1875.5|1556|1|1875.5|1556| - | - | - | - ", lines);
        Assert.DoesNotContain(lines, line => line.Contains("Fibreboard"));
    }

    /// <summary>
    /// A translated text with a comma that was not quoted would add a cell to its row, which the
    /// comparison of row lengths catches. The figures must also match those of the English file.
    /// </summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_language_reads_back_with_the_right_number_of_cells_and_the_same_figures(string language)
    {
        (string Type, int Options, int Materials, int Details, int WarningCells)[] layouts =
            [("freestanding", 9, 12, 12, 1), ("freestfloor", 7, 10, 8, 2), ("inline", 7, 10, 7, 2)];
        // The repeated counts are the rows that depend on the type; the rows around them are the
        // same for all three, except for the width of the closing warning.
        foreach (var (type, options, materials, details, warningCells) in layouts)
        {
            var lines = Longest(type, language);

            int[] cellsPerLine =
            [
                2, .. Enumerable.Repeat(2, options), 2, 2,
                2, 4, .. Enumerable.Repeat(4, materials), 3, 2, 2,
                2, 12, .. Enumerable.Repeat(12, details), 2, 2,
                2, 4, 4,
                warningCells,
            ];
            Assert.Equal(cellsPerLine, lines.Select(line => line.Length));
            Assert.Equal(Figures(Longest(type, "en")), Figures(lines));
        }

        // Each call runs an App of its own and disposes it before returning, so the two languages
        // compared are never open together.
        static List<string[]> Longest(string type, string language)
        {
            using var app = new App(new FakeHost { SystemLanguage = language });
            app.Enter(Entries.Longest(type));
            return app.ShareAndRead();
        }

        // Keeps cells that have a digit and no letter, since a cell with words differs between
        // languages.
        static IEnumerable<string> Figures(List<string[]> lines) =>
            lines.SelectMany(line => line).Where(cell => cell.Any(char.IsAsciiDigit) && !cell.Any(char.IsLetter));
    }

    /// <summary>
    /// A quote inside a quoted cell is doubled. Semicolons, apostrophes and spaces at the ends need
    /// no quotes, and the spaces must survive.
    /// </summary>
    [Theory]
    [InlineData("Built-in, tall", "\"Built-in, tall\"")]
    [InlineData("The \"niche\"", "\"The \"\"niche\"\"\"")]
    [InlineData("Built\nin", "\"Built\nin\"")]
    [InlineData("Built\rin", "\"Built\rin\"")]
    [InlineData(" l'armoire; 2 ", " l'armoire; 2 ")]
    public void Only_a_cell_with_a_comma_a_quote_or_a_line_break_is_quoted(string typeName, string written)
    {
        using var app = new App();
        app.Press("inline", "next", "next");
        // The name is replaced after the specification has opened, so Share has to read it at the
        // moment of the press.
        ChangeScene.specType = typeName;

        // Reading the cell back proves that the quoting can be undone; the raw line below proves
        // that no quotes were added without need.
        Assert.Equal(["Type of installation", typeName], app.ShareAndRead()[1]);
        Assert.Contains($"\nType of installation,{written}\n", File.ReadAllText(app.FilePath()));
    }

    [Fact]
    public void The_row_numbers_are_not_headed_by_the_answer_no()
    {
        using var app = new App(new FakeHost { SystemLanguage = "fr" });
        app.Press("freestanding", "next", "next");

        var lines = app.ShareAndRead();

        // The heading is the first cell of the first row with twelve cells. The other cell is the
        // answer for the back wall, which is no because none was chosen.
        var (heading, backWall) = (lines.First(line => line.Length == 12)[0], lines[8][1]);
        Assert.Equal(LocalizationManager.GetTranslate("rowNumber"), heading);
        Assert.NotEqual(backWall, heading);
    }

    [Fact]
    public void A_figure_that_was_never_computed_is_an_empty_cell_in_its_place()
    {
        // Without this object in the scene its figure is missing. The cell must stay empty in
        // third place, or the unit m would move into the column of the figures.
        using var app = new App(scenes: App.Without("SFMNumber4", "Specification3"));
        app.Press("inline", "next", "next");

        Assert.Equal(["Hidden edge", "0.5 ", "", "m"], app.ShareAndRead().Single(line => line[0] == "Hidden edge"));
    }
}
