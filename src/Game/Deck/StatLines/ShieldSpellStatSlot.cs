/*
 * Writes a shield's charges and resistance with their names and next-level gains. The two value
 * labels are required, the other labels and the support node optional. Gains go through
 * SpellStatSlot.ShowGain, so they look and hide as on the other spell stats.
 */
namespace Duvo.Game.Deck.StatLines;

/// <summary>Shows the charges and the resistance of a spell's shield, each under its name as every stat line has one.</summary>
public sealed class ShieldSpellStatSlot : Component
{
    public Label shieldChargeTxt = null!, shieldResistanceTxt = null!;
    public Label? shieldChargeUpgradeNumberTxt, shieldResistanceUpgradeNumberTxt, shieldChargeNameTxt, shieldResistanceNameTxt;
    public Node? upgradeSupport;

    public void SetShieldData(DeckBuildingSpellDetailsStatShieldVisualData data)
    {
        shieldChargeTxt.Text = $"x{Numbers.Whole(data.shieldChargeValue)}";
        shieldResistanceTxt.Text = Numbers.Whole(data.shieldResistanceValue);
        shieldChargeNameTxt?.Text = data.shieldChargeName;
        shieldResistanceNameTxt?.Text = data.shieldResistanceName;
        SpellStatSlot.ShowGain(shieldChargeUpgradeNumberTxt, data.shieldChargeUpgradeValue);
        SpellStatSlot.ShowGain(shieldResistanceUpgradeNumberTxt, data.shieldResistanceUpgradeValue);
        // Both gains share this node: 1 more charge with 0 more resistance shows it, though the
        // resistance gain stays hidden.
        upgradeSupport?.SetActive(data.shieldChargeUpgradeValue > 0 || data.shieldResistanceUpgradeValue > 0);
    }
}
