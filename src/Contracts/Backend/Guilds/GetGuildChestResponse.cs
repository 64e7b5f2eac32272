namespace Duvo.Contracts.Backend;

/// <summary>Whether a guild chest waits.</summary>
public sealed class GetGuildChestResponse
{
    public bool guildChest;
}
