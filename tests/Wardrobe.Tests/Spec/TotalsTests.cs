/*
 * Checks the amounts of material to buy and the size of the door opening, without any screen. Each
 * test varies the Default body from Examples, gives it clear widths and turns it into a
 * specification with As, whose Materials or SlidingSystem is compared with figures in metres,
 * square metres or millimetres. The rounding test calls the two conversion methods directly.
 */
using Wardrobe.Spec;
using static Wardrobe.Tests.Spec.Examples;

namespace Wardrobe.Tests.Spec;

public sealed class TotalsTests
{
    [Theory]
    [InlineData("no", 17.14, null, 37.02)]
    [InlineData("fibreboard", 17.14, 6.0, 5.36)]
    [InlineData("chipboard", 22.96, null, 15.49)]
    public void The_back_wall_decides_the_boards_and_the_hidden_edge_to_buy(
        string backWall, double chipboard, double? fibreboard, double hiddenEdge)
    {
        var body = Default with { Height = 2100, Length = 3000, Depth = 600, Plinth = 100, Thickness = 18 };

        var specification = body.WithClearWidths(900, 900, 1100).WithFinish(backWall, 1).As("freestanding", [5, 6, 7]);

        // The whole summary is compared, so fibreboard must be null, not 0, where none is bought.
        // Visible edge and legs are the same for each back wall.
        var expected = new MaterialsSummary
        {
            Chipboard = chipboard,
            Fibreboard = fibreboard,
            VisibleEdge = 31.66,
            HiddenEdge = hiddenEdge,
            Legs = new PieceCount(100, 8),
        };
        Assert.Equal(expected, specification.Materials);
    }

    /// <summary>
    /// Ten shelves of 776 by 350 add 2.72 square metres and 7.76 metres to each edge. Four more
    /// doors bring four partitions, each adding 0.7 square metres and 2 metres to each edge.
    /// </summary>
    [Theory]
    [InlineData("freestanding", 2, 0, 4, 9.02, 12.39)]
    [InlineData("freestfloor", 2, 0, 2.5, 6, 7.8)]
    [InlineData("freestfloor", 2, 10, 5.22, 13.76, 15.56)]
    [InlineData("freestfloor", 6, 0, 5.3, 14, 15.8)]
    // A built-in wardrobe buys no board or edge for side walls.
    [InlineData("inline", 2, 0, 0.7, 2, 2)]
    [InlineData("inline", 2, 10, 3.42, 9.76, 9.76)]
    [InlineData("inline", 6, 0, 3.5, 10, 10)]
    public void The_totals_follow_the_type_the_doors_and_the_shelves(
        string type, int doors, int shelves, double chipboard, double visibleEdge, double hiddenEdge)
    {
        // The shelves are all given to the first section; the list may be shorter than the number
        // of sections.
        var materials = Default.WithClearWidths([.. Enumerable.Repeat(776.0, doors)]).As(type, [shelves]).Materials;

        Assert.Equal(
            (chipboard, visibleEdge, hiddenEdge), (materials.Chipboard, materials.VisibleEdge, materials.HiddenEdge));
    }

    /// <summary>
    /// Six sections have five partitions: 5 x 2.4 = 12 metres. The further 7.2 equal two side walls
    /// with one edge of 2.4 and two of 0.6 each.
    /// </summary>
    [Theory]
    [InlineData("freestfloor", 19.2)]
    [InlineData("inline", 12)]
    public void The_hidden_edge_covers_every_partition_and_side_wall(string type, double hiddenEdge)
    {
        var body = (Default with { Height = 2400, Length = 3600, Depth = 600 })
            .WithClearWidths(581, 581, 581, 581, 581, 581);

        Assert.Equal(hiddenEdge, body.As(type).Materials.HiddenEdge);
    }

    /// <summary>
    /// 12.125 and 12.375 are exact in binary, but 4.135 and 6.145 are not, so they show whether a
    /// half survives the conversion. 4.818 is an ordinary case.
    /// </summary>
    [Theory]
    [InlineData(12_125, 12.12)]
    [InlineData(12_375, 12.38)]
    [InlineData(4135, 4.14)]
    [InlineData(6145, 6.14)]
    [InlineData(4818, 4.82)]
    public void Totals_have_two_decimals_and_a_half_goes_to_the_even_neighbour(double millimetres, double rounded)
    {
        Assert.Equal(rounded, MaterialsSummary.Metres(millimetres));
        // A thousand times the number in square millimetres is the same figure in square metres,
        // so one expected value serves both.
        Assert.Equal(rounded, MaterialsSummary.SquareMetres(millimetres * 1000));
    }

    /// <summary>
    /// Side walls take 32 off the width, two boards of 16; inline has none and keeps the full 1800.
    /// Only freestanding loses height, 112 in all.
    /// </summary>
    [Theory]
    [InlineData("freestanding", 2288, 1768)]
    [InlineData("freestfloor", 2400, 1768)]
    [InlineData("inline", 2400, 1800)]
    public void The_door_opening_is_what_the_boards_leave_free(string type, double height, double width)
    {
        var body = (Default with { Height = 2400, Length = 1800 }).WithClearWidths(500, 600, 600);

        Assert.Equal(new SlidingSystemSummary(height, width, 3), body.As(type).SlidingSystem);
    }
}
