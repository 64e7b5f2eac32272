namespace Duvo.Game.Social;

/// <summary>A player's presence, as the chat service numbers it.</summary>
public enum EUserOnlineStatus { Offline, Invisible, Online, Away, DND, LFG, Playing }
