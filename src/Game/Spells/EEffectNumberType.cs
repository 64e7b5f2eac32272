namespace Duvo.Game.Spells;

/// <summary>Whether an amount is in points or a percentage of the receiver's maximum health.</summary>
public enum EEffectNumberType
{
    FixedValue,
    Percentage,
}
