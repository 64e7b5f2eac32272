namespace Duvo.Game.Match.Staging;

/// <summary>
/// What the rules ask of the battle's staged pieces. Each starts at once and gives a wait that a task yields to resume when the
/// piece has ended, however it ended.
/// </summary>
public interface IMatchSequences : IBaseGameplayModule
{
    /// <summary>The board and the two sides, before the first turn.</summary>
    IEnumerator PlayIntroduction();

    /// <summary>The view goes to the hero whose turn begins.</summary>
    IEnumerator FocusOnTurnBegin(EntityId hero);

    /// <summary>The view goes to a hireling that has just come onto the board.</summary>
    IEnumerator FocusOnSpawn(EntityId hireling);

    /// <summary>The view goes to a unit that the player chose from the HUD.</summary>
    IEnumerator FocusOnUnitClick(EntityId unit);

    IEnumerator PlayHeroKill(EntityId hero);

    IEnumerator PlayHirelingKill(EntityId hireling);

    /// <summary>The winner's hero steps into the portal.</summary>
    IEnumerator PlayPortalEntry(PlayerId winner);

    /// <summary>A piece that content names, such as the one that a spell plays as it is cast.</summary>
    IEnumerator Play(SequenceId id, params object?[] args);

    /// <summary>Switching them off interrupts the running optional sequence and shortens later ones.</summary>
    void ToggleOptionalEvent(bool enable);
}
