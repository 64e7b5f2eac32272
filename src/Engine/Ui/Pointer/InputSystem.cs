/*
 * Turns queued events into the state that Input exposes for polling, and passes pointer events on
 * to the router. Run clears the one-frame values, then handles events until one is a press or a
 * release; the rest wait for later frames. Focus decides whether key downs go to a text field or
 * to the key sets.
 */
namespace Duvo.Engine.Ui;

/// <summary>Works through the queued events at the start of each frame.</summary>
internal sealed class InputSystem : IFrameSystem
{
    private readonly PointerRouter router = new();

    /// <summary>Keeps the press under way from ending in a click.</summary>
    public void SpendPress() => router.Spend();

    public FramePhase Phase => FramePhase.Input;
    public Queue<InputEvent> Pending { get; } = new();
    public HashSet<EKey> KeysPressed { get; } = [];
    public HashSet<EKey> KeysHeld { get; } = [];
    public IClipboard Clipboard { get; set; } = new PrivateClipboard();
    public TextField? Focus { get; set; }
    public Vector2 Position { get; private set; }
    public Vector2 Delta { get; private set; }
    public float Wheel { get; private set; }
    public bool Held { get; private set; }
    public bool Pressed { get; private set; }
    public bool Released { get; private set; }

    /// <summary>
    /// A down and an up queued together take two runs: Pressed and Held in the first, Released in
    /// the second.
    /// </summary>
    public void Run()
    {
        var before = Position;
        (Pressed, Released, Wheel) = (false, false, 0);
        KeysPressed.Clear();

        // A press or a release ends the frame's share, so code that polls sees each for a whole frame.
        while (!Pressed && !Released && Pending.TryDequeue(out var input)) Handle(input);
        // A press may land far from the last known position; that jump is not reported as
        // movement.
        Delta = Pressed ? Vector2.Zero : Position - before;
    }

    private void Handle(InputEvent input)
    {
        switch (input.Kind)
        {
            case EInputKind.PointerDown when input.Button == EPointerButton.Primary && !Held:
                (Position, Held, Pressed) = (input.Position, true, true);
                // The state is set before the router is called, so handlers that poll Input see
                // this press.
                router.Press(Position);
                break;
            case EInputKind.PointerUp when input.Button == EPointerButton.Primary && Held:
                (Position, Held, Released) = (input.Position, false, true);
                router.Release(Position);
                break;
            case EInputKind.PointerMove:
                Position = input.Position;
                router.Move(Position);
                break;
            case EInputKind.Wheel:
                Position = input.Position;
                // Notches add up over the frame, but only those that no UI lay under.
                if (!PointerRouter.Scroll(Position, input.Notches)) Wheel += input.Notches;
                break;
            // Must stand before the general KeyDown case, which would otherwise take the field's
            // keys.
            case EInputKind.KeyDown when Focus != null:
                Focus.Press(input);
                break;
            case EInputKind.KeyDown:
                // Add returns false for a key already held, so repeated downs do not count as new
                // presses.
                if (KeysHeld.Add(input.Key)) KeysPressed.Add(input.Key);
                break;
            case EInputKind.KeyUp:
                // Runs whatever has focus, so a key held when a field gained focus does not stay
                // held.
                KeysHeld.Remove(input.Key);
                break;
            case EInputKind.Typed:
                // Text typed while no field has focus is dropped.
                Focus?.Insert(input.Text ?? "");
                break;
        }
    }

    private sealed class PrivateClipboard : IClipboard
    {
        public string Text { get; set; } = "";
    }
}
