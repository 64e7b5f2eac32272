namespace Duvo.Contracts.Backend;

/// <summary>The body of PUT "/guild".</summary>
public sealed class UpdateGuildCriteriaRequest
{
    public string? description;
    public int icon;
    public GuildType type;
    public int minimumRankingPoint;
    public int location;
}
