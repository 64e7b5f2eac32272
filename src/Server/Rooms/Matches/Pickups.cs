namespace Duvo.Server.Rooms.Matches;

/// <summary>Drops gems and potions on the board as the turns pass. A potion's effect comes back as ordinary reports.</summary>
internal sealed class Pickups(Room room, MatchTable rules, Ledger ledger)
{
    private const short Health = 1000;

    private readonly EntityDefinitionId gem = new(rules.Gem);
    private readonly List<EntityId> takenGems = [];

    // Potions taken whose clients have yet to remove them, by kind: a report names no entity, and any of a kind will do.
    private readonly Dictionary<EntityDefinitionId, int> unremoved = [];

    // What was taken lately, and for whom. The echo filter misses some copies, such as one that came while a client was away or one
    // that came in the next turn, so they are told apart here.
    private readonly List<(Side Side, ECollectableType Type, int Turn)> takings = [];
    private int nextId = Ledger.FirstServerId;

    private Random Random => room.Server.Options.Random;

    public enum Take
    {
        Taken,

        /// <summary>A word again for a pick-up of that kind that was taken for the side lately, and none other lies there.</summary>
        Copy,

        Nothing,
    }

    /// <summary>
    /// Takes such a pick-up if one lies on the board that nobody has taken. The report names no entity, which is why there is never
    /// more than one gem; a client removes a potion that it has taken, so any of a kind is as good as another until then.
    /// </summary>
    public Take OnPicked(Side side, ECollectableType type, TurnClock clock)
    {
        var isGem = type == ECollectableType.Gem;
        var holder = isGem ? gem : room.Server.Get<Spellbook>().HolderOf(type) ?? default;
        var lying = ledger.Entities.Where(entity => entity.definitionId == holder && !takenGems.Contains(entity.id)).ToList();
        if (lying.Count <= unremoved.GetValueOrDefault(holder))
            return takings.Contains((side, type, clock.Turn)) || takings.Contains((side, type, clock.Turn - 1)) ? Take.Copy : Take.Nothing;

        takings.RemoveAll(taking => taking.Turn < clock.Turn - 1);
        takings.Add((side, type, clock.Turn));
        if (!isGem)
        {
            unremoved[holder] = unremoved.GetValueOrDefault(holder) + 1;
            side.Collected.Add(type);
            return Take.Taken;
        }

        takenGems.Add(lying[0].id);
        side.Collected.Add(clock.IsNight ? ECollectableType.MoonGem : ECollectableType.SunGem);
        return Take.Taken;
    }

    /// <summary>
    /// A client that comes back has rebuilt its board from the ledger, and lays again a potion that it took and could not say it had
    /// removed: such a one is there to be taken again.
    /// </summary>
    public void OnRejoined() => unremoved.Clear();

    /// <summary>A client has removed what its side took, or what was destroyed where it lay.</summary>
    public void OnRemoved(EntityInfo entity)
    {
        if (unremoved.GetValueOrDefault(entity.definitionId) > 0)
            unremoved[entity.definitionId]--;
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
