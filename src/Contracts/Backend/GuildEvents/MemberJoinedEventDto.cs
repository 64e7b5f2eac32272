namespace Duvo.Contracts.Backend;

/// <summary>Pushed when a player joins a guild.</summary>
public sealed class MemberJoinedEventDto
{
    public long userId;
    public string name = null!;
    public int rankingPoints;
}
