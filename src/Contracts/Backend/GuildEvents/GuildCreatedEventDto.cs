namespace Duvo.Contracts.Backend;

/// <summary>The first entry of a guild's history.</summary>
public sealed class GuildCreatedEventDto
{
    public long guildId;
    public string guildName = null!;
    public long userId;
    public string userName = null!;
    public int icon;
}
