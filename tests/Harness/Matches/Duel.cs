namespace Duvo.Harness;

/// <summary>A ranked match between two real clients.</summary>
/// <param name="First">The one who owns the even turns.</param>
public sealed record Duel(Fighter First, Fighter Second)
{
    public Fighter Active => First.Turn % 2 == 0 ? First : Second;
    public Fighter Waiting => Active == First ? Second : First;
    public bool IsOver => First.IsOver || Second.IsOver;

    /// <summary>Waits until both boards are at rest, and fails unless both of them and the room's ledger are the same.</summary>
    public void AssertInStep(double seconds = 20)
    {
        // Turn-start effects run outside the command queue, so being idle once is not yet being at rest.
        var deadline = First.Player.Clock.GetUtcNow().AddSeconds(seconds);
        for (var restingFrames = 0; restingFrames < 4 && !IsOver; First.Player.Step())
        {
            restingFrames = First.IsIdle && Second.IsIdle && Differences() is [] ? restingFrames + 1 : 0;
            if (First.Player.Clock.GetUtcNow() > deadline)
                throw new HarnessException(string.Join('\n', [$"Out of step in turn {First.Turn}:", .. Differences()]));
        }
    }

    private List<string> Differences() => [.. BoardState.Differences(First), .. BoardState.Differences(Second)];
}
