namespace Duvo.Contracts.Backend;

/// <summary>The reply of POST "/guild/search".</summary>
public sealed class SearchGuildResponse
{
    public List<GuildDto> searchResults = null!;
}
