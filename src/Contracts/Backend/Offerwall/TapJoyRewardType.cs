namespace Duvo.Contracts.Backend;

/// <summary>The two pushed offerwall rewards.</summary>
public enum TapJoyRewardType
{
    ReduceChestTimerResponse = 0,
    TapjoyDoubleCoinResponse = 1,
}
