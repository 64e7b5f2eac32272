namespace Duvo.Game.Backend;

/// <summary>The player sent a friend request.</summary>
public sealed class AnalyticFriendInviteEvent() : TierAndLevelEvent("CLan_Friend_Request_Sent");
