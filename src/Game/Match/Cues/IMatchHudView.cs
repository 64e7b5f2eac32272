namespace Duvo.Game.Match.Cues;

/// <summary>What the match and its controllers need of the battle HUD's view.</summary>
public interface IMatchHudView
{
    event Action? EndTurnButtonClick;

    /// <summary>Whether the ability button is now selected.</summary>
    event Action<bool>? AbilitySelected;

    /// <summary>The hireling button's index, and whether it is now selected.</summary>
    event Action<int, bool>? MinionSelected;

    /// <summary>The local hero's portrait was tapped.</summary>
    event Action<bool>? PlayerSelected;

    event Action<bool>? OpponentSelected;

    /// <summary>The controller on the same node.</summary>
    IMatchHudController MatchController { get; }

    void StartPlayerTurn(bool tutorialInProgress);

    void StartOpponentTurn();

    /// <summary>Deselects the cards and the hireling and ability buttons.</summary>
    void ResetSelection();

    /// <summary>
    /// Lets go of the selected card or button, saying why: the tile it was aimed at is out of its reach, hidden from the caster, or in
    /// sight but holds nothing it can be cast on.
    /// </summary>
    void RefuseTarget(ERefusal refusal);

    /// <summary>Marks the button of one of the local player's hirelings. Other entities have none.</summary>
    void SelectedEntityState(EntityId id, bool isSelected);
}
