using System.Diagnostics;
using static SDL.SDL3;

namespace Duvo.Desktop.Windowing;

/// <summary>Runs a host in a window until one of them asks to quit. Minimised, the game runs on and only drawing stops.</summary>
public sealed class GameLoop(Host host, Window window)
{
    private const int MinimisedFrameRate = 20;

    private readonly WindowInput input = new(window);
    private readonly FrameRenderer renderer = new(window.Gpu, WorldRenderer.BestSupersampling(window.Gpu));

    /// <param name="start">Sets the game going, once the host knows its display.</param>
    public void Run(Action start)
    {
        using var scope = host.Enter();
        Input.Clipboard = input;
        Application.UrlRequested += OpenWebPage;
        FollowWindow();
        start();

        var last = Stopwatch.GetTimestamp();
        while (!Application.IsQuitRequested)
        {
            var now = Stopwatch.GetTimestamp();
            RunFrame(Stopwatch.GetElapsedTime(last, now).TotalSeconds);
            last = now;
            Rest(Stopwatch.GetElapsedTime(now));
        }
    }

    /// <summary>
    /// One frame for a host whose clock someone else keeps, as a test that drives the real window does: the window's events are
    /// handed in, the host steps by the given time, and the frame is drawn and shown unless <paramref name="draw"/> is false.
    /// </summary>
    public void Frame(double seconds, bool draw = true)
    {
        using var scope = host.Enter();
        Input.Clipboard = input;
        RunFrame(seconds, draw);
    }

    /// <summary>Addresses can come from someone else's server, and the system would open a file or a program just as readily.</summary>
    private static void OpenWebPage(string url)
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
        {
            SDL_OpenURL(address.AbsoluteUri);
        }
    }

    private void RunFrame(double seconds, bool draw = true)
    {
        input.Pump();
        FollowWindow();
        host.Step(seconds);
        if (window.IsMinimised || !draw)
        {
            return;
        }

        Log.Guard(Draw);
        window.Present();
    }

    private void Draw() => renderer.Draw(window.Viewport, window.PixelSize);

    private void FollowWindow()
    {
        Display.Resize((int)window.Viewport.Width, (int)window.Viewport.Height);
        Display.Dpi = window.Dpi;
        Application.SetMinimised(window.IsMinimised);
        if (Application.KeepScreenAwake == SDL_ScreenSaverEnabled())
        {
            _ = Application.KeepScreenAwake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        }
    }

    private void Rest(TimeSpan spent)
    {
        // A little short of the full frame, so that the wait for the monitor has the last word.
        var frame = TimeSpan.FromSeconds(.94 / (window.IsMinimised ? MinimisedFrameRate : Math.Max(1, Application.TargetFrameRate)));
        if (spent < frame)
        {
            SDL_DelayNS((ulong)(frame - spent).TotalNanoseconds);
        }
    }
}
