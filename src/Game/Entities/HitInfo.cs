namespace Duvo.Game.Entities;

/// <summary>One hit on its way to a unit; the statuses' damage hooks may change it.</summary>
public sealed class HitInfo
{
    public EntityId source;
    public EntityId target;

    /// <summary>Points, or a percentage of the target's maximum health until the hit is dealt.</summary>
    public int damage;

    public EEffectNumberType damageType;

    /// <summary>The part of the hit that a shield absorbed.</summary>
    public int shieldDamage;

    /// <summary>Marks a hit that must not be reflected again.</summary>
    public bool reflected;

    /// <summary>Skips the damage hooks.</summary>
    public bool unmodifiedDamage;

    public SpellId spellId = SpellId.Invalid;
}
