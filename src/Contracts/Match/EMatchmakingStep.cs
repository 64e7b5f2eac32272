namespace Duvo.Contracts.Match;

/// <summary>How far the forming of a match has come.</summary>
public enum EMatchmakingStep
{
    None,
    RoomCreated,
    UsersJoined,
    SetupGame,
    GameReady,
    Canceled,
}
