namespace Duvo.Contracts.Backend;

/// <summary>Pushed when a member earns the guild chest.</summary>
public sealed class GuildChestAddedEventDto
{
    public bool guildChest;
}
