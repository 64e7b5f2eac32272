namespace Duvo.Game.App;

/// <summary>What tells the player what to do, from the least to the most important.</summary>
public enum EInstruction
{
    /// <summary>The HUD's line that says what the next click on the board does.</summary>
    Caption,

    /// <summary>A tutorial is running and speaks in its own words, so the HUD's line keeps quiet between its lessons.</summary>
    Course,

    /// <summary>The hand or arrow of the bot's advice in a training battle.</summary>
    Suggestion,

    /// <summary>A training battle's short hint.</summary>
    Hint,

    /// <summary>The banner that opens a turn, which sweeps the board where bubbles stand. It ranks with a hint: neither takes over.</summary>
    Banner,

    /// <summary>A tutorial lesson: its bubble, and the hand, frame or arrow that goes with it.</summary>
    Lesson,
}

/// <summary>
/// The one place where the player is told what to do: whatever instructs claims it, and only the holder draws. A claim of a higher
/// kind takes the slot, and the holder that it takes it from puts away what it drew and waits again, unless it lets go; a claim of
/// the holder's own kind waits its turn, but for a lesson, which follows the last in the script and so takes over from it. When the
/// holder lets go, the most important of the waiting claims comes to hold the slot, the earliest of equals. One slot per display: the
/// match and the hub's lessons share it.
/// </summary>
public sealed class InstructionSlot
{
    // In the order in which they were made.
    private readonly List<Instruction> waiting = [];
    private long made;

    public static InstructionSlot Current => Host.Local<InstructionSlot>();

    public Instruction? Holder { get; private set; }

    /// <summary>The holder's kind, if any.</summary>
    public EInstruction? HeldBy => Holder?.Kind;

    /// <summary>Another claim holds the slot, or none does.</summary>
    public event Action? HolderChanged;

    /// <summary>
    /// Asks for the slot. A claim that holds it at once, because it was free or held by less, says so by <see cref="Instruction.IsHeld"/>;
    /// one that waits hears <paramref name="onGranted"/> when it comes to hold it. <paramref name="onTaken"/> runs when a more important
    /// claim takes the slot away: the claim must draw nothing from then on, and waits again until it is granted or released.
    /// </summary>
    public Instruction Claim(EInstruction kind, Action? onGranted = null, Action? onTaken = null)
    {
        var claim = new Instruction(this, kind, ++made, onGranted, onTaken);
        if (!CanClaim(kind))
        {
            Wait(claim);
            return claim;
        }

        var taken = Holder;
        Holder = claim;
        if (taken is not null)
        {
            Wait(taken);
            taken.onTaken?.Invoke();
        }

        HolderChanged?.Invoke();
        return claim;
    }

    /// <summary>Whether a claim of that kind would hold the slot at once.</summary>
    public bool CanClaim(EInstruction kind) =>
        Holder is not { } holder || Rank(kind) > Rank(holder.Kind) || (kind == holder.Kind && kind == EInstruction.Lesson);

    internal void Release(Instruction claim)
    {
        if (waiting.Remove(claim) || Holder != claim)
            return;

        Holder = null;
        if (waiting.Count == 0)
        {
            HolderChanged?.Invoke();
            return;
        }

        var next = waiting[0];
        foreach (var each in waiting)
        {
            if (Rank(each.Kind) > Rank(next.Kind))
                next = each;
        }

        waiting.Remove(next);
        Holder = next;
        next.onGranted?.Invoke();
        HolderChanged?.Invoke();
    }

    private void Wait(Instruction claim)
    {
        var at = waiting.FindIndex(each => each.order > claim.order);
        waiting.Insert(at < 0 ? waiting.Count : at, claim);
    }

    private static int Rank(EInstruction kind) => kind == EInstruction.Banner ? (int)EInstruction.Hint : (int)kind;
}

/// <summary>One claim on the <see cref="InstructionSlot"/>: it holds the slot, waits for it, or is over.</summary>
public sealed class Instruction
{
    private readonly InstructionSlot slot;
    internal readonly long order;
    internal readonly Action? onGranted, onTaken;

    internal Instruction(InstructionSlot slot, EInstruction kind, long order, Action? onGranted, Action? onTaken)
    {
        this.slot = slot;
        this.order = order;
        Kind = kind;
        this.onGranted = onGranted;
        this.onTaken = onTaken;
    }

    public EInstruction Kind { get; }

    /// <summary>
    /// What the holder gives the HUD's caption line to say in its place, where its own pointer leaves no room for words beside it;
    /// none for a holder that speaks for itself. The words go with the claim.
    /// </summary>
    public string? Words { get; set; }

    /// <summary>Released: it neither holds the slot nor waits for it.</summary>
    public bool IsOver { get; private set; }

    public bool IsHeld => !IsOver && slot.Holder == this;

    /// <summary>Lets go of the slot, or stops waiting for it. Releasing twice does nothing.</summary>
    public void Release()
    {
        if (IsOver)
            return;

        IsOver = true;
        slot.Release(this);
    }
}
