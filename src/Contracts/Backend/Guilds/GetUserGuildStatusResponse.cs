namespace Duvo.Contracts.Backend;

/// <summary>The reply of GET "/guild/status".</summary>
public sealed class GetUserGuildStatusResponse
{
    public List<GuildUserStatusDto> guildStatus = null!;
}
