namespace Wardrobe.Spec;

/// <summary>The opening that the sliding doors are ordered for, in millimetres.</summary>
public sealed record SlidingSystemSummary(double Height, double Width, int Doors);
