using Wardrobe.Engine.Layout;

namespace Wardrobe.Engine.Space;

/// <summary>A flat marker that hangs from a point of a <see cref="Viewport"/>'s world.</summary>
public sealed class Pin(params IEnumerable<Element?> items) : Column(items)
{
    /// <summary>In true lengths, like <see cref="Viewport.Subject"/>.</summary>
    public Vector3 Anchor { get; set; }
}
