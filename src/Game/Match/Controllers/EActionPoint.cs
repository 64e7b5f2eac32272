namespace Duvo.Game.Match.Controllers;

/// <summary>The two action points that the HUD shows for each unit.</summary>
public enum EActionPoint
{
    MOVE,
    ATTACK,
}
