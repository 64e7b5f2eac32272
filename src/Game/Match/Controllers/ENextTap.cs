namespace Duvo.Game.Match.Controllers;

/// <summary>What the local player's next tap is for.</summary>
public enum ENextTap
{
    None,
    ChooseUnit,
    ChooseMove,
    ChooseMoveOrAttack,
    ChooseAttack,
    ConfirmMove,
    ConfirmAttack,
    ChooseTarget,
    ChooseSummonTile,
    ChooseDestination,
    ConfirmCast,

    /// <summary>The spell has nothing in reach, so any tap puts it back.</summary>
    NoTarget,

    EndTurn,
}
