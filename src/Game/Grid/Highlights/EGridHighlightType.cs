namespace Duvo.Game.Grid.Highlights;

/// <summary>What a coloured area on the board stands for.</summary>
public enum EGridHighlightType
{
    MoveRange,
    GuardZone,
    PowerRange,
    PowerHit,
    AttackZone,
    UnlimitedRange,
}
