namespace Duvo.Game.Match.Controllers;

/// <summary>Stands for a human opponent. It never chooses an action: theirs arrive from the room.</summary>
public sealed class RemotePlayerController(PlayerId playerId) : OtherSideController(playerId)
{
    public override EPlayerControllerType ControllerType => EPlayerControllerType.Remote;
}
