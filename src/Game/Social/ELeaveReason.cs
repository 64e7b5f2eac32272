namespace Duvo.Game.Social;

/// <summary>Why the player is no longer in a guild.</summary>
public enum ELeaveReason
{
    Unknown,
    UserQuit,
    Kicked,
    GuildDeleted,
}
