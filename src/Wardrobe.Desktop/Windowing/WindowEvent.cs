using Wardrobe.Engine.Input;

namespace Wardrobe.Desktop.Windowing;

abstract record WindowEvent
{
    public sealed record Input(InputEvent Event) : WindowEvent;

    /// <summary>The window was uncovered or resized, and needs a new picture.</summary>
    public sealed record Changed : WindowEvent;

    public sealed record Closed : WindowEvent;
}
