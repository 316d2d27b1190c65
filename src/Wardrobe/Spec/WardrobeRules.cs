namespace Wardrobe.Spec;

/// <summary>How one type of wardrobe is worked out. The rules are pure: they see only the values handed to them.</summary>
/// <param name="parts">The type's cut list, in order.</param>
public abstract class WardrobeRules(WardrobeType type, params IReadOnlyList<PartName> parts)
{
    public WardrobeType Type => type;

    public IReadOnlyList<PartName> Parts => parts;

    public Specification Compute(Body body, Filling filling)
    {
        var interior = Interior.Of(body, filling);
        return new Specification([.. Boards(body)], Shelf(body), interior, Materials(body, interior), Opening(body));
    }

    public abstract SlidingSystemSummary Opening(Body body);

    protected abstract IEnumerable<DetailRow> Boards(Body body);

    protected abstract DetailRow Shelf(Body body);

    protected abstract MaterialsSummary Materials(Body body, Interior interior);

    /// <summary>The two side walls, with the visible band in front and a hidden band at each end.</summary>
    protected static DetailRow SideWalls(Body body, bool backIsBanded) => new(PartName.Sidewall)
    {
        Material = body.Thickness,
        Length = body.Height,
        Width = body.Depth,
        Number = 2,
        CutL = body.Height - EdgeAllowance.BothEnds,
        CutW = body.Depth - (body.NamedEdge + (backIsBanded ? EdgeAllowance.HiddenBand : 0)),
        EdgeL1 = backIsBanded ? Banding.Hidden : Banding.None,
        EdgeL2 = body.VisibleEdge,
        EdgeW1 = Banding.Hidden,
        EdgeW2 = Banding.Hidden,
    };
}
