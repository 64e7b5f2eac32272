/*
 * Turns SDL's events into the game's input events and offers the system clipboard as text. Pump
 * first brings SDL's text input in line with what the game wants, then drains the event queue: a
 * quit request goes to Application, and whatever Translate does not turn into null is queued in
 * Input in order of arrival. Translate takes key and button codes through KeyOf and ButtonOf, and
 * positions through ToDisplay, which reads the window's density and viewport afresh for each
 * event.
 */
using SDL;
using static SDL.SDL3;

namespace Duvo.Desktop.Windowing;

/// <summary>Hands the window's events to the current host. Events, not polled state, so that the quickest click is never lost.</summary>
internal sealed unsafe class WindowInput(Window window) : IClipboard
{
    public string Text
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public void Pump()
    {
        // SDL sends typed text only while text input is on, so it is switched before polling, and
        // only when the wanted state differs from the present one.
        if (Input.WantsText != SDL_TextInputActive(window.Handle))
        {
            _ = Input.WantsText ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);
        }

        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            if (next.Type == SDL_EventType.SDL_EVENT_QUIT)
            {
                Application.Quit();
            }
            else if (Translate(next) is { } input)
            {
                Input.Queue(input);
            }
        }
    }

    private static EPointerButton ButtonOf(SDL_MouseButtonEvent mouse) => mouse.Button switch
    {
        SDLButton.SDL_BUTTON_LEFT => EPointerButton.Primary,
        SDLButton.SDL_BUTTON_RIGHT => EPointerButton.Secondary,
        _ => EPointerButton.Middle,
    };

    private static EKey KeyOf(SDL_KeyboardEvent key) => key.key switch
    {
        SDL_Keycode.SDLK_ESCAPE => EKey.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => EKey.Enter,
        SDL_Keycode.SDLK_TAB => EKey.Tab,
        SDL_Keycode.SDLK_BACKSPACE => EKey.Backspace,
        SDL_Keycode.SDLK_DELETE => EKey.Delete,
        SDL_Keycode.SDLK_LEFT => EKey.Left,
        SDL_Keycode.SDLK_RIGHT => EKey.Right,
        SDL_Keycode.SDLK_UP => EKey.Up,
        SDL_Keycode.SDLK_DOWN => EKey.Down,
        SDL_Keycode.SDLK_HOME => EKey.Home,
        SDL_Keycode.SDLK_END => EKey.End,
        SDL_Keycode.SDLK_A => EKey.A,
        SDL_Keycode.SDLK_C => EKey.C,
        SDL_Keycode.SDLK_V => EKey.V,
        SDL_Keycode.SDLK_X => EKey.X,
        SDL_Keycode.SDLK_D => EKey.D,
        SDL_Keycode.SDLK_LSHIFT => EKey.Shift,
        SDL_Keycode.SDLK_LCTRL or SDL_Keycode.SDLK_LGUI => EKey.Control,
        _ => EKey.None,
    };

    /// <summary>
    /// Gives null for a key that KeyOf does not map and for an unwanted repeat. While text is
    /// wanted a held Backspace keeps arriving; otherwise only its first press does.
    /// </summary>
    private static InputEvent? KeyDown(SDL_KeyboardEvent key)
    {
        // Keys repeat only for editing: a held Escape must not back out of one screen after another.
        if (KeyOf(key) == EKey.None || (key.repeat && (!Input.WantsText || KeyOf(key) is EKey.Escape or EKey.Enter)))
        {
            return null;
        }

        // Shortcuts go by Command on macOS and by Ctrl elsewhere. The event's own modifier mask
        // counts the right-hand keys too, though KeyOf gives None for those.
        var control = OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL;
        return InputEvent.KeyDown(KeyOf(key), shift: (key.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0, control: (key.mod & control) != 0);
    }

    private InputEvent? Translate(SDL_Event e) => e.Type switch
    {
        SDL_EventType.SDL_EVENT_MOUSE_MOTION => InputEvent.PointerMove(ToDisplay(e.motion.x, e.motion.y)),
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN => InputEvent.PointerDown(ToDisplay(e.button.x, e.button.y), ButtonOf(e.button)),
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP => InputEvent.PointerUp(ToDisplay(e.button.x, e.button.y), ButtonOf(e.button)),
        SDL_EventType.SDL_EVENT_MOUSE_WHEEL => InputEvent.Wheel(ToDisplay(e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.y),
        SDL_EventType.SDL_EVENT_KEY_DOWN => KeyDown(e.key),
        SDL_EventType.SDL_EVENT_KEY_UP when KeyOf(e.key) != EKey.None => InputEvent.KeyUp(KeyOf(e.key)),
        SDL_EventType.SDL_EVENT_TEXT_INPUT => InputEvent.Typed(e.text.GetText() ?? ""),
        _ => null,
    };

    private Vector2 ToDisplay(float x, float y)
    {
        // SDL measures from the top in window units, the game from the viewport's lower left
        // corner in pixels. At density 2 in a window 1600 pixels high, y = 100 becomes 1600 - 200
        // = 1400, less the viewport's lower edge.
        var density = SDL_GetWindowPixelDensity(window.Handle);
        return new Vector2(x * density, window.PixelSize.Y - y * density) - window.Viewport.Min;
    }
}
