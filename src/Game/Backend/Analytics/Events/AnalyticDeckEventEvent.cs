/*
 * Maps each kind of deck event to its reported name and sends the spell name along, with tier and
 * level added by the base class at sending.
 */
namespace Duvo.Game.Backend;

/// <summary>The player found, unlocked or equipped a card or an ability.</summary>
public sealed class AnalyticDeckEventEvent(AnalyticDeckEventEvent.EDeckEvent deckEvent, string spellName)
    : TierAndLevelEvent(NameOf(deckEvent), ("Spell_Name", spellName))
{
    public enum EDeckEvent
    {
        AbilityUnlock,
        AbilityEquip,
        HirelingFound,
        HirelingEquip,
        SpellFound,
        SpellEquip,
    }

    /// <summary>
    /// Runs while the base constructor's arguments are evaluated, so a value without an arm throws
    /// when the event is created, not when it is tracked.
    /// </summary>
    private static string NameOf(EDeckEvent deckEvent) => deckEvent switch
    {
        EDeckEvent.AbilityUnlock => "Deck_Ability_Unlocked",
        EDeckEvent.AbilityEquip => "Deck_Ability_Equiped",
        EDeckEvent.HirelingFound => "Deck_Hireling_Found",
        EDeckEvent.HirelingEquip => "Deck_Hireling_Equiped",
        EDeckEvent.SpellFound => "Deck_Spell_Found",
        EDeckEvent.SpellEquip => "Deck_Spell_Equiped",
        _ => throw new ArgumentOutOfRangeException(nameof(deckEvent)),
    };
}
