namespace Duvo.Game.Hud.Screen;

/// <summary>Which card lies in which slot of the hand. A card keeps its slot for as long as the player holds it.</summary>
internal sealed class ShownHand(List<HudScreenSpellCard> slots)
{
    /// <summary>The deck module's own records; none where a card has left and no other has come yet.</summary>
    private readonly DeckCard?[] currentSpellCards = new DeckCard?[slots.Count];

    public SpellId? SpellAt(int index) => currentSpellCards[index]?.spellId;

    public int IndexOf(SpellId spellId) => Array.FindIndex(currentSpellCards, card => card?.spellId == spellId);

    public void OnDeckChange()
    {
        var hand = LocalSide.Deck.ActiveCards;
        var added = new Queue<DeckCard>(hand.Where(card => IndexOf(card.spellId) < 0));
        for (var index = 0; index < currentSpellCards.Length; index++)
        {
            var before = SpellAt(index);
            currentSpellCards[index] = hand.FirstOrDefault(card => card.spellId == before);
            if (currentSpellCards[index] is not null || !added.TryDequeue(out currentSpellCards[index])) continue;

            if (before is { } old) Log.Warning($"Replace {NameOf(old)} by {NameOf(SpellAt(index))} at index: {index}");
            UpdateCardAtIndex(index);
        }

        UpdateSpellCardStates();
    }

    public void UpdateSpellCardStates()
    {
        foreach (var (index, slot) in slots.Index())
        {
            if (SpellAt(index) is { } spell) slot.UpdateCardState(LocalSide.Deck.CanUseCard(spell), LocalSide.CanCast(spell));
            else slot.UpdateCardState(EUserActionError.CardLocked, EUserActionError.None);
        }
    }

    /// <summary>Only the spells change places: each slot keeps its unlock turn, for the deck module too.</summary>
    public void ForceFirstSpellCard(SpellId forcedSpell)
    {
        var index = IndexOf(forcedSpell);
        if (index <= 0 || currentSpellCards[0] is not { } first) return;

        (first.spellId, currentSpellCards[index]!.spellId) = (forcedSpell, first.spellId);
        UpdateCardAtIndex(index);
        UpdateCardAtIndex(0);
        UpdateSpellCardStates();
    }

    private static string NameOf(SpellId? spell) =>
        spell is { IsValid: true } id ? Localization.Get(HudCardVisualData.CardOf(id).CardName) : "empty";

    private void UpdateCardAtIndex(int index) => slots[index].SetupSpellData(HudCardVisualData.Of(currentSpellCards[index]!.spellId));
}
