namespace Duvo.Server.Rooms;

/// <summary>The spells of the content, by id, as rooms check what the clients say of them.</summary>
public sealed class Spellbook : Feature
{
    private Dictionary<SpellId, SpellRow> spells = [];
    private Dictionary<ECollectableType, PickUpRow> pickUps = [];

    public override void OnStart()
    {
        var table = Table<SpellTable>();
        spells = table.Spells.ToDictionary(spell => new SpellId(spell.Id));
        pickUps = table.PickUps.ToDictionary(pickUp => pickUp.Type);
    }

    internal SpellRow? Find(SpellId id) => spells.GetValueOrDefault(id);

    /// <summary>The entity that holds a pick-up of that kind on the board, if there is such a kind.</summary>
    internal EntityDefinitionId? HolderOf(ECollectableType type) =>
        pickUps.TryGetValue(type, out var pickUp) ? new EntityDefinitionId(pickUp.Entity) : null;

    /// <summary>The mana that taking a pick-up of that kind gives.</summary>
    internal int[] ManaGiftsOf(ECollectableType type) =>
        pickUps.TryGetValue(type, out var pickUp) && Find(new SpellId(pickUp.Spell)) is { } spell ? spell.ManaGifts : [];
}
