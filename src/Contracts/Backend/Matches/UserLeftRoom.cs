namespace Duvo.Contracts.Backend;

/// <summary>A user left a room.</summary>
public sealed class UserLeftRoom
{
    public long roomId;
    public long userId;
}
