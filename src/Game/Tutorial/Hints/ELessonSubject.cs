namespace Duvo.Game.Tutorial.Hints;

/// <summary>
/// What on the board a lesson's words speak of. It must be in sight for as long as the lesson is up, and its bubble leaves it in
/// sight: a lesson about a fragment with no fragment to see teaches nothing.
/// </summary>
public enum ELessonSubject
{
    /// <summary>Nothing in particular of the board.</summary>
    None,

    /// <summary>A sun or moon fragment lying on the board.</summary>
    Fragment,

    /// <summary>A red potion lying on the board.</summary>
    Potion,

    /// <summary>The red tiles of the enemy's guard zones, drawn beside a selected unit's moves.</summary>
    GuardZone,

    /// <summary>The guard's shields on the moves that a guard zone would end.</summary>
    GuardStopper,

    /// <summary>The enemy's guarded tiles on which units of the player's stand, those units with them.</summary>
    GuardedGround,

    /// <summary>The star of a level on the bar of the player's selected unit.</summary>
    LevelBadge,

    /// <summary>The button of the hero's own power, right of the hirelings.</summary>
    AbilityButton,

    /// <summary>The buttons of the hirelings that the hero may call.</summary>
    HirelingButton,

    /// <summary>The opponent's mana, the number beside their portrait.</summary>
    EnemyMana,
}
