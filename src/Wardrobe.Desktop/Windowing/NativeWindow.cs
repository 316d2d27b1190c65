using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Wardrobe.Desktop.Windowing;

/// <summary>The one window, with its OpenGL context and its event queue.</summary>
sealed unsafe class NativeWindow : IDisposable
{
    static readonly SizeF FirstSize = new(1280, 800);
    static readonly SizeF SmallestSize = new(900, 600);

    readonly SDL_Window* handle;
    readonly SDL_GLContextState* context;
    readonly SDL_Cursor* textCursor;

    /// <exception cref="WindowException">There is no display, or no OpenGL.</exception>
    public NativeWindow()
    {
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Within the usual 32 pixels, a quick click on a dropdown and then on its first option would be a double click.
        SDL_SetHint(SDL_HINT_MOUSE_DOUBLE_CLICK_RADIUS, "10");

        // Without a display, SDL falls back on a driver that draws to nowhere.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        {
            throw new WindowException("The wardrobe calculator needs a display, and found none.");
        }

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        handle = SDL_CreateWindow(
            "",
            (int)FirstSize.Width,
            (int)FirstSize.Height,
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        context = handle is null ? null : SDL_GL_CreateContext(handle);
        if (context is null)
        {
            throw new WindowException($"The wardrobe calculator needs OpenGL 3.3, and cannot get it: {SDL_GetError()}");
        }

        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        textCursor = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_TEXT);
        ShowInsideDisplay();
        SDL_StartTextInput(handle);
    }

    public GL Gl { get; }

    /// <summary>Device pixels to one unscaled pixel.</summary>
    public float Scale => SDL_GetWindowDisplayScale(handle);

    public Size PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(handle, &width, &height);
            return new Size(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>In unscaled pixels.</summary>
    public SizeF Size => PixelSize / Scale;

    public string Title
    {
        set => SDL_SetWindowTitle(handle, value);
    }

    /// <summary>The system's window coordinates to one unscaled pixel. Some systems scale them, some do not.</summary>
    float CoordinateScale => Scale / SDL_GetWindowPixelDensity(handle);

    /// <summary>Waits for an event, then gives all that are queued.</summary>
    /// <param name="wait">How long to wait at most; null waits for ever.</param>
    public IEnumerable<WindowEvent> Events(TimeSpan? wait)
    {
        var milliseconds = wait is { } limit ? Math.Max((int)limit.TotalMilliseconds, 0) : -1;
        for (; Next(milliseconds) is { } native; milliseconds = 0)
        {
            if (EventTranslation.Translate(native, CoordinateScale) is { } translated)
            {
                yield return translated;
            }
        }
    }

    public void Present() => SDL_GL_SwapWindow(handle);

    public void ShowTextCursor(bool shown) => SDL_SetCursor(shown ? textCursor : SDL_GetDefaultCursor());

    public void Dispose()
    {
        Gl.Dispose();
        SDL_DestroyCursor(textCursor);
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(handle);
        SDL_Quit();
    }

    static SDL_Event? Next(int milliseconds)
    {
        SDL_Event native;
        return SDL_WaitEventTimeout(&native, milliseconds) ? native : null;
    }

    /// <summary>Some systems tell the size of the frame only once the window is shown, so it is fitted twice.</summary>
    void ShowInsideDisplay()
    {
        FitInto(RoomInsideFrame());
        SDL_ShowWindow(handle);
        SDL_SyncWindow(handle);

        var room = RoomInsideFrame();
        var size = FitInto(room);
        if (room is { } area)
        {
            var corner = area.Location + (area.Size - size) / 2;
            SDL_SetWindowPosition(handle, corner.X, corner.Y);
        }
    }

    /// <summary>Even the minimum size gives way to a small display.</summary>
    /// <returns>The size that the window was given.</returns>
    Size FitInto(Rectangle? room)
    {
        Size Fitted(SizeF unscaled)
        {
            var size = (unscaled * CoordinateScale).ToSize();
            return room is { } limit ? new(Math.Min(size.Width, limit.Width), Math.Min(size.Height, limit.Height)) : size;
        }

        var (smallest, first) = (Fitted(SmallestSize), Fitted(FirstSize));
        SDL_SetWindowMinimumSize(handle, smallest.Width, smallest.Height);
        SDL_SetWindowSize(handle, first.Width, first.Height);
        return first;
    }

    /// <summary>The display's usable area less the window's frame, as far as the system tells them.</summary>
    Rectangle? RoomInsideFrame()
    {
        int top = 0, left = 0, bottom = 0, right = 0;
        SDL_GetWindowBordersSize(handle, &top, &left, &bottom, &right);
        SDL_Rect usable;
        return SDL_GetDisplayUsableBounds(SDL_GetDisplayForWindow(handle), &usable)
            ? new Rectangle(usable.x + left, usable.y + top, usable.w - left - right, usable.h - top - bottom)
            : null;
    }
}
