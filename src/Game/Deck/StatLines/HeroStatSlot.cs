/*
 * Writes one stat's day and night values and next-level gains into the labels that the slot has,
 * skipping missing ones. HeroStatsGrid uses the stat field as the key to find the slot for a row.
 */
namespace Duvo.Game.Deck.StatLines;

/// <summary>One stat in a <see cref="HeroStatsGrid"/>.</summary>
public sealed class HeroStatSlot : Component
{
    public ECharacterInfoType stat;
    public Node? highlightedStat, upgradedStat;
    public Label? dayNumberTxt, nightNumberTxt, dayUpgradeNumberTxt, nightUpgradeNumberTxt;

    public void SetStatData(StatVisualData data)
    {
        dayNumberTxt?.Text = $"{data.dayValue}";
        nightNumberTxt?.Text = $"{data.nightValue}";
        highlightedStat?.SetActive(data.isMainStat);
        ShowUpgrade(dayUpgradeNumberTxt, data.dayUpgradeValue);
        ShowUpgrade(nightUpgradeNumberTxt, data.nightUpgradeValue);
        // One gain is enough: 0 by day and 3 by night shows this node and the night label, while
        // the day label stays hidden.
        upgradedStat?.SetActive(data.dayUpgradeValue > 0 || data.nightUpgradeValue > 0);
    }

    private static void ShowUpgrade(Label? label, int gain)
    {
        label?.Text = $"+{gain}";
        label?.Node.SetActive(gain > 0);
    }
}
