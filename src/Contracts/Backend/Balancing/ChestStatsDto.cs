namespace Duvo.Contracts.Backend;

/// <summary>What one kind of chest can hold at one tier.</summary>
public sealed class ChestStatsDto
{
    public int minOrbs;
    public int maxOrbs;
    public int minSoftCurrency;
    public int maxSoftCurrency;
    public int minHardCurrency;
    public int maxHardCurrency;
    public int totalCards;
    public int minRareCards;
    public int minEpicCards;
}
