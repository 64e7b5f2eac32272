namespace Duvo.Game.Deck.StatLines;

/// <summary>The stat beside a spell's area, which keeps only its title when it has no number.</summary>
public sealed class SpellAoeStatSlot : SpellStatSlot
{
    public Node title = null!, stat = null!, spacing = null!;

    public override void SetStatData(DeckBuildingSpellDetailsStatVisualData data)
    {
        base.SetStatData(data);
        spacing.SetActive(data.value != 0);
        stat.SetActive(data.value != 0);
    }
}
