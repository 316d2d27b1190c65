/*
 * Works out the door opening, cut list and materials of a wardrobe with a full carcass. The back
 * wall steers most of it: fibreboard, chipboard, none and not yet chosen (null) lead to different
 * rear bands, depths and back boards. Boards yields its rows through the small builders below, but
 * Materials totals areas and band lengths on its own instead of summing those rows, so a change to
 * a board may have to be made in both. Sizes stay in millimetres until Materials converts them.
 */
using static Wardrobe.Spec.MaterialsSummary;

namespace Wardrobe.Spec.Freestanding;

/// <summary>A whole carcass: the top, the bottom and the socle fit between side walls that reach the floor.</summary>
public sealed class FreestandingRules() : WardrobeRules(
    WardrobeType.Freestanding,
    PartName.Sidewall, PartName.Partition, PartName.Top, PartName.Bottom, PartName.Socle, PartName.Shelf, PartName.BackWall)
{
    /// <summary>A fibreboard back is nailed on from behind and stays 2 mm inside the carcass all round.</summary>
    const double FibreboardMargin = 4;

    /// <summary>
    /// The plinth and both horizontal boards come off the height: 2400 with a plinth of 100 and 16
    /// mm boards leaves 2400 - (100 + 32) = 2268.
    /// </summary>
    public override SlidingSystemSummary Opening(Body body) =>
        new(body.Height - (body.Plinth + 2 * body.Thickness), body.InnerLength, body.Doors);

    /// <summary>
    /// Shelves are not among these rows, because Shelf describes them separately. A back wall row
    /// comes last, and only when there is a fibreboard or chipboard back.
    /// </summary>
    protected override IEnumerable<DetailRow> Boards(Body body)
    {
        var sideWalls = SideWalls(body, backIsBanded: !HasFibreboard(body));
        // Whether the rear edge is banded depends on the back wall, so the cut width stays unknown
        // until one is chosen.
        yield return body.BackWall is null ? sideWalls with { CutW = null } : sideWalls;
        yield return Partitions(body);
        yield return Horizontal(PartName.Top, body);
        yield return Horizontal(PartName.Bottom, body);
        // One long edge carries a hidden band, so a 100 mm socle is sawn 99.5 mm wide.
        yield return Lengthwise(PartName.Socle, body, body.Plinth, body.Plinth - EdgeAllowance.HiddenBand) with
        {
            EdgeL1 = Banding.Hidden,
        };

        if (HasFibreboard(body))
        {
            // A wardrobe 2400 high and 2000 long on a 100 mm plinth gets a back of 2296 by 1996.
            var height = body.Height - body.Plinth - FibreboardMargin;
            yield return Back(body, Body.FibreboardThickness, height, body.Length - FibreboardMargin);
        }
        else if (HasChipboard(body))
        {
            // This back fits between the side walls, the top and the bottom, so it takes the inner
            // sizes with no margin.
            yield return Back(body, body.Thickness, InnerHeight(body), body.InnerLength);
        }
    }

    /// <summary>
    /// Length and Number are left at 0 here, since they differ between width groups; Interior works
    /// them out.
    /// </summary>
    protected override DetailRow Shelf(Body body) => new(PartName.Shelf)
    {
        Material = body.Thickness,
        Width = InnerDepth(body),
        CutW = InnerCutDepth(body),
        EdgeL1 = Banding.NoneUnpadded,
        EdgeL2 = body.VisibleEdge,
        EdgeW1 = IsClosed(body) ? Banding.None : Banding.Hidden,
        EdgeW2 = Banding.NoneUnpadded,
    };

    /// <summary>The terms are added in a fixed order, because it decides how an exact half is rounded.</summary>
    protected override MaterialsSummary Materials(Body body, Interior interior)
    {
        var (height, depth, top) = (body.Height, body.Depth, body.InnerLength);
        // There is one partition fewer than there are doors, so three doors count two.
        var partitionEdges = InnerHeight(body) * (body.Doors - 1);
        var shelfEdges = interior.ShelfEdgeLength;

        var pieces = LengthSplit.Pieces(body.Length);
        // Dividing by the pieces and multiplying back cancels out on paper, but not always in
        // floating point. Simplifying it could tip an exact half to another hundredth.
        var socleArea = top / pieces * body.Plinth * pieces;
        var topArea = top / pieces * depth * pieces;
        var backArea = HasChipboard(body) ? InnerHeight(body) * body.Length : 0;
        var partitionArea = InnerDepth(body) * InnerHeight(body) * (body.Doors - 1);

        // The top and bottom are equal, so topArea is added twice. Hidden band follows the back
        // wall: with none, the side walls, partitions, top, bottom, socle and shelves all count;
        // fibreboard leaves the socle and the ends of the side walls; chipboard drops only
        // partitions and shelves; with no choice made the amount is null. Three doors give 2 * 3 +
        // 2 = 8 legs.
        return new MaterialsSummary
        {
            Chipboard = SquareMetres(
                socleArea + backArea + topArea + topArea + partitionArea + 2 * (height * depth) + interior.ShelfArea),
            Fibreboard = HasFibreboard(body) ? SquareMetres((height - body.Plinth) * body.Length) : null,
            VisibleEdge = Metres(2 * height + partitionEdges + top + top + shelfEdges),
            HiddenEdge =
                IsOpen(body) ? Metres(2 * height + 4 * depth + partitionEdges + top + top + top + shelfEdges)
                : HasFibreboard(body) ? Metres(top + 4 * depth)
                : HasChipboard(body) ? Metres(2 * height + 4 * depth + top + top + top)
                : null,
            Legs = new PieceCount(body.Plinth, 2 * body.Doors + 2),
        };
    }

    /// <summary>
    /// The rear edge is banded only when there is no back wall to cover it. The ends carry no band,
    /// so the cut length equals the finished length.
    /// </summary>
    static DetailRow Partitions(Body body) => new(PartName.Partition)
    {
        Material = body.Thickness,
        Length = InnerHeight(body),
        Width = InnerDepth(body),
        Number = body.Doors - 1,
        CutL = InnerHeight(body),
        CutW = body.BackWall is null ? null : InnerCutDepth(body),
        EdgeL1 = IsOpen(body) ? Banding.Hidden : Banding.None,
        EdgeL2 = body.VisibleEdge,
    };

    /// <summary>The top or the bottom. A fibreboard back covers their rear edges, which then need no band.</summary>
    static DetailRow Horizontal(PartName part, Body body)
    {
        // At a depth of 600 with a 2 mm visible edge, the board is cut 598 wide before a
        // fibreboard back and 597.5 when the rear edge is banded.
        var rearBand = HasFibreboard(body) ? 0 : EdgeAllowance.HiddenBand;
        return Lengthwise(part, body, body.Depth, body.Depth - body.VisibleEdge - rearBand) with
        {
            EdgeL1 = HasFibreboard(body) ? Banding.None : Banding.Hidden,
            EdgeL2 = body.VisibleEdge,
        };
    }

    /// <summary>
    /// The outer length decides the number of pieces, but the inner length is what they share: in a
    /// 3000 mm wardrobe, an inner length of 2968 becomes two pieces of 1484.
    /// </summary>
    static DetailRow Lengthwise(PartName part, Body body, double width, double cutWidth)
    {
        var pieces = LengthSplit.Pieces(body.Length);
        return new DetailRow(part)
        {
            Material = body.Thickness,
            Length = body.InnerLength / pieces,
            Width = width,
            Number = pieces,
            CutL = body.InnerLength / pieces,
            CutW = cutWidth,
        };
    }

    /// <summary>
    /// Length is the vertical size here, and the split divides the width: a 2996 mm back for a 3000
    /// mm wardrobe becomes two boards of 1498. No edge is banded, so the cut sizes equal the
    /// finished ones.
    /// </summary>
    static DetailRow Back(Body body, int thickness, double height, double width)
    {
        var pieces = LengthSplit.Pieces(body.Length);
        return new DetailRow(PartName.BackWall)
        {
            Material = thickness,
            Length = height,
            Width = width / pieces,
            Number = pieces,
            CutL = height,
            CutW = width / pieces,
        };
    }

    /// <summary>From the bottom to the top: the height of a partition.</summary>
    static double InnerHeight(Body body) => body.Height - body.Plinth - 2 * body.Thickness;

    /// <summary>The depth of partitions and shelves. A chipboard back stands inside the carcass.</summary>
    static double InnerDepth(Body body) => body.Depth - Body.TrackDepth - (HasChipboard(body) ? body.Thickness : 0);

    /// <summary>
    /// An inner depth of 500 with a 2 mm visible edge is cut to 498 with a back wall and 497.5
    /// without one.
    /// </summary>
    static double InnerCutDepth(Body body) =>
        InnerDepth(body) - body.VisibleEdge - (IsClosed(body) ? 0 : EdgeAllowance.HiddenBand);

    static bool HasFibreboard(Body body) => body.BackWall == BackWall.Fibreboard;

    static bool HasChipboard(Body body) => body.BackWall == BackWall.Chipboard;

    /// <summary>
    /// BackWall.None is a choice, while null means that none was made. For null all four of these
    /// tests are false, so IsOpen is not simply the opposite of IsClosed.
    /// </summary>
    static bool IsOpen(Body body) => body.BackWall == BackWall.None;

    static bool IsClosed(Body body) => HasFibreboard(body) || HasChipboard(body);
}
