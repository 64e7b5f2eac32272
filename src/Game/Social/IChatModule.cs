namespace Duvo.Game.Social;

/// <summary>The chat service: a channel's messages, other players' presence, and the check of a text against its filter.</summary>
public interface IChatModule : IBaseModule
{
    event Action<string, EValidationStatus>? OnTextValidated;

    /// <summary>The sender's id and the message.</summary>
    event Action<long, string>? OnPublicMessageReceived;

    /// <summary>A followed user's id, presence and status message.</summary>
    event Action<long, EUserOnlineStatus, string>? OnUserStatusUpdated;

    event Action? OnDisconnect;

    /// <summary>Delivers what has arrived, and reconnects if need be. Call it every frame.</summary>
    void UpdateService();

    /// <summary>False when not connected.</summary>
    bool PublishMessage(string channel, string msg);

    void AddFriend(long userID);

    void RemoveFriend(long userID);

    bool JoinChannel(string channel, int history);

    bool LeaveCurrentChannel();

    /// <summary>Ends in <see cref="OnTextValidated"/>. Ignored while another check runs.</summary>
    void ValidateText(string text);

    /// <summary>Stops the running check without an event.</summary>
    void CancelValidation();
}
