namespace Duvo.Game.Deck.StatLines;

/// <summary>One stat of a hero or a hireling, by day and by night, with what the next level adds.</summary>
public sealed class StatVisualData
{
    public ECharacterInfoType stat;
    public int dayValue, nightValue, dayUpgradeValue, nightUpgradeValue;
    public bool isMainStat;
}
