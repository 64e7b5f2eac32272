namespace Duvo.Game.Deck.StatLines;

/// <summary>The table of a hero's or a hireling's stats.</summary>
public sealed class HeroStatsGrid : Component
{
    public List<HeroStatSlot> statSlots = [];

    /// <summary>Fills the slot of each row. No rows at all sets every slot to zero.</summary>
    public void SetStatsData(IEnumerable<StatVisualData>? stats)
    {
        foreach (var row in stats ?? statSlots.Select(slot => new StatVisualData { stat = slot.stat }))
            statSlots.Find(slot => slot.stat == row.stat)?.SetStatData(row);
    }
}
