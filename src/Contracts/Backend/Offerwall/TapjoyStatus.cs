namespace Duvo.Contracts.Backend;

/// <summary>How many rewards an offerwall placement has left.</summary>
public sealed class TapjoyStatus
{
    /// <summary>The offerwall placement as an <c>EPlacement</c> member name.</summary>
    public string location = null!;

    public long periodStartTimestamp;
    public long currentTimestamp;
    public int rewardsRemaining;
}
