namespace Duvo.Game.Deck.StatLines;

/// <summary>How much a spell's shield stops and how often, with what the next level adds.</summary>
public sealed class DeckBuildingSpellDetailsStatShieldVisualData
{
    public int shieldResistanceValue, shieldChargeValue, shieldResistanceUpgradeValue, shieldChargeUpgradeValue;
}
