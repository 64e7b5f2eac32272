using System.Diagnostics;
using SDL;

namespace Duvo.Tests;

/// <summary>An X server of its own, which windows opened by this process appear on until it is disposed.</summary>
public sealed class VirtualScreen : IDisposable
{
    private const string FindWindow = "search --sync --onlyvisible --name Duvo";

    private readonly Process server =
        Process.Start(new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 1280x800x24 -noreset") { RedirectStandardOutput = true })!;

    private readonly string display;

    public VirtualScreen()
    {
        display = $":{server.StandardOutput.ReadLine()}";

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

    private void Do(string command)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", command) { Environment = { ["DISPLAY"] = display } })!;
        Assert.True(tool.WaitForExit(30_000) && tool.ExitCode == 0, $"xdotool could not {command}");
    }
}
