namespace Duvo.Game.Loot;

/// <summary>One entry for each kind of chest.</summary>
public sealed class ChestModuleConfig : Asset
{
    public ChestData[] ChestsData { get; init; } = [];
}
