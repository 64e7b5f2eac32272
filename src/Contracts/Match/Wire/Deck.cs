using MessagePack;

namespace Duvo.Contracts.Match.Wire;

/// <summary>The cards in a player's hand, in order.</summary>
[MessagePackObject]
[method: SerializationConstructor]
public sealed class Deck(List<DeckCard> cards)
{
    [Key(0)] public List<DeckCard> cards = cards;

    public Deck() : this([])
    {
    }

    [IgnoreMember] public List<SpellId> ids => cards.ConvertAll(card => card.spellId);

    /// <summary>Removes the first card of that spell, if there is one.</summary>
    public void Remove(SpellId spellId)
    {
        if (cards.Find(card => card.spellId == spellId) is { } first)
            cards.Remove(first);
    }
}
