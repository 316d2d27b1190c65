namespace Wardrobe.Spec;

/// <summary>The shelves and rods of a wardrobe. Every type has the same.</summary>
public sealed record Interior
{
    /// <summary>A rod is this much shorter than the clear width, to sit in its holders.</summary>
    const double RodClearance = 4;

    const int HoldersPerRod = 2;

    /// <summary>A group without shelves keeps its row as long as the wardrobe has any shelf at all.</summary>
    public required IReadOnlyList<PieceCount> Shelves { get; init; }

    public required IReadOnlyList<PieceCount> Rods { get; init; }

    public required int RodHolders { get; init; }

    /// <summary>In square millimetres, by the nominal size of a shelf.</summary>
    public required double ShelfArea { get; init; }

    /// <summary>One edge of every shelf, by its nominal length.</summary>
    public required double ShelfEdgeLength { get; init; }

    public static Interior Of(Body body, Filling filling)
    {
        var groups = Main.IsDoorCount(body.Doors) ? WidthGroup.Of(body.ClearWidths, filling.AllEqual) : [];
        var shelved = filling.Shelves.Sum() > 0 ? groups : [];
        var shelfClearance = body.Doors == 2 || body.Doors == 3 && filling.AllEqual ? 0 : body.Thickness;
        var nominalDepth = body.Depth - Body.TrackDepth;

        return new Interior
        {
            Shelves = [.. Pieces(shelved, shelfClearance, filling.Shelves)],
            Rods = [.. Pieces(groups, RodClearance, filling.Rods).Where(rods => rods.Number > 0)],
            RodHolders = HoldersPerRod * filling.Rods.Sum(),
            ShelfArea = shelved.Sum(group => group.SectionWidth * nominalDepth * group.Sum(filling.Shelves)),
            ShelfEdgeLength = shelved.Sum(group => group.SectionWidth * group.Sum(filling.Shelves)),
        };
    }

    static IEnumerable<PieceCount> Pieces(IEnumerable<WidthGroup> groups, double clearance, IReadOnlyList<int> counts) =>
        groups.Select(group => new PieceCount(group.SectionWidth - clearance, group.Sum(counts)));
}

/// <summary>So many pieces of one length.</summary>
public sealed record PieceCount(double Length, int Number);
