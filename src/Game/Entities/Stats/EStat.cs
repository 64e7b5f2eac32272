namespace Duvo.Game.Entities.Stats;

/// <summary>The kinds of number that describe a unit.</summary>
public enum EStat
{
    HitPoints,
    AttackDamage,
    MoveRange,
    SpellDamageMultiplier,
    MoveSpeed,
    MoveRotationSpeed,
    GuardRange,
}
