namespace Duvo.Game.Backend;

/// <summary>The player gave up a match.</summary>
public sealed class AnalyticForfeitEvent() : AnalyticEvent("Game_Forfeit");
