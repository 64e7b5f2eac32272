namespace Duvo.Harness;

/// <summary>
/// A player who taps, drags and presses at random, through the real input queue, and who now and then finds the way back to the hub.
/// The same seed makes the same moves on the same game, so a failure replays.
/// </summary>
public sealed partial class Monkey(Player player, int seed)
{
    private static readonly EKey[] Keys =
        [EKey.Escape, EKey.Escape, EKey.Enter, EKey.Tab, EKey.Backspace, EKey.Delete, EKey.Left, EKey.Right, EKey.Up, EKey.Down,
         EKey.Home, EKey.End, EKey.A, EKey.Space, EKey.Digit1, EKey.Digit4];

    private static readonly string[] Words = ["a", "Zoë", "12", " ", "ñ", "<b>", "{0}", "\u00df\u00df\u00df\u00df\u00df\u00df\u00df\u00df\u00df\u00df"];

    /// <summary>
    /// Refusals that a player earns by what they type, which the game answers with a message of its own: a code that does not exist,
    /// a friend's name that nobody has, and codes tried by the dozen, as only a guesser does and a monkey that taps confirm again and
    /// again.
    /// </summary>
    private static readonly string[] TypedMistakes = ["INVALID_CODE", "USER_NOT_FOUND", "Too many codes were tried"];

    private readonly Random random = new(seed);
    private bool isStarted;
    private EScreen? shown;
    private readonly Queue<string> recent = new();

    public int Seed => seed;

    /// <summary>How many moves have been made.</summary>
    public int Moves { get; private set; }

    /// <summary>The latest moves, oldest first, to tell what led to a failure.</summary>
    public IEnumerable<string> Recent => recent;

    /// <summary>Makes that many moves. A logged error or a hang throws, as everywhere in the harness.</summary>
    public void Play(int moves)
    {
        if (!isStarted)
        {
            Array.ForEach(TypedMistakes, player.AllowError);
            isStarted = true;
        }

        for (var i = 0; i < moves; i++)
        {
            Explained(Move);
        }
    }

    /// <summary>Plays in bursts, and after each one goes back to the hub.</summary>
    public void Play(int moves, int burst, Action<Monkey>? afterEachBurst = null)
    {
        while (Moves < moves)
        {
            Play(Math.Min(burst, moves - Moves));
            Explained(ReturnToHub);
            afterEachBurst?.Invoke(this);
        }
    }

    /// <summary>Names the seed and the moves that led to a failure.</summary>
    private void Explained(Action action)
    {
        try
        {
            action();
        }
        catch (HarnessException failure) when (!failure.Message.StartsWith("Seed ", StringComparison.Ordinal))
        {
            throw new HarnessException($"Seed {seed}, move {Moves}: {failure.Message}\nLast moves: {string.Join("; ", recent)}");
        }
    }

    internal void Note(string move)
    {
        recent.Enqueue(move);
        if (recent.Count > 60)
        {
            recent.Dequeue();
        }
    }

    private void Move()
    {
        Moves++;
        player.Focus();
        var roll = random.NextDouble();
        if (roll < .55 && PickControl() is { } control)
        {
            var at = Pointing.CenterOf(control);
            Note($"tap {Describe(control)}");
            player.TapAt(at);
        }
        else if (roll < .65)
        {
            var at = Anywhere();
            Note($"tap at {at:F0}");
            player.TapAt(at);
        }
        else if (roll < .77)
        {
            var (from, to) = (Anywhere(), Anywhere());
            Note($"drag {from:F0} to {to:F0}");
            player.Drag(from, to, frames: random.Next(1, 8), fling: random.Next(2) == 0);
        }
        else if (roll < .80)
        {
            var at = Anywhere();
            Note($"wheel at {at:F0}");
            player.Send(InputEvent.Wheel(at, random.Next(-6, 7)));
        }
        else if (roll < .90)
        {
            var key = Keys[random.Next(Keys.Length)];
            var withControl = random.Next(6) == 0;
            Note($"key {(withControl ? "Ctrl+" : "")}{key}");
            player.Press(key, control: withControl);
        }
        else if (roll < .94)
        {
            var word = Words[random.Next(Words.Length)];
            Note($"type \"{word}\"");
            player.Type(word);
        }
        else
        {
            var seconds = random.NextDouble() * 3;
            Note($"wait {seconds:F1} s");
            player.Run(seconds);
        }

        if (GameEngine.HasModule<IUIModule>() && GameEngine.Module<IUIModule>().MainView is { } main && main != shown)
        {
            Note($"now on {main}");
            shown = main;
        }

        // Most moves give the game a moment, as a hand does between two taps; some come at once.
        if (random.Next(3) != 0)
        {
            player.Step(random.Next(1, 12));
        }
    }

    private Vector2 Anywhere() => new(random.NextSingle() * Display.Width, random.NextSingle() * Display.Height);

    /// <summary>A control that a tap at its centre reaches now, chosen at random.</summary>
    private Node? PickControl()
    {
        var controls = new List<Node>();
        foreach (var item in UiSystem.Current.Collect())
        {
            if (item is not { Source: Graphic { takesHits: true }, Inherited.TakesHits: true }) continue;
            if ((item.Source.Node.GetInParent<IPressHandler>() as Component)?.Node is not { } control || controls.Contains(control)) continue;
            controls.Add(control);
        }

        controls.RemoveAll(control => UiSystem.Current.HitTest(Pointing.CenterOf(control))?.IsChildOf(control) != true);
        return controls.Count == 0 ? null : controls[random.Next(controls.Count)];
    }

    private static string Describe(Node node) => node.Parent is { } parent ? $"'{node.Name}' in '{parent.Name}'" : $"'{node.Name}'";
}
