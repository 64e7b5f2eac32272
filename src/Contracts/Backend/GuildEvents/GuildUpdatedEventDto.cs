namespace Duvo.Contracts.Backend;

/// <summary>Pushed when a guild's settings change.</summary>
public sealed class GuildUpdatedEventDto
{
    public long userId;
    public string description = null!;
    public int icon;
    public GuildType type;
    public int minimumRankingPoint;
    public int location;
}
