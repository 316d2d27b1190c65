namespace Wardrobe.Engine.Services;

public interface ITextMeasurer
{
    /// <summary>The size of a text when it is wrapped at <paramref name="maxWidth"/>.</summary>
    SizeF Measure(string text, TextStyle style, float maxWidth = float.PositiveInfinity);
}
