namespace Duvo.Game.Backend;

/// <summary>Two players became friends.</summary>
public sealed class AnalyticFriendInviteAcceptedEvent() : AnalyticEvent("CLan_Friend_Request_Accepted");
