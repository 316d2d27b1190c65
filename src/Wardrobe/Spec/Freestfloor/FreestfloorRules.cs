/*
 * Adds two side walls cut from board to the shared open-frame rules, both in the cut list and in
 * the materials.
 */
namespace Wardrobe.Spec.Freestfloor;

/// <summary>Two side walls and the partitions stand on the floor.</summary>
public sealed class FreestfloorRules()
    : OpenFrameRules(WardrobeType.Freestfloor, PartName.Sidewall, PartName.Partition, PartName.Shelf)
{
    /// <summary>
    /// With no plinth or top, the opening keeps the full height.
    /// </summary>
    public override SlidingSystemSummary Opening(Body body) => new(body.Height, body.InnerLength, body.Doors);

    protected override IEnumerable<DetailRow> Boards(Body body) => [SideWalls(body, backIsBanded: true), Partitions(body)];

    protected override MaterialsSummary Materials(Body body, Interior interior) => Materials(body, interior, sideWalls: 2);
}
