/*
 * Platform hands this to scenes, so a test can supply its own clipboard.
 */
namespace Wardrobe.Engine.Services;

public interface IClipboard
{
    string Text { get; set; }
}
