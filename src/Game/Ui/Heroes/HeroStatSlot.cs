/*
 * Writes one row of stat data into the slot's labels and switches its markers; a label or node
 * that is not assigned is skipped.
 */
namespace Duvo.Game.Ui.Heroes;

/// <summary>One stat in a <see cref="HeroStatsGrid"/>.</summary>
public sealed class HeroStatSlot : Component
{
    public ECharacterInfoType stat;
    public Node? highlightedStat, upgradedStat;
    public Label? dayNumberTxt, nightNumberTxt, dayUpgradeNumberTxt, nightUpgradeNumberTxt;

    public void SetStatData(StatVisualData data)
    {
        dayNumberTxt?.Text = Numbers.Whole(data.dayValue);
        nightNumberTxt?.Text = Numbers.Whole(data.nightValue);
        highlightedStat?.SetActive(data.isMainStat);
        ShowUpgrade(dayUpgradeNumberTxt, data.dayUpgradeValue);
        ShowUpgrade(nightUpgradeNumberTxt, data.nightUpgradeValue);
        // One gain above zero is enough: with 3 by day and 0 by night, the marker and the day gain
        // show while the night gain stays hidden.
        upgradedStat?.SetActive(data.dayUpgradeValue > 0 || data.nightUpgradeValue > 0);
    }

    private static void ShowUpgrade(Label? label, int gain)
    {
        label?.Text = Numbers.Signed(gain);
        label?.Node.SetActive(gain > 0);
    }
}
