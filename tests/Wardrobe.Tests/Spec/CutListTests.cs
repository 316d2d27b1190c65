/*
 * Pins the cut list: which boards a wardrobe gets, their finished and cut sizes, their edges, and
 * how long boards are split. Most cases start from the Default body in Examples, go through one
 * type's rules by way of As, and are compared as the short texts that Text makes. The expected
 * numbers follow from the Default sizes, so a change there has to be carried into these tables.
 */
using Wardrobe.Spec;
using Wardrobe.Spec.Freestanding;
using static Wardrobe.Tests.Spec.Examples;

namespace Wardrobe.Tests.Spec;

public sealed class CutListTests
{
    /// <summary>
    /// On a sidewall the L edges come off the width and the W edges off the length: 2000x450 with
    /// edges 0.5 2 0.5 0.5 is cut to 1999x447.5. A freestanding partition is 2000 - 80 - 2 * 16 =
    /// 1888 long, and a chipboard back wall of 16 brings its width from 350 down to 334.
    /// </summary>
    [Theory]
    [InlineData("freestanding", "no", 0.5,
        "sidewall 16: 2 of 2000x450, cut 1999x449, edges 0.5 0.5 0.5 0.5",
        "partition 16: 1 of 1888x350, cut 1888x349, edges 0.5 0.5 - -",
        "top 16: 1 of 1568x450, cut 1568x449, edges 0.5 0.5 - -",
        "bottom 16: 1 of 1568x450, cut 1568x449, edges 0.5 0.5 - -",
        "socle 16: 1 of 1568x80, cut 1568x79.5, edges 0.5 - - -",
        "shelf 16: 7 of 776x350, cut 776x349, edges - 0.5 0.5 -")]
    [InlineData("freestanding", "fibreboard", 2,
        "sidewall 16: 2 of 2000x450, cut 1999x448, edges - 2 0.5 0.5",
        "partition 16: 1 of 1888x350, cut 1888x348, edges - 2 - -",
        "top 16: 1 of 1568x450, cut 1568x448, edges - 2 - -",
        "bottom 16: 1 of 1568x450, cut 1568x448, edges - 2 - -",
        "socle 16: 1 of 1568x80, cut 1568x79.5, edges 0.5 - - -",
        "backWall 3: 1 of 1916x1596, cut 1916x1596, edges - - - -",
        "shelf 16: 7 of 776x350, cut 776x348, edges - 2 - -")]
    [InlineData("freestanding", "chipboard", 1,
        "sidewall 16: 2 of 2000x450, cut 1999x448.5, edges 0.5 1 0.5 0.5",
        "partition 16: 1 of 1888x334, cut 1888x333, edges - 1 - -",
        "top 16: 1 of 1568x450, cut 1568x448.5, edges 0.5 1 - -",
        "bottom 16: 1 of 1568x450, cut 1568x448.5, edges 0.5 1 - -",
        "socle 16: 1 of 1568x80, cut 1568x79.5, edges 0.5 - - -",
        "backWall 16: 1 of 1888x1568, cut 1888x1568, edges - - - -",
        "shelf 16: 7 of 776x334, cut 776x333, edges - 1 - -")]
    [InlineData("freestanding", "no", 2,
        "sidewall 16: 2 of 2000x450, cut 1999x447.5, edges 0.5 2 0.5 0.5",
        "partition 16: 1 of 1888x350, cut 1888x347.5, edges 0.5 2 - -",
        "top 16: 1 of 1568x450, cut 1568x447.5, edges 0.5 2 - -",
        "bottom 16: 1 of 1568x450, cut 1568x447.5, edges 0.5 2 - -",
        "socle 16: 1 of 1568x80, cut 1568x79.5, edges 0.5 - - -",
        "shelf 16: 7 of 776x350, cut 776x347.5, edges - 2 0.5 -")]
    [InlineData("freestfloor", "no", 0.5,
        "sidewall 16: 2 of 2000x450, cut 1999x449, edges 0.5 0.5 0.5 0.5",
        "partition 16: 1 of 2000x350, cut 1999x349.5, edges 0.5 0.5 - -",
        "shelf 16: 7 of 776x350, cut 776x349.5, edges 0.5 0.5 - 0.5")]
    // The types without a carcass ignore whatever back wall is stored.
    [InlineData("freestfloor", "fibreboard", 1,
        "sidewall 16: 2 of 2000x450, cut 1999x448.5, edges 0.5 1 0.5 0.5",
        "partition 16: 1 of 2000x350, cut 1999x349, edges 0.5 1 - -",
        "shelf 16: 7 of 776x350, cut 776x349, edges 1 0.5 - 1")]
    [InlineData("inline", "chipboard", 2,
        "partition 16: 1 of 2000x350, cut 1999x348, edges 0.5 2 - -",
        "shelf 16: 7 of 776x350, cut 776x348, edges 2 0.5 - 2")]
    public void The_type_the_back_wall_and_the_visible_edge_decide_the_boards(
        string type, string backWall, double edge, params string[] rows)
    {
        // Equal sections share a row, so 3 and 4 shelves appear as one row of 7. The order of the
        // rows counts too, boards before shelves.
        var specification = Default.WithFinish(backWall, edge).As(type, shelves: [3, 4]);

        Assert.Equal(rows, specification.Boards.Concat(specification.Shelves).Select(Text));
    }

    /// <summary>
    /// The steps are not plain multiples of 2720: 2720.1 already needs two pieces, but 5440.9 still
    /// gets by with two although it is more than 2 * 2720.
    /// </summary>
    [Theory]
    [InlineData(2720, 1)]
    [InlineData(2720.1, 2)]
    [InlineData(5440.9, 2)]
    [InlineData(5441, 3)]
    [InlineData(8160, 3)]
    public void The_length_of_the_wardrobe_decides_the_number_of_pieces(double length, int pieces) =>
        Assert.Equal(pieces, LengthSplit.Pieces(length));

    /// <summary>
    /// Top, bottom and socle divide the length less two boards, and a fibreboard back wall the
    /// length less 4: 2721 gives 2689 / 2 = 1344.5 and 2717 / 2 = 1358.5. A chipboard back wall is
    /// divided like the top, so 3000 gives 2968 / 2 = 1484 for both.
    /// </summary>
    [Theory]
    [InlineData(2721, "fibreboard", 2, 1344.5, 1358.5)]
    [InlineData(3000, "chipboard", 2, 1484, 1484)]
    [InlineData(6004, "fibreboard", 3, 5972 / 3.0, 2000)]
    [InlineData(8192, "chipboard", 3, 2720, 2720)]
    public void Long_boards_are_cut_into_equal_pieces(
        double length, string backWall, int pieces, double pieceLength, double backWidth)
    {
        // ToDictionary throws on a repeated key, so this also requires that a split board stays
        // one row with a higher number.
        var boards = (Default with { Length = length }).WithFinish(backWall, 0.5).As("freestanding").Boards
            .ToDictionary(board => board.Part);

        Assert.All(
            [boards[PartName.Top], boards[PartName.Bottom], boards[PartName.Socle]],
            board => Assert.Equal((pieces, pieceLength, pieceLength), (board.Number, board.Length, board.CutL)));
        var back = boards[PartName.BackWall];
        Assert.Equal((pieces, backWidth, backWidth), (back.Number, back.Width, back.CutW));
    }
}
