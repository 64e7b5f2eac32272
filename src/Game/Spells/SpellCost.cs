namespace Duvo.Game.Spells;

/// <summary>The price of one cast.</summary>
[Content]
public sealed class SpellCost
{
    public int CostQuantity { get; init; }
    public ESpellCostType CostType { get; init; }
}

/// <summary>What a spell is paid with.</summary>
public enum ESpellCostType
{
    Mana,
}
