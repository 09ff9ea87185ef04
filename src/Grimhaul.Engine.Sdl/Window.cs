using Grimhaul.Engine.Graphics;
using Grimhaul.Engine.Sdl.Rendering;
using SDL;
using static SDL.SDL3;

namespace Grimhaul.Engine.Sdl;

/// <summary>The window, its OpenGL 3.3 context and the renderer that draws into it.</summary>
public sealed unsafe class Window : IDisposable
{
    private const int SmallestWidth = 480;
    private const int SmallestHeight = 270;

    private readonly SDL_Window* handle;
    private readonly SDL_GLContextState* context;
    private bool? verticalSyncAsked;

    /// <param name="hidden">For drawing off screen, which needs no display.</param>
    /// <exception cref="HostUnavailableException">There is no display or no OpenGL 3.3.</exception>
    public Window(string title, int width, int height, bool hidden = false)
    {
        StartVideo(hidden);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(
            SDL_GLAttr.SDL_GL_CONTEXT_FLAGS,
            (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG
        );
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var flags =
            SDL_WindowFlags.SDL_WINDOW_OPENGL
            | (
                hidden
                    ? SDL_WindowFlags.SDL_WINDOW_HIDDEN
                    : SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            );
        float scale = hidden ? 1 : DesktopScale(width, height);
        handle = SDL_CreateWindow(title, (int)(width * scale), (int)(height * scale), flags);
        if (handle != null)
            context = SDL_GL_CreateContext(handle);
        if (context == null)
            throw new HostUnavailableException(
                $"{title} needs OpenGL 3.3. Please update your graphics driver. ({SDL_GetError()})"
            );
        if (!hidden)
            SDL_SetWindowMinimumSize(handle, SmallestWidth, SmallestHeight);
        Renderer = new GlRenderer(name => SDL_GL_GetProcAddress(name), offscreen: hidden);
    }

    public IRenderBackend Renderer { get; }

    /// <summary>Whether showing a frame really waits for the display; a driver may refuse to.</summary>
    public bool Synchronised { get; private set; }

    public (int Width, int Height) PixelSize
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(handle, &width, &height);
            return (width, height);
        }
    }

    /// <summary>Pixels for each unit in which the system reports the mouse.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(handle);

    public int RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(handle));
            return mode != null && mode->refresh_rate > 0 ? (int)MathF.Round(mode->refresh_rate) : 60;
        }
    }

    public void SetIcon(Texture icon)
    {
        var surface = Surfaces.From(icon);
        SDL_SetWindowIcon(handle, surface);
        SDL_DestroySurface(surface);
    }

    public void Show(bool verticalSync)
    {
        if (verticalSync != verticalSyncAsked)
        {
            verticalSyncAsked = verticalSync;
            Synchronised = SDL_GL_SetSwapInterval(verticalSync ? 1 : 0) && verticalSync;
        }
        SDL_GL_SwapWindow(handle);
    }

    public void Dispose()
    {
        Renderer.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(handle);
        SDL_Quit();
    }

    private static void StartVideo(bool hidden)
    {
        bool started = SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);
        if (!started && hidden)
            started = SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen") && SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);
        if (!started)
            throw new HostUnavailableException($"There is no display to open a window on. ({SDL_GetError()})");
        // Without a display SDL may quietly fall back to a driver that shows nothing, and the game would run unseen.
        bool unseen = SDL_GetCurrentVideoDriver() is "offscreen" or "dummy";
        if (unseen && !hidden && string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_VIDEO_DRIVER)))
            throw new HostUnavailableException("There is no display to open a window on.");
    }

    /// <summary>The enlargement the player has set for the desktop, as far as the window still fits on it.</summary>
    private static float DesktopScale(int width, int height)
    {
        var display = SDL_GetPrimaryDisplay();
        float scale = Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect room;
        if (!SDL_GetDisplayUsableBounds(display, &room))
            return scale;
        return Math.Min(scale, Math.Min(room.w / (float)width, room.h / (float)height));
    }
}
