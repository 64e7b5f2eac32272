namespace Duvo.Contracts.Backend;

/// <summary>A player's standing with a guild.</summary>
public sealed class GuildUserDto
{
    public long userId;
    public string name = null!;
    public GuildUserStatus status;
}
