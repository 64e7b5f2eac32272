namespace Duvo.Game.Social.Notices;

/// <summary>A kind of reminder, with the terms of its texts.</summary>
[Content]
public sealed class Notification
{
    /// <summary>Also the reminder's id, so one of each kind can be pending.</summary>
    public enum Type { Chest, DailyDeals, Time24, Time72, Time120 }

    public Type NotificationType { get; init; }

    /// <summary>The delay in seconds, for callers who name none.</summary>
    public int TimeToNotified { get; init; }

    public string Title { get; init; } = "";

    public string Description { get; init; } = "";

    public TextureId Icon { get; init; } = TextureId.Invalid;
}
