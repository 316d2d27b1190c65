namespace Wardrobe.Engine.Input;

/// <summary>Keys by their meaning; the host decides which keys and shortcuts stand for each.</summary>
public enum Key
{
    Back,
    Tab,
    Enter,
    Space,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    PageUp,
    PageDown,
    Backspace,
    Delete,
    SelectAll,
    Copy,
    Cut,
    Paste,
}
