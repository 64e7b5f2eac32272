namespace Duvo.Contracts.Backend;

/// <summary>The viewer's standing with one guild.</summary>
public sealed class GuildUserStatusDto
{
    public long guildId;
    public GuildUserStatus status;
}
