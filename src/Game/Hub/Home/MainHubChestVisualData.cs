namespace Duvo.Game.Hub.Home;

/// <summary>What a chest slot shows. Times are in seconds, and the cost is that of finishing now.</summary>
public sealed record MainHubChestVisualData(EChestState State, int Cost = 0, float Duration = 0, float Timer = 0)
{
    /// <summary>A rewarded video would shorten the wait.</summary>
    public bool isTabjoyAvailable;

    public TextureId ChestSprite { get; init; } = TextureId.Invalid;

    /// <summary>The player holds the shards that finishing now costs; the price is drawn in red otherwise, as in the shop.</summary>
    public bool IsAffordable { get; init; } = true;
}
