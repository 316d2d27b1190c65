using Tidyform.Dialogs;

namespace Wardrobe.Entry;

/// <summary>What each type's dimensions must keep to. The first limit that is broken is the one reported.</summary>
public static class DimensionLimits
{
    /// <summary>The length must be over the first figure and at most the second.</summary>
    static readonly Dictionary<double, (double Over, double UpTo)> LengthByDoors = new()
    {
        [2] = (700, 3200),
        [3] = (1050, 4800),
        [4] = (1400, 6400),
        [5] = (1750, 8000),
        [6] = (2100, double.PositiveInfinity),
    };

    /// <summary>Below this, the allowances would leave some part of the cut list with no size.</summary>
    static readonly Limit PartSize = new("errorPartSize", body =>
        body.Height <= 1 || body.Depth <= 102 || body.ClearWidths.Any(width => width <= body.Thickness));

    public static readonly IReadOnlyList<Limit> Freestanding =
    [
        new("errorH", body => body.Height > 2750),
        new("errorL", body => body.Length > 8192),
        new("errorD", body => body.Depth > 1770),
        new("errorP", body => body.Plinth > 200, OnPlinth: true),
        new("errorAll", body => body.Height < 500 || body.Length < 500 || body.Depth < 150),
        new("errorAll", body => body.Plinth < 29, OnPlinth: true),
        new("errorTooWide", body => LengthByDoors.TryGetValue(body.Doors, out var length) && body.Length > length.UpTo),
        new("errorTooNarrow", body => LengthByDoors.TryGetValue(body.Doors, out var length) && body.Length <= length.Over),
        PartSize,
    ];

    public static readonly IReadOnlyList<Limit> Freestfloor = [.. Freestanding.Where(limit => !limit.OnPlinth)];

    public static readonly IReadOnlyList<Limit> Inline = [PartSize];

    /// <summary>Tests the stored dimensions, and tells the user of a broken limit.</summary>
    public static bool Check(IEnumerable<Limit> limits)
    {
        var body = Body.Read();
        if (limits.FirstOrDefault(limit => limit.IsBrokenBy(body)) is not { } broken)
        {
            return true;
        }

        DialogUI.Instance.SetTitle(GetTranslate("errorHead")).SetMessage(GetTranslate(broken.MessageKey)).Show();
        return false;
    }

    public sealed record Limit(string MessageKey, Func<Body, bool> IsBrokenBy, bool OnPlinth = false);
}
