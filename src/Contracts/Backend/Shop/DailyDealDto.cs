namespace Duvo.Contracts.Backend;

/// <summary>A card on sale today.</summary>
public sealed class DailyDealDto
{
    public long cardId;

    /// <summary>Price of one copy.</summary>
    public int singleCardPrice;

    /// <summary>Maximum card price.</summary>
    public int maxCardPrice;

    public int maxQuantity;
    public float incrementInPercentage;
    public int remainingQuantity;
}
