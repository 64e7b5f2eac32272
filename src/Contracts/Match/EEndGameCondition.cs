namespace Duvo.Contracts.Match;

/// <summary>How a match ended.</summary>
public enum EEndGameCondition
{
    Disconnected,
    Forfeit,
    KillHero,
    PortalRush,
    None,
    MatchCanceled,
}
