namespace Duvo.Game.Social.Notices;

/// <summary>The tone of a notice.</summary>
public enum EClanNotificationState { Positive, Neutral, Negative }
