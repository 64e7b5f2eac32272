namespace Duvo.Contracts.Backend;

/// <summary>The reply of GET "/progression/chests/config".</summary>
public sealed class GetChestUnlockFormulaResponse
{
    /// <summary>Seconds of remaining unlock time per price step (the steps are the remaining time divided by it, rounded up).</summary>
    public int currencyTimeInterval;

    /// <summary>Price of one step.</summary>
    public int currencyCostInterval;

    public int chestOpeningFreeInterval;

    /// <summary>The hard currency that it costs to skip this many seconds. The free allowance counts steps, not seconds.</summary>
    public int PriceOf(long seconds)
    {
        var steps = (int)MathF.Ceiling((float)Math.Max(0, seconds) / currencyTimeInterval);
        return steps > chestOpeningFreeInterval ? steps * currencyCostInterval : 0;
    }
}
