namespace Duvo.Game.Match.Controllers;

/// <summary>Stands for the neutral side, which owns things but has no turn.</summary>
public sealed class GaiaController(PlayerId playerId) : OtherSideController(playerId)
{
    public override EPlayerControllerType ControllerType => EPlayerControllerType.Gaia;
}
