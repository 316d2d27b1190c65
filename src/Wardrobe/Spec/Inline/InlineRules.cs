namespace Wardrobe.Spec.Inline;

/// <summary>The room's own walls are the sides, so only partitions and shelves are cut.</summary>
public sealed class InlineRules() : OpenFrameRules(WardrobeType.Inline, PartName.Partition, PartName.Shelf)
{
    public override SlidingSystemSummary Opening(Body body) => new(body.Height, body.Length, body.Doors);

    protected override IEnumerable<DetailRow> Boards(Body body) => [Partitions(body)];

    protected override MaterialsSummary Materials(Body body, Interior interior) => Materials(body, interior, sideWalls: 0);
}
