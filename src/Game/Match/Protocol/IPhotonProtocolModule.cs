using Duvo.Game.Match.PreGame;

namespace Duvo.Game.Match.Protocol;

/// <summary>Tells how the connection to the room stands.</summary>
public interface IPhotonStatusHandler
{
    /// <summary>A lost link is back, and the room has been rejoined.</summary>
    event Action? Reconnected;

    event Action? Disconnected;

    /// <summary>The link is gone and will not be tried again.</summary>
    event Action? FatalDisconnect;

    bool Connected { get; }
}

/// <summary>Owns the connection to the room service: it searches for a match, keeps the room alive and rejoins it after a drop.</summary>
public interface IPhotonProtocolModule : IPhotonStatusHandler, IBaseGameplayModule
{
    /// <summary>The name of this match's room, which stays known after the parting from it; empty outside a match.</summary>
    string PhotonRoomId { get; }

    /// <summary>Starts a search from scratch, dropping any earlier one and its connection.</summary>
    IMatchmaking Matchmake(EBattleType battleType);
}
