namespace Duvo.Game.Match.Protocol;

/// <summary>Carries match events between the command queue and the room.</summary>
public interface IGameplayProtocolModule : IBaseGameplayModule
{
    IPhotonProperties Properties { get; }

    /// <summary>
    /// While set, the room's queued events are dropped, but for those that pace the match, which are held until it clears.
    /// </summary>
    bool BlockInGoingCommand { get; set; }

    void Send(BaseCommandDto dto, GameEventCode code, GameEventConfig options);
}
