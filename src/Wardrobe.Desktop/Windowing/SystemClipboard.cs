using Wardrobe.Engine.Services;
using static SDL.SDL3;

namespace Wardrobe.Desktop.Windowing;

/// <summary>Usable once the window is open.</summary>
sealed class SystemClipboard : IClipboard
{
    public string Text
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }
}
