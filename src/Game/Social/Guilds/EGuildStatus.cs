namespace Duvo.Game.Social.Guilds;

/// <summary>Whether the player may join a guild, and whether they have.</summary>
public enum EGuildStatus { Locked, Unlocked, Member }
