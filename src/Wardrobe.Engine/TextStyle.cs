/*
 * Carries what ITextMeasurer needs to size a text, compared by value.
 */
namespace Wardrobe.Engine;

public sealed record TextStyle(float Size, Color Color, bool Bold = false);
