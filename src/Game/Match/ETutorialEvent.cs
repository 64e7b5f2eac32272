namespace Duvo.Game.Match;

/// <summary>What the rest of the game reports to the tutorial steps that wait for it.</summary>
public enum ETutorialEvent
{
    MainMenu = 1,
    GameLoaded,
    VideoCompleted,
    PlayerBeginTurn,
    CollectablePickedUp,
    ChestContentDisplayed,
    ChestClosed,
    RankUp,
    ChestUnlocked,
    BattleCompleted,
    GuardZoneEntered,
}
