namespace Duvo.Server.Accounts;

/// <summary>A player, as other players see them.</summary>
public sealed record User(long Id, string Name, int Trophies, int Tier, long CreatedAt, bool HasChosenName)
{
    public UserDto ToDto() => new() { id = checked((int)Id), name = Name, tier = Tier, creationTimestamp = CreatedAt };
}
