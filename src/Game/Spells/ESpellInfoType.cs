namespace Duvo.Game.Spells;

/// <summary>What a number on a card or a tooltip stands for.</summary>
public enum ESpellInfoType
{
    Damage,
    AoeDamage,
    Healing,
    TimeModification,
    BurnDamage,
    FreezeDuration,
    StunDuration,
    Trap,
    Trick,
    Curse,
    Roots,
    ShieldPower,
    ShieldCharge,
    Movement,
    DiagonalMovement,
    CastRange,
    AoeRange,
    TrapDuration,
    DamageReceivedModified,
    HealingReceivedModified,
    DamageBack,
    AttackDamage,
}
