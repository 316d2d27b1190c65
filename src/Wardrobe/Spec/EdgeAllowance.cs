namespace Wardrobe.Spec;

/// <summary>How much smaller a board is sawn so that its bands bring it back to size, in millimetres.</summary>
public static class EdgeAllowance
{
    public const double HiddenBand = 0.5;

    /// <summary>A hidden band at the head and at the foot of an upright.</summary>
    public const double BothEnds = 2 * HiddenBand;
}
