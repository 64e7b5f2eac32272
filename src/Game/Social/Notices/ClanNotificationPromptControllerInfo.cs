namespace Duvo.Game.Social.Notices;

/// <summary>A notice. Without a name it is one line. A tap on one that can be followed takes the player to what it speaks of.</summary>
public sealed record ClanNotificationPromptControllerInfo(
    EClanNotificationState State, TextureId Icon, string Username, string Message, Action? Follow = null) : IScreenControllerInfo;
