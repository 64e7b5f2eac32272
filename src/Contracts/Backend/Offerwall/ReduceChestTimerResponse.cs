namespace Duvo.Contracts.Backend;

/// <summary>Pushed when a watched video has shortened a chest's timer.</summary>
public sealed class ReduceChestTimerResponse
{
    public long userId;
    public GameChestStatusDto gameChest = null!;
}
