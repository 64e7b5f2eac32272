namespace Duvo.Contracts.Backend;

/// <summary>When each of the two free chests can be opened.</summary>
public sealed class DailyChestStatusDto
{
    /// <summary>When the first daily chest is available, seconds since 1970.</summary>
    public long dailyChest1UnlockTime;

    /// <summary>When the second daily chest is available, seconds since 1970.</summary>
    public long dailyChest2UnlockTime;
}
