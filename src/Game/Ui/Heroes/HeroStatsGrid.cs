namespace Duvo.Game.Ui.Heroes;

/// <summary>The table of a hero's or a hireling's stats.</summary>
public sealed class HeroStatsGrid : Component
{
    public List<HeroStatSlot> statSlots = [];

    /// <summary>Says what the shaded stats are; shown only while one is.</summary>
    public Node? mainStatsLegend;

    /// <summary>Fills the slot of each row. No rows at all sets every slot to zero.</summary>
    public void SetStatsData(IEnumerable<StatVisualData>? stats)
    {
        var rows = (stats ?? statSlots.Select(slot => new StatVisualData { stat = slot.stat })).ToList();
        foreach (var row in rows) statSlots.Find(slot => slot.stat == row.stat)?.SetStatData(row);
        mainStatsLegend?.SetActive(rows.Exists(row => row.isMainStat));
    }
}
