namespace Duvo.Game.Spells.Targeting;

/// <summary>The side of an entity as seen from another.</summary>
[Flags]
public enum EEntitySide
{
    Ally = 1,
    Enemy = 2,
    Neutral = 4,
}
