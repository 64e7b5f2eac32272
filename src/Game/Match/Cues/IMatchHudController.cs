namespace Duvo.Game.Match.Cues;

/// <summary>What the local player's controller needs of the battle HUD's controller.</summary>
public interface IMatchHudController
{
    event Action<SpellId>? SpellCardSelected;
    event Action? SpellDeselected;

    /// <summary>The player has confirmed that they give up.</summary>
    event Action? Forfeit;

    /// <summary>Plays the cast of that card, if it is the selected one.</summary>
    void CastSpell(SpellId spellId);
}
