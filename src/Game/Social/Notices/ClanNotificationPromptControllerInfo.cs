namespace Duvo.Game.Social.Notices;

/// <summary>A notice. Without a name it is one line.</summary>
public sealed record ClanNotificationPromptControllerInfo(EClanNotificationState State, TextureId Icon, string Username, string Message)
    : IScreenControllerInfo;
