namespace Duvo.Game.Match.Flow;

/// <summary>Whether a match can start, and if not, why. <see cref="None"/> while that is still open.</summary>
public enum EPreGameFlowResult
{
    None,
    Success,
    Canceled,
    NoOpponent,
    Failed,
    MatchCancelByServer,
    Timeout,

    /// <summary>The room service has all the players it takes.</summary>
    ServerFull,

    /// <summary>The ranked search is closed to this account for a while, since its matches fell through at their set-up too often.</summary>
    SearchClosed,

    /// <summary>This account, or its address, started too many matches of late, and may start another after a short wait.</summary>
    TooManyStarts,
}
