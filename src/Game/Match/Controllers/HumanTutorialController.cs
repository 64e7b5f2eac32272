namespace Duvo.Game.Match.Controllers;

/// <summary>The local player's controller, under the type that the tutorial knows it by.</summary>
public sealed class HumanTutorialController(PlayerId playerId) : HumanController(playerId)
{
    public override EPlayerControllerType ControllerType => EPlayerControllerType.HumanTutorial;
}
