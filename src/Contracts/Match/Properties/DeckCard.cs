using MessagePack;

namespace Duvo.Contracts.Match.Properties;

/// <summary>One card of a hand.</summary>
[MessagePackObject]
[method: SerializationConstructor]
public sealed class DeckCard(SpellId spellId, int unlockTurn)
{
    [Key(0)] public SpellId spellId = spellId;

    /// <summary>The first turn in which the card may be played.</summary>
    [Key(1)] public int unlockTurn = unlockTurn;

    public DeckCard(SpellId spellId) : this(spellId, -1)
    {
    }
}
