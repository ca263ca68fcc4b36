using System.Runtime.InteropServices;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Reedwater.Desktop;

/// <summary>The native window with its OpenGL context. The game's picture is letterboxed in it.</summary>
public sealed unsafe class Window : IDisposable
{
    readonly SDL_GLContextState* context;
    bool? verticalSync, keepAwake;

    /// <param name="offscreen">Draw the same pixels without a display.</param>
    public Window(bool offscreen = false)
    {
        ReturnLargeBlocks();
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition"u8);
        if (offscreen) SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen"u8, SDL_HintPriority.SDL_HINT_OVERRIDE);
        // With no display SDL falls back to drawing off screen, where nobody could play.
        bool started = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        if (!started || (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null))
            throw new CannotStartException("Reedwater needs a display, and none could be opened.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        Handle = SDL_CreateWindow("蘆江行 Reedwater"u8, Device.ScreenWidth, Device.ScreenHeight, flags);
        if (Handle is null || (context = SDL_GL_CreateContext(Handle)) is null)
            throw new CannotStartException($"Reedwater needs OpenGL 3.3, which this machine does not offer ({SDL_GetError()}).");
        SDL_SetWindowMinimumSize(Handle, Device.ScreenWidth / 4, Device.ScreenHeight / 4);
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }

    /// <summary>Where the picture lies, in the window's pixels from the bottom left.</summary>
    public Rect Picture
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return Letterbox(width, height);
        }
    }

    internal SDL_Window* Handle { get; }

    /// <summary>The largest picture of the game's shape that fits in the middle, on whole pixels.</summary>
    public static Rect Letterbox(int width, int height)
    {
        int unit = Math.Max(1, Math.Min(width / 8, height / 5));
        return new((width - 8 * unit) / 2, (height - 5 * unit) / 2, 8 * unit, 5 * unit);
    }

    public void SetIcon(Texture icon)
    {
        fixed (byte* pixels = icon.Pixels)
        {
            var surface = SDL_CreateSurfaceFrom(
                icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, (nint)pixels, icon.Width * 4);
            SDL_SetWindowIcon(Handle, surface);
            SDL_DestroySurface(surface);
        }
    }

    /// <summary>Shows the frame that was drawn, in the way that the game wishes.</summary>
    public void Present()
    {
        if (verticalSync != Device.VerticalSync) SDL_GL_SetSwapInterval(Device.VerticalSync ? 1 : 0);
        if (keepAwake != Device.KeepAwake) _ = Device.KeepAwake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        (verticalSync, keepAwake) = (Device.VerticalSync, Device.KeepAwake);
        SDL_GL_SwapWindow(Handle);
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    /// <summary>
    /// A software renderer keeps its textures on the C heap, which on Linux soon stops giving large blocks back to the system
    /// unless it is told which size counts as large. Pictures are decoded on many threads at once, and each thread would be
    /// given a heap of its own, which keeps what it once held: two shared heaps keep less.
    /// </summary>
    static void ReturnLargeBlocks()
    {
        const int MmapThreshold = -3, Large = 512 * 1024, ArenaMax = -8, Heaps = 2;
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out nint mallopt))
            return;
        _ = ((delegate* unmanaged<int, int, int>)mallopt)(MmapThreshold, Large);
        _ = ((delegate* unmanaged<int, int, int>)mallopt)(ArenaMax, Heaps);
    }
}
