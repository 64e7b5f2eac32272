namespace Duvo.Game.Tutorial.Hints;

/// <summary>What happened in the match, as the hints see it.</summary>
public enum ETutorialHintEvent
{
    WaitingForAction,
    GuardZoneEnter,
    FragmentSpawn,
    PortalRush,
    DayNightChange,
    MovementDone,
    TurnChange,
    BasicAttackDone,
    HirelingSummoned,
    CastSpell,
    AbilityUsed,

    /// <summary>The board shows where a unit of the player's may walk, and the enemy's guard zones with it.</summary>
    MoveOptionsShown,
}
