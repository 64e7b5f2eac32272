namespace Duvo.Contracts.Backend;

/// <summary>The relation between two players, as one of them sees it.</summary>
public enum FriendStatus
{
    PENDING = 0,
    ACCEPTED = 1,
    REFUSED = 2,
    AWAITING = 3,
}
