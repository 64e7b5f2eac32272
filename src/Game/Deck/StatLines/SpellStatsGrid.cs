namespace Duvo.Game.Deck.StatLines;

/// <summary>Lists the stats of a spell.</summary>
public sealed class SpellStatsGrid : Component
{
    public SpellStatSlot statSlotTemplate = null!;
    public Node statSlotsContainer = null!;

    /// <summary>A row as wide as the grid, which takes an odd last stat so that no row stands half empty. Optional.</summary>
    public RectNode? wideSlotContainer;

    public void SetStatsData(IEnumerable<DeckBuildingSpellDetailsStatVisualData> stats)
    {
        foreach (var old in statSlotsContainer.Children.Where(child => child.ActiveSelf).ToList()) old.Destroy();
        foreach (var old in wideSlotContainer?.Children.ToList() ?? []) old.Destroy();
        var slots = stats.Select(stat =>
        {
            var slot = Node.Instantiate(statSlotTemplate, statSlotsContainer);
            slot.Node.SetActive(true);
            slot.SetStatData(stat);
            return slot;
        }).ToList();

        var widens = wideSlotContainer != null && slots.Count % 2 == 1;
        wideSlotContainer?.SetActive(widens);
        if (!widens || slots[^1].Node is not RectNode last) return;
        last.SetParent(wideSlotContainer, keepWorldPose: false);
        (last.AnchorMin, last.AnchorMax, last.SizeDelta, last.AnchoredPosition) = (Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);
    }
}
