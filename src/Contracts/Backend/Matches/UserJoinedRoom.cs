namespace Duvo.Contracts.Backend;

/// <summary>A user entered a room.</summary>
public sealed class UserJoinedRoom
{
    public long roomId;
    public long userId;
}
