/*
 * Forms the rows that GetProgressionChartResponse groups under "CARD" and "USER".
 */
namespace Duvo.Contracts.Backend;

/// <summary>What one level costs.</summary>
public sealed class ProgressionChartDto
{
    public int level;
    public string type = null!;
    public int xpRequired;
    public int softCurrencyCost;
    public int cardCost;
}
