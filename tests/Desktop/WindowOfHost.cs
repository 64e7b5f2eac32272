using Duvo.Desktop.Windowing;

namespace Duvo.Tests;

/// <summary>
/// Shows a harness's host in a real window on the virtual screen and makes each of its inputs with the real pointer and keyboard:
/// the game then hears them from the window, as it hears a person, with the harness's clock still its own.
/// </summary>
/// <param name="drawEvery">Draws one frame in so many, and the frame after each input, so that a long game still ends soon.</param>
public sealed class WindowOfHost(Sandbox game, Window window, VirtualScreen screen, int drawEvery = 1) : IScreenOfHost
{
    private Host? shown;
    private GameLoop? loop;
    private int frames;
    private bool touched;

    public void Step(double seconds)
    {
        // A restart brings a new host into the same window.
        if (shown != game.Host)
            (shown, loop) = (game.Host, new GameLoop(game.Host, window));

        loop!.Frame(seconds, draw: touched || ++frames % drawEvery == 0);
        touched = false;
    }

    public void Deliver(InputEvent input)
    {
        touched = true;
        switch (input.Kind)
        {
            case EInputKind.PointerDown or EInputKind.PointerUp or EInputKind.PointerMove:
                var (x, y) = ToWindow(input.Position);
                screen.MoveTo(x, y);
                if (input.Kind != EInputKind.PointerMove) screen.Button(input.Kind == EInputKind.PointerDown);
                break;
            case EInputKind.Wheel:
                (x, y) = ToWindow(input.Position);
                screen.MoveTo(x, y);
                screen.Wheel((int)MathF.Round(input.Notches));
                break;
            // The key goes down and up at once, with its modifiers: the harness's release that follows has nothing left to do.
            case EInputKind.KeyDown:
                screen.Key((input.Control ? "ctrl+" : "") + (input.Shift ? "shift+" : "") + KeyName(input.Key));
                break;
            case EInputKind.Typed:
                screen.TypeText(input.Text ?? "");
                break;
        }
    }

    /// <summary>From pixels above the lower left corner of the game's picture to pixels below the window's top left corner.</summary>
    private (int X, int Y) ToWindow(Vector2 position)
    {
        var at = position + window.Viewport.Min;
        return ((int)MathF.Round(at.X), window.PixelSize.Y - (int)MathF.Round(at.Y));
    }

    private static string KeyName(EKey key) => key switch
    {
        EKey.Escape => "Escape",
        EKey.Enter => "Return",
        EKey.Backspace => "BackSpace",
        EKey.Control => "Control_L",
        EKey.Shift => "Shift_L",
        >= EKey.Digit1 and <= EKey.Digit7 => $"{key - EKey.Digit1 + 1}",
        EKey.A or EKey.C or EKey.D or EKey.V or EKey.X => key.ToString().ToLowerInvariant(),
        _ => key.ToString(),
    };
}
