namespace Duvo.Game.Clan.Board;

/// <summary>Where the player stands with the clan's weekly objective.</summary>
public enum EWeeklyObjectiveState { Locked, InProgress, Chest, Completed }
