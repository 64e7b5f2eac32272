namespace Duvo.Game.Deck.StatLines;

/// <summary>One stat of a spell.</summary>
public sealed class DeckBuildingSpellDetailsStatVisualData
{
    public bool isHighlighted;
    public bool isPercentage;
    public int value;

    /// <summary>The gain at the next level, or 0 to show none.</summary>
    public int upgradeValue;

    public string name = "";
    public Color highlightColor;
    public TextureId icon = TextureId.Invalid;
}
