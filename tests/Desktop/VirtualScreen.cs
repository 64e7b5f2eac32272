using System.Diagnostics;
using SDL;

namespace Duvo.Tests;

/// <summary>An X server of its own, which windows opened by this process appear on until it is disposed.</summary>
public sealed class VirtualScreen : IDisposable
{
    private const string FindWindow = "search --sync --onlyvisible --name Duvo";

    private const string Sockets = "/tmp/.X11-unix";

    private readonly Process server;

    private readonly string display;

    public VirtualScreen()
    {
        (server, display) = StartServer();

        // The native libraries do not see what Environment.SetEnvironmentVariable sets.
        SDL3.SDL_setenv_unsafe("DISPLAY", display, 1);
        SDL3.SDL_SetHintWithPriority(SDL3.SDL_HINT_VIDEO_DRIVER, "x11", SDL_HintPriority.SDL_HINT_OVERRIDE);
    }

    public void Resize(int width, int height) => Do($"{FindWindow} windowsize --sync %1 {width} {height}");

    /// <summary>Presses and releases the real pointer, with no time between, some pixels from the window's top left corner.</summary>
    public void Click(int x, int y)
    {
        Do($"{FindWindow} mousemove --window %1 {x} {y}");
        Do("click --delay 0 1");
    }

    /// <summary>Moves the real pointer to some pixels from the window's top left corner.</summary>
    public void MoveTo(int x, int y) => Do($"{FindWindow} mousemove --window %1 {x} {y}");

    /// <summary>Presses (true) or lets go of (false) the primary button where the pointer is.</summary>
    public void Button(bool down) => Do($"{(down ? "mousedown" : "mouseup")} 1");

    /// <summary>Turns the wheel by whole notches, away from the player when positive.</summary>
    public void Wheel(int notches) => Do($"click --repeat {Math.Abs(notches)} --delay 0 {(notches > 0 ? 4 : 5)}");

    /// <summary>Presses and releases keys on the window, as <c>ctrl+a</c> or <c>Escape</c>.</summary>
    public void Key(string keys)
    {
        Do($"{FindWindow} windowfocus --sync %1");
        Do($"key --clearmodifiers {keys}");
    }

    public void TypeText(string text)
    {
        Do($"{FindWindow} windowfocus --sync %1");
        Do($"type --delay 0 {text}");
    }

    public void Dispose()
    {
        SDL3.SDL_Quit();

        // Asked politely, so that it removes its socket.
        Process.Start("sh", ["-c", $"kill {server.Id}"]).WaitForExit();
        server.WaitForExit();
        server.Dispose();
    }

    /// <summary>
    /// Starts an X server on a display that nobody holds. The server's own choice of display
    /// counts only lock files, so a socket left behind by a server that was killed makes it
    /// die on start; here such displays are skipped, and a display that another run takes
    /// first is given up for the next one.
    /// </summary>
    private static (Process Server, string Display) StartServer()
    {
        var first = 100 + Environment.ProcessId % 800;
        for (var tried = 0; tried < 64; tried++)
        {
            var number = 100 + (first - 100 + tried * 7) % 800;
            if (File.Exists($"/tmp/.X{number}-lock") || File.Exists($"{Sockets}/X{number}"))
            {
                continue;
            }

            var server = Process.Start(new ProcessStartInfo("Xvfb", $":{number} -displayfd 1 -screen 0 1280x800x24 -noreset")
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            })!;
            server.ErrorDataReceived += (_, _) => { };
            server.BeginErrorReadLine();

            // The server writes its display once it listens, and closes its output if it dies first.
            if (server.StandardOutput.ReadLine() is { Length: > 0 } ready)
            {
                return (server, $":{ready}");
            }

            server.WaitForExit();
            server.Dispose();
        }

        throw new InvalidOperationException("No display was free for a virtual screen.");
    }

    private void Do(string command)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", command) { Environment = { ["DISPLAY"] = display } })!;
        Assert.True(tool.WaitForExit(30_000) && tool.ExitCode == 0, $"xdotool could not {command}");
    }
}
