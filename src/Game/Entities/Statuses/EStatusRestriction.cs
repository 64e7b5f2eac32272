namespace Duvo.Game.Entities.Statuses;

/// <summary>
/// What a status forbids or allows its owner. No rule asks for <see cref="NoTrapSpell"/>, <see cref="NoPickUpCollectable"/>,
/// <see cref="NoGuardZone"/> or <see cref="PassThroughtUnit"/>: use the guard range and the grid's bypass flags instead.
/// </summary>
public enum EStatusRestriction
{
    NoAbilities,
    NoSummonHireling,
    NoMove,
    IgnoreGuardZone,
    NoTrapSpell,
    NoPickUpCollectable,
    NoAttack,

    /// <summary>Forbids every spell, also the attack at the end of a move.</summary>
    NoElementalSpell,
    NoGuardZone,

    /// <summary>Enemy traps do not fire.</summary>
    PassThroughtObject,
    PassThroughtUnit,
}
