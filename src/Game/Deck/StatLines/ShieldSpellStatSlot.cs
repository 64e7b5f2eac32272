namespace Duvo.Game.Deck.StatLines;

/// <summary>Shows the charges and the resistance of a spell's shield.</summary>
public sealed class ShieldSpellStatSlot : Component
{
    public Label shieldChargeTxt = null!, shieldResistanceTxt = null!;
    public Label? shieldChargeUpgradeNumberTxt, shieldResistanceUpgradeNumberTxt;
    public Node? upgradeSupport;

    public void SetShieldData(DeckBuildingSpellDetailsStatShieldVisualData data)
    {
        shieldChargeTxt.Text = $"x{Numbers.Whole(data.shieldChargeValue)}";
        shieldResistanceTxt.Text = Numbers.Whole(data.shieldResistanceValue);
        SpellStatSlot.ShowGain(shieldChargeUpgradeNumberTxt, data.shieldChargeUpgradeValue);
        SpellStatSlot.ShowGain(shieldResistanceUpgradeNumberTxt, data.shieldResistanceUpgradeValue);
        upgradeSupport?.SetActive(data.shieldChargeUpgradeValue > 0 || data.shieldResistanceUpgradeValue > 0);
    }
}
