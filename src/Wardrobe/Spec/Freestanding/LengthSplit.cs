namespace Wardrobe.Spec.Freestanding;

/// <summary>Parts that run the length of a long wardrobe do not fit on one sheet, so they are cut in equal pieces.</summary>
public static class LengthSplit
{
    /// <param name="length">The length of the wardrobe, not of the part.</param>
    public static int Pieces(double length) => length switch
    {
        <= 2720 => 1,
        < 5441 => 2,
        _ => 3,
    };
}
