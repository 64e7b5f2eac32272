namespace Duvo.Contracts.Backend;

/// <summary>Pushed when a guild is disbanded.</summary>
public sealed class GuildDeletedEventDto
{
    public long userId;
}
