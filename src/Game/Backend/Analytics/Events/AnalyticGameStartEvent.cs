namespace Duvo.Game.Backend;

/// <summary>A match began.</summary>
public sealed class AnalyticGameStartEvent(string heroName, int tier)
    : AnalyticEvent("Game_Start", ("Tier", tier), ("HeroPlayed", heroName));
