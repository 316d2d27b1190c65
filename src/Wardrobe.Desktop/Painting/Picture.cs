using SkiaSharp;
using Wardrobe.Engine.Layout;

namespace Wardrobe.Desktop.Painting;

/// <summary>An image, scaled to fit its bounds.</summary>
sealed class Picture(SKImage image) : Element
{
    public SKImage Image => image;
}
