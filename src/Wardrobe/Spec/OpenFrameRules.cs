/*
 * Works out partitions, shelves and materials for wardrobes whose uprights take the full height. A
 * subclass lists its own boards and passes its number of side walls to Materials, while Shelf is
 * sealed so that shelves come out alike.
 */
namespace Wardrobe.Spec;

/// <summary>What the types without a top or a bottom share: their partitions run the full height.</summary>
public abstract class OpenFrameRules(WardrobeType type, params IReadOnlyList<PartName> parts) : WardrobeRules(type, parts)
{
    /// <summary>
    /// BothEnds takes 1 mm off the sawn length, so a 2400 mm partition is cut at 2399.
    /// </summary>
    protected static DetailRow Partitions(Body body) => new(PartName.Partition)
    {
        Material = body.Thickness,
        Length = body.Height,
        Width = InnerDepth(body),
        Number = body.Doors - 1,
        CutL = body.Height - EdgeAllowance.BothEnds,
        CutW = InnerDepth(body) - body.VisibleEdge,
        EdgeL1 = Banding.Hidden,
        EdgeL2 = body.VisibleEdge,
    };

    protected sealed override DetailRow Shelf(Body body) => new(PartName.Shelf)
    {
        Material = body.Thickness,
        Width = InnerDepth(body),
        CutW = InnerDepth(body) - body.VisibleEdge,
        EdgeL1 = body.VisibleEdge,
        EdgeL2 = Banding.Hidden,
        EdgeW2 = body.VisibleEdge,
    };

    /// <param name="sideWalls">How many side walls are cut from board.</param>
    protected static MaterialsSummary Materials(Body body, Interior interior, int sideWalls)
    {
        var (height, depth, partitions) = (body.Height, body.Depth, body.Doors - 1);
        // Two doors, two side walls, a height of 2400, a depth of 600 and 1000 mm of shelf edge
        // give 1000 + 4800 + 2400 = 8.2 m of visible band. The hidden band adds two depths per
        // side wall, 2400 mm here, and comes to 10.6 m.
        return new MaterialsSummary
        {
            Chipboard = MaterialsSummary.SquareMetres(
                sideWalls * (height * depth) + InnerDepth(body) * height * partitions + interior.ShelfArea),
            VisibleEdge = MaterialsSummary.Metres(interior.ShelfEdgeLength + (sideWalls * height + height * partitions)),
            HiddenEdge = MaterialsSummary.Metres(
                interior.ShelfEdgeLength + (sideWalls * (height + 2 * depth) + height * partitions)),
        };
    }

    static double InnerDepth(Body body) => body.Depth - Body.TrackDepth;
}
