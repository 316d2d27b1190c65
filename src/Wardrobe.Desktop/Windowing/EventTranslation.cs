/*
 * Turns SDL events into the window and input events that the engine understands. Translate handles
 * closing and repainting itself and passes the rest to Input, which scales positions and asks
 * Meaning for the sense of a key. Keys without a meaning yield null; the characters they type
 * arrive separately as text input events. The class keeps no state, though a mouse press asks SDL
 * for the current modifiers.
 */
using SDL;
using Wardrobe.Engine.Input;
using static SDL.SDL_EventType;
using static SDL.SDL_Keycode;
using static SDL.SDL_Scancode;

namespace Wardrobe.Desktop.Windowing;

/// <summary>From the system's events to the stage's.</summary>
static class EventTranslation
{
    static readonly SDL_Keymod Command = OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL;

    /// <param name="scale">The system's window coordinates to one unscaled pixel.</param>
    /// <returns>Null for an event that does not concern the program.</returns>
    public static WindowEvent? Translate(SDL_Event native, float scale) => native.Type switch
    {
        SDL_EVENT_QUIT => new WindowEvent.Closed(),
        SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EVENT_WINDOW_DISPLAY_SCALE_CHANGED =>
            new WindowEvent.Changed(),
        _ => Input(native, scale) is { } input ? new WindowEvent.Input(input) : null,
    };

    static InputEvent? Input(SDL_Event native, float scale)
    {
        // With a scale of 2, the window position (300, 100) becomes (150, 50).
        PointF At(float x, float y) => new(x / scale, y / scale);

        // The native event is a union, so these are three views of the same bytes; only the one
        // that fits the event's type means anything.
        var (key, button, wheel) = (native.key, native.button, native.wheel);
        // A space bar press can arrive as both Key.Space and typed text: a button acts on the key,
        // a text field on the text. SDL's mouse button events carry no modifiers, hence the
        // separate query for Shift. The wheel's sign is flipped, so SDL's 1 for a turn away from
        // the user becomes -1.
        return native.Type switch
        {
            SDL_EVENT_KEY_DOWN when Meaning(key) is { } meaning => new KeyPressed(meaning, HasShift(key.mod), key.repeat),
            SDL_EVENT_TEXT_INPUT => new TextTyped(native.text.GetText() ?? ""),
            SDL_EVENT_MOUSE_BUTTON_DOWN when button.Button == SDLButton.SDL_BUTTON_X1 => new KeyPressed(Key.Back),
            SDL_EVENT_MOUSE_BUTTON_DOWN when button.Button == SDLButton.SDL_BUTTON_LEFT =>
                new PointerPressed(At(button.x, button.y), button.clicks, HasShift(SDL3.SDL_GetModState())),
            SDL_EVENT_MOUSE_BUTTON_UP when button.Button == SDLButton.SDL_BUTTON_LEFT =>
                new PointerReleased(At(button.x, button.y)),
            SDL_EVENT_MOUSE_MOTION => new PointerMoved(At(native.motion.x, native.motion.y)),
            SDL_EVENT_MOUSE_WHEEL => new WheelTurned(At(wheel.mouse_x, wheel.mouse_y), -wheel.y),
            SDL_EVENT_WINDOW_MOUSE_LEAVE => new PointerLeft(),
            _ => null,
        };
    }

    /// <summary>
    /// The mask covers the left and right Shift keys, so either bit is enough.
    /// </summary>
    static bool HasShift(SDL_Keymod modifiers) => (modifiers & SDL_Keymod.SDL_KMOD_SHIFT) != 0;

    static Key? Meaning(SDL_KeyboardEvent press)
    {
        var command = (press.mod & Command) != 0;
        // The order of the cases matters: Insert with the command key copies, and only then is
        // Shift with Insert tried as paste. A letter without the command key falls through to the
        // last case and gives null, leaving it to text input.
        return press.key switch
        {
            SDLK_A when command => Key.SelectAll,
            SDLK_C or SDLK_INSERT when command => Key.Copy,
            SDLK_X when command => Key.Cut,
            SDLK_V when command => Key.Paste,
            SDLK_INSERT when HasShift(press.mod) => Key.Paste,
            SDLK_ESCAPE or SDLK_AC_BACK => Key.Back,
            SDLK_TAB => Key.Tab,
            SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
            SDLK_SPACE => Key.Space,
            SDLK_LEFT => Key.Left,
            SDLK_RIGHT => Key.Right,
            SDLK_UP => Key.Up,
            SDLK_DOWN => Key.Down,
            SDLK_HOME => Key.Home,
            SDLK_END => Key.End,
            SDLK_PAGEUP => Key.PageUp,
            SDLK_PAGEDOWN => Key.PageDown,
            SDLK_BACKSPACE => Key.Backspace,
            SDLK_DELETE => Key.Delete,
            _ => KeypadTypes(press.mod) ? null : KeypadMeaning(press.scancode),
        };
    }

    /// <summary>A Mac has no NumLock: its keypad always types.</summary>
    static bool KeypadTypes(SDL_Keymod modifiers) => OperatingSystem.IsMacOS() || (modifiers & SDL_Keymod.SDL_KMOD_NUM) != 0;

    /// <summary>
    /// Keys are told by their place, not by their symbol. With NumLock off, keypad 4 acts as Left;
    /// with it on, KeypadTypes keeps the press from getting here and the digit comes as text.
    /// </summary>
    static Key? KeypadMeaning(SDL_Scancode place) => place switch
    {
        SDL_SCANCODE_KP_4 => Key.Left,
        SDL_SCANCODE_KP_6 => Key.Right,
        SDL_SCANCODE_KP_8 => Key.Up,
        SDL_SCANCODE_KP_2 => Key.Down,
        SDL_SCANCODE_KP_7 => Key.Home,
        SDL_SCANCODE_KP_1 => Key.End,
        SDL_SCANCODE_KP_9 => Key.PageUp,
        SDL_SCANCODE_KP_3 => Key.PageDown,
        SDL_SCANCODE_KP_PERIOD => Key.Delete,
        _ => null,
    };
}
