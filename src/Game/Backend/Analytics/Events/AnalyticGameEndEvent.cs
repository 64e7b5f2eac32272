namespace Duvo.Game.Backend;

/// <summary>A match was won or lost.</summary>
public sealed class AnalyticGameEndEvent(
    bool isWin, string heroName, int tier, int turns, int sunGemCollected, int moonGemCollected, int coinsCollected, int level)
    : AnalyticEvent(
        isWin ? "Game_Win" : "Game_Lost",
        ("Tier", tier),
        ("HeroPlayed", heroName),
        ("Turns", turns),
        ("DarazizFragmentCollected", sunGemCollected),
        ("RovaduvurFragmentCollected", moonGemCollected),
        ("CoinsCollected", coinsCollected),
        ("UserLevel", level));
