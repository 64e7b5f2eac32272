using System.Runtime.InteropServices;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Duvo.Desktop.Windowing;

/// <summary>A native window with an OpenGL 3.3 context. Use it on the thread that opened it.</summary>
public sealed unsafe class Window : IDisposable
{
    private const string Title = "Duvo";

    private readonly SDL_GLContextState* context;

    private Window(int width, int height, SDL_WindowFlags flags)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);

        // The world has a render target of its own.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        Handle = SDL_CreateWindow(Title, width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        Require(Handle != null, "Cannot open a window with OpenGL");
        context = SDL_GL_CreateContext(Handle);
        Require(context != null, "OpenGL 3.3 is not available");
        Gpu = new Gpu(GL.GetApi(name => SDL_GL_GetProcAddress(name)));
    }

    public Gpu Gpu { get; }

    /// <summary>The part of the window that the game fills, in pixels.</summary>
    public Rect Viewport => Letterbox.Fit(PixelSize);

    public Vector2Int PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new Vector2Int(width, height);
        }
    }

    public float Dpi => 96 * SDL_GetWindowDisplayScale(Handle);

    public bool IsMinimised => SDL_GetWindowFlags(Handle).HasFlag(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    internal SDL_Window* Handle { get; }

    /// <summary>Opens a resizable portrait window, as tall as fits comfortably on the monitor.</summary>
    /// <exception cref="LaunchException">There is no display, or no OpenGL.</exception>
    public static Window Open()
    {
        Prepare();

        // Asked for nothing in particular, SDL may fall back on a driver that shows nothing.
        var hasDisplay = SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) && SDL_GetCurrentVideoDriver() is not ("offscreen" or "dummy");
        if (!hasDisplay)
        {
            throw new LaunchException("There is no display to open a window on. To run only the server, use: ./play serve");
        }

        SDL_Rect monitor;
        var height = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &monitor) ? monitor.h * 9 / 10 : 960;
        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        var window = new Window(height * 9 / 16, height, flags);
        SDL_SetWindowMinimumSize(window.Handle, 216, 384);
        SDL_GL_SetSwapInterval(1);
        WindowIcon.Apply(window.Handle);
        return window;
    }

    /// <summary>A window that is never shown, for its context alone. It needs no display.</summary>
    public static Window OpenHidden()
    {
        Prepare();
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");
            Require(SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO), "Cannot draw without a display");
        }

        return new Window(16, 16, SDL_WindowFlags.SDL_WINDOW_HIDDEN);
    }

    public void Present() => SDL_GL_SwapWindow(Handle);

    /// <summary>Draws in this window's context from here on, on this thread, if another one was drawn in since.</summary>
    public void MakeCurrent()
    {
        if (SDL_GL_GetCurrentContext() != context)
        {
            Require(SDL_GL_MakeCurrent(Handle, context), "Cannot draw in the window");
        }
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static void Prepare()
    {
        SDL_SetAppMetadata(Title, Application.Version, "duvo");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (OperatingSystem.IsLinux())
        {
            KeepFreedMemory();
        }
    }

    /// <summary>
    /// Mesa's software renderer allocates and frees its triangle bins every frame. By default glibc hands that memory back
    /// to the kernel each time, and faulting it in again can double the frame time.
    /// </summary>
    private static void KeepFreedMemory()
    {
        const int TrimThreshold = -1, MmapThreshold = -3;
        if (!NativeLibrary.TryLoad("libc.so.6", out var libc) || !NativeLibrary.TryGetExport(libc, "mallopt", out var address))
        {
            return;
        }

        var mallopt = (delegate* unmanaged<int, int, int>)address;
        mallopt(TrimThreshold, 256 << 20);
        mallopt(MmapThreshold, 32 << 20);
    }

    private static void Require(bool succeeded, string failure)
    {
        if (!succeeded)
        {
            throw new LaunchException($"{failure}: {SDL_GetError()}");
        }
    }
}
