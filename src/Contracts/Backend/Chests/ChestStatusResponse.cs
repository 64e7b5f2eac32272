namespace Duvo.Contracts.Backend;

/// <summary>The reply of GET "/chest/status".</summary>
public sealed class ChestStatusResponse
{
    /// <summary>The chest slots, in slot order.</summary>
    public GameChestStatusDto[] game = null!;

    public DailyChestStatusDto daily = null!;
    public CustomChestDto? custom;
    public GemChestDto? gem;

    /// <summary>The server's time in seconds since 1970 (UTC).</summary>
    public long now;

    public int Now => (int)now;
}
