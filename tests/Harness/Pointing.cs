namespace Duvo.Harness;

/// <summary>Drives a game as a player does: through the input queue and real hit-testing.</summary>
public static class Pointing
{
    /// <summary>Taps the node of that name, or the label that reads so, once it is there to be tapped.</summary>
    public static void Tap(this Sandbox game, string nameOrText) => game.TapAt(game.Reach(nameOrText));

    public static void Tap(this Sandbox game, Component target) => game.Tap(target.Node);

    public static void Tap(this Sandbox game, Node target) => game.TapAt(game.Reach(target));

    /// <summary>Clicks at a position in pixels, whatever is there.</summary>
    public static void TapAt(this Sandbox game, Vector2 position)
    {
        game.Send(InputEvent.PointerDown(position));
        game.Send(InputEvent.PointerUp(position));
    }

    /// <summary>Presses and keeps holding; <see cref="Release"/> lets go.</summary>
    public static void Hold(this Sandbox game, Node target, double seconds = 0)
    {
        game.Send(InputEvent.PointerDown(game.Reach(target)));
        game.Run(seconds);
    }

    public static void Release(this Sandbox game)
    {
        game.Focus();
        game.Send(InputEvent.PointerUp(Input.PointerPosition));
    }

    public static void LongPress(this Sandbox game, Node target, double seconds = .6)
    {
        game.Hold(target, seconds);
        game.Release();
    }

    /// <summary>Drags between two positions in pixels. Unless it flings, the pointer comes to rest before it lets go.</summary>
    public static void Drag(this Sandbox game, Vector2 from, Vector2 to, int frames = 6, bool fling = false)
    {
        game.Send(InputEvent.PointerDown(from));
        for (var frame = 1f; frame <= frames; frame++) game.Send(InputEvent.PointerMove(Vector2.Lerp(from, to, frame / frames)));
        if (!fling) game.Run(.3);
        game.Release();
    }

    /// <summary>Turns the wheel over each list that holds the node until the node's centre shows.</summary>
    public static void ScrollIntoView(this Sandbox game, Node target)
    {
        game.Focus();
        for (var list = target.Parent?.GetInParent<ScrollView>(); list != null; list = list.Node.Parent?.GetInParent<ScrollView>())
        {
            LayoutPass.Settle();
            if (list.Viewport.WorldRect.Inflate(-20).Contains(UiSpace.FromScreen(CenterOf(target)))) continue;
            var away = UiSpace.FromScreen(CenterOf(target) - CenterOf(list.Node));
            game.Send(InputEvent.Wheel(CenterOf(list.Node), (list.vertical ? away.Y : -away.X) / ScrollView.WheelStep));
            game.Run(.7);
        }
    }

    /// <summary>Types into the field that is being edited.</summary>
    public static void Type(this Sandbox game, string text) => game.Send(InputEvent.Typed(text));

    /// <summary>Taps a field and replaces its text.</summary>
    public static void Type(this Sandbox game, TextField field, string text)
    {
        game.Tap(field);
        game.Press(EKey.A, control: true);
        game.Type(text);
    }

    public static void Press(this Sandbox game, EKey key, bool shift = false, bool control = false)
    {
        game.Send(InputEvent.KeyDown(key, shift, control));
        game.Send(InputEvent.KeyUp(key));
    }

    /// <summary>Presses the back key, once the screens have come to rest.</summary>
    public static void Back(this Sandbox game)
    {
        game.WaitForScreens();
        game.Press(EKey.Escape);
    }

    /// <summary>Waits until no screen is in transition.</summary>
    public static void WaitForScreens(this Sandbox game) => game.WaitUntil(() => !IsTransitioning(), what: "the screens to come to rest");

    /// <summary>Hands in one event and runs the frame that acts on it.</summary>
    public static void Send(this Sandbox game, InputEvent input)
    {
        game.Focus();
        if (game.Screen is { } screen) screen.Deliver(input);
        else Input.Queue(input);
        game.Step();
    }

    /// <summary>The middle of a piece of UI, in pixels.</summary>
    public static Vector2 CenterOf(Node node) => UiSpace.ToScreen(((RectNode)node).WorldRect.Center);

    private static bool IsTransitioning() => GameEngine.HasModule<IUIModule>() && GameEngine.Module<IUIModule>().IsTransitioning();

    private static Vector2 Reach(this Sandbox game, string nameOrText)
    {
        game.WaitForScreens();
        return game.Reach(game.Find(nameOrText));
    }

    /// <summary>Where a tap reaches the node. Fails, naming what covers it, if there is no such place within two seconds.</summary>
    private static Vector2 Reach(this Sandbox game, Node target)
    {
        game.WaitForScreens();
        game.ScrollIntoView(target);
        var control = (target.GetInParent<IPressHandler>() as Component)?.Node ?? target;
        for (var waited = 0.0; ; waited += game.FrameSeconds)
        {
            LayoutPass.Settle();
            var hit = UiSystem.Current.HitTest(CenterOf(target));
            if (hit?.IsChildOf(control) == true && !IsTransitioning()) return CenterOf(target);
            if (waited > 2)
                throw new HarnessException($"Cannot tap '{target}': {(hit is null ? "it takes no hits" : $"'{hit}' covers it")}.");
            game.Step();
        }
    }
}
