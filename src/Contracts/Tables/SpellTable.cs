namespace Duvo.Contracts.Tables;

/// <summary>
/// What a room needs to know of the spells to check what the clients say of them: what a cast costs, when it may be cast, and the
/// mana that it gives or takes. Each level of a card is a spell of its own.
/// </summary>
public sealed record SpellTable(SpellRow[] Spells, PickUpRow[] PickUps);

/// <param name="ManaGifts">The mana that each of its mana effects gives the owner of a unit it reaches; a negative one takes it.</param>
public sealed record SpellRow(string Id, ESpellType Type, int Mana, CastCycle Cycle, int[] ManaGifts);

/// <summary>A kind of pick-up, the entity that holds it on the board, and the spell that it casts on whoever takes it.</summary>
public sealed record PickUpRow(ECollectableType Type, string Entity, string Spell);

/// <summary>When a spell may be cast.</summary>
public enum CastCycle
{
    Always,
    Day,
    Night,
}
