namespace Duvo.Server.Rooms.Matches;

/// <summary>Drops gems and potions on the board as the turns pass. A potion's effect comes back as ordinary reports.</summary>
internal sealed class Pickups(Room room, MatchTable rules, Ledger ledger)
{
    private const short Health = 1000;

    private readonly EntityDefinitionId gem = new(rules.Gem);
    private readonly List<EntityId> takenGems = [];
    private readonly HashSet<EntityId> taken = [];
    private int nextId = Ledger.FirstServerId;

    private Random Random => room.Server.Options.Random;

    /// <summary>
    /// Whether such a pick-up lies on the board to be taken. The report names no entity, which is why there is never more than one
    /// gem; any of several potions of a kind will do, as they are all alike.
    /// </summary>
    public bool OnPicked(Side side, ECollectableType type, bool isNight)
    {
        var holder = type == ECollectableType.Gem ? gem : room.Server.Get<Spellbook>().HolderOf(type);
        if (ledger.Entities.FirstOrDefault(entity => entity.definitionId == holder && !taken.Contains(entity.id)) is not { } pickUp)
            return false;

        taken.Add(pickUp.id);
        if (type != ECollectableType.Gem)
        {
            side.Collected.Add(type);
            return true;
        }

        takenGems.Add(pickUp.id);
        side.Collected.Add(isNight ? ECollectableType.MoonGem : ECollectableType.SunGem);
        return true;
    }

    public void OnTurnStart(int turn)
    {
        // Clients only hide a gem that was taken.
        EntityId[] gone = [.. takenGems.Where(id => ledger.Remove(id) is not null)];
        takenGems.Clear();
        if (gone.Length > 0)
            room.Raise(new DestroyEntityCommandDto { ids = gone });

        if (turn > 0 && turn % rules.PickupInterval == 0 && NewPickup(turn) is { } pickup && ledger.TryAdd(pickup))
            room.Raise(new CreateEntityCommandDto { entities = [pickup] });
    }

    private EntityInfo? NewPickup(int turn)
    {
        var free = Enumerable.Range(0, ledger.TileCount).Except(ledger.Entities.SelectMany(Covered)).ToList();
        if (free.Count == 0 || ledger.Entities.Count(entity => entity.type == EEntityType.Collectible) >= rules.MostPickups)
            return null;

        var tile = (ushort)free[Random.Next(free.Count)];
        var hasGem = ledger.Entities.Any(entity => entity.definitionId == gem);
        return new EntityInfo
        {
            id = new EntityId(nextId++),
            definitionId = hasGem ? new EntityDefinitionId(rules.Potions[Random.Next(rules.Potions.Length)]) : gem,
            owner = PlayerId.Gaia,
            type = EEntityType.Collectible,
            tile = tile,
            tiles = [tile],
            health = Health,
            visibleToOpponent = true,
            turnCreated = turn,
        };
    }

    private static IEnumerable<int> Covered(EntityInfo entity) => entity.tiles.Select(tile => (int)tile).Append(entity.tile);
}
