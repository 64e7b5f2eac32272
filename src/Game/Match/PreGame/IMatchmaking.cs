namespace Duvo.Game.Match.PreGame;

/// <summary>How a search for an opponent ended. <see cref="None"/> while it runs.</summary>
public enum EMatchmakingCode
{
    None,
    Success,
    Canceled,
    ConnectToMasterFailed,
    NoOpponent,
    Timeout,
    Other,
}

/// <summary>One search for an opponent.</summary>
public interface IMatchmaking
{
    bool Complete { get; }
    bool Canceled { get; }
    EMatchmakingCode Code { get; }
    PlayerId OpponentId { get; }
    PlayerId PlayerId { get; }

    void Cancel();
}
