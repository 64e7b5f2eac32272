namespace Duvo.Game.Deck.StatLines;

/// <summary>Lists the stats of a spell.</summary>
public sealed class SpellStatsGrid : Component
{
    public SpellStatSlot statSlotTemplate = null!;
    public Node statSlotsContainer = null!;

    public void SetStatsData(IEnumerable<DeckBuildingSpellDetailsStatVisualData> stats)
    {
        foreach (var old in statSlotsContainer.Children.Where(child => child.ActiveSelf).ToList()) old.Destroy();
        foreach (var stat in stats)
        {
            var slot = Node.Instantiate(statSlotTemplate, statSlotsContainer);
            slot.Node.SetActive(true);
            slot.SetStatData(stat);
        }
    }
}
