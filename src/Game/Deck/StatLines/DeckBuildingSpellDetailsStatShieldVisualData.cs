namespace Duvo.Game.Deck.StatLines;

/// <summary>How much a spell's shield stops and how often, with what the next level adds.</summary>
public sealed class DeckBuildingSpellDetailsStatShieldVisualData
{
    public int shieldResistanceValue, shieldChargeValue, shieldResistanceUpgradeValue, shieldChargeUpgradeValue;

    /// <summary>What each number is, as the card's legend names it: "Blocks", "Charges".</summary>
    public string shieldResistanceName = "", shieldChargeName = "";
}
