namespace Duvo.Game.Match.Cues;

/// <summary>What the local player's controller needs of the battle HUD's controller.</summary>
public interface IMatchHudController
{
    event Action<SpellId>? SpellCardSelected;
    event Action? SpellDeselected;

    /// <summary>The player has confirmed that they give up.</summary>
    event Action? Forfeit;

    /// <summary>The spell of the card that shows selected, or none: one picked before the player could act waits there to be aimed.</summary>
    SpellId HeldCard { get; }

    /// <summary>The hireling button that shows selected, or -1: one clicked while an action played out waits there to be heard.</summary>
    int HeldHireling { get; }

    /// <summary>The ability's button shows selected: one clicked while an action played out waits there to be heard.</summary>
    bool HoldsAbility { get; }

    /// <summary>Plays the cast of that card, if it is the selected one.</summary>
    void CastSpell(SpellId spellId);
}
