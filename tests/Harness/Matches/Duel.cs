namespace Duvo.Harness;

/// <summary>A ranked match between two real clients.</summary>
/// <param name="First">The one who owns the even turns.</param>
public sealed record Duel(Fighter First, Fighter Second)
{
    public Fighter Active => First.Turn % 2 == 0 ? First : Second;
    public Fighter Waiting => Active == First ? Second : First;
    public bool IsOver => First.IsOver || Second.IsOver;

    /// <summary>Waits until both boards are at rest, and fails unless both of them and the room's ledger are the same.</summary>
    public void AssertInStep()
    {
        // Turn-start effects run outside the command queue, so being idle once is not yet being at rest.
        var restingFrames = 0;
        First.Player.WaitUntil(() => (restingFrames = Differences().Count == 0 && First.IsIdle && Second.IsIdle ? restingFrames + 1 : 0) > 3
            || IsOver, seconds: 20, describe: () => $"the boards to agree:\n{string.Join('\n', Differences())}");
    }

    private List<string> Differences() => [.. BoardState.Differences(First), .. BoardState.Differences(Second)];
}
