namespace Duvo.Contracts.Backend;

/// <summary>Why a friend operation failed. The server sends a member's name as its error code.</summary>
public enum EFriendError
{
    UNKNOWN,
    INVALID_USER,
    USER_NOT_FOUND,
    IMPOSSIBLE_RELATION_STATE,
    INVALID_USER_ID,
    RELATION_NOT_FOUND,
    INVALID_RELATION_STATUS,
    INVALID_STATUS,
    ALREADY_SENT,
    ALREADY_FRIEND,
}
