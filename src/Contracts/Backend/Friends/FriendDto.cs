namespace Duvo.Contracts.Backend;

/// <summary>Another player and their relation to the viewer.</summary>
public sealed class FriendDto
{
    public long userId;
    public string targetName = null!;
    public FriendStatus status;
    public string? guildName;
    public int guildIcon;
}
