namespace Duvo.Contracts.Backend;

/// <summary>The body of POST "/guild/search".</summary>
public sealed class SearchGuildRequest
{
    public string? name;

    /// <summary>A <c>GuildType</c> member name.</summary>
    public string? guildType;

    public int location;
    public bool suggestion;
    public int firstResult;
    public int maxResults;
    public int avgRankingPoints;
}
