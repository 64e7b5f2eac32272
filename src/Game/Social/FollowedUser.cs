namespace Duvo.Game.Social;

/// <summary>A player whose presence the chat service reports: a friend or a member of the guild.</summary>
public abstract class FollowedUser
{
    public abstract long UserID { get; }

    public EUserOnlineStatus OnlineStatus { get; private set; }

    public string OnlineStatusMessage { get; private set; } = "";

    public bool IsOnline => OnlineStatus > EUserOnlineStatus.Invisible;

    public void UpdateOnlineStatus(EUserOnlineStatus status, string message) => (OnlineStatus, OnlineStatusMessage) = (status, message);
}
