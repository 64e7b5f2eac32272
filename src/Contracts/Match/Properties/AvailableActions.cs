using MessagePack;

namespace Duvo.Contracts.Match.Properties;

/// <summary>What each of a player's entities may still do.</summary>
[MessagePackObject]
public sealed class AvailableActions
{
    [Key(0)] public AvailableAction[] entries = null!;
}
