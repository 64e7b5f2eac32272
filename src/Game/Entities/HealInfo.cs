namespace Duvo.Game.Entities;

/// <summary>One heal on its way to a unit; the statuses' heal hooks may change it.</summary>
public sealed class HealInfo
{
    public EntityId source;
    public EntityId target;

    /// <summary>Points, or a percentage of the target's maximum health until the heal is given.</summary>
    public int heal;

    public EEffectNumberType healType;
    public SpellId spellId = SpellId.Invalid;
}
