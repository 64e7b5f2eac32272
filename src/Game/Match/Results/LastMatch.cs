namespace Duvo.Game.Match.Results;

/// <summary>Whether the player has just won a match. It outlives the match and its result screen, and the hub that shows it clears it.</summary>
public static class LastMatch
{
    public static bool WasJustWon
    {
        get => Host.Local<State>().WasJustWon;
        set => Host.Local<State>().WasJustWon = value;
    }

    private sealed class State
    {
        public bool WasJustWon { get; set; }
    }
}
