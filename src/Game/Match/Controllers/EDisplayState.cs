namespace Duvo.Game.Match.Controllers;

/// <summary>Which of a selected unit's options the board shows.</summary>
public enum EDisplayState
{
    None,
    Movement,
    Combat,
}
