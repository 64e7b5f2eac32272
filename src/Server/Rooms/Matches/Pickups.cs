namespace Duvo.Server.Rooms.Matches;

/// <summary>Drops gems and potions on the board as the turns pass. A potion's effect comes back as ordinary reports.</summary>
internal sealed class Pickups(Room room, MatchTable rules, Ledger ledger)
{
    private const short Health = 1000;

    private readonly EntityDefinitionId gem = new(rules.Gem);
    private readonly List<EntityId> takenGems = [];
    private readonly HashSet<EntityId> taken = [];

    // Who took what lately. The echo filter misses a copy that came while a client was away, so it is told apart here.
    private readonly List<(Seat Sender, Side Side, ECollectableType Type, int Turn)> takings = [];
    private int nextId = Ledger.FirstServerId;

    private Random Random => room.Server.Options.Random;

    public enum Take
    {
        Taken,

        /// <summary>The other client's word for a pick-up that its sender has taken already.</summary>
        Copy,

        Nothing,
    }

    /// <summary>
    /// Takes such a pick-up if one lies on the board. The report names no entity, which is why there is never more than one gem; any
    /// of several potions of a kind will do, as they are all alike.
    /// </summary>
    public Take OnPicked(Seat sender, Side side, ECollectableType type, TurnClock clock)
    {
        var holder = type == ECollectableType.Gem ? gem : room.Server.Get<Spellbook>().HolderOf(type);
        if (ledger.Entities.FirstOrDefault(entity => entity.definitionId == holder && !taken.Contains(entity.id)) is not { } pickUp)
        {
            var isCopy = takings.Exists(taking => taking.Sender != sender && taking.Side == side && taking.Type == type);
            return isCopy ? Take.Copy : Take.Nothing;
        }

        taken.Add(pickUp.id);
        takings.RemoveAll(taking => taking.Turn < clock.Turn - 1);
        takings.Add((sender, side, type, clock.Turn));
        if (type != ECollectableType.Gem)
        {
            side.Collected.Add(type);
            return Take.Taken;
        }

        takenGems.Add(pickUp.id);
        side.Collected.Add(clock.IsNight ? ECollectableType.MoonGem : ECollectableType.SunGem);
        return Take.Taken;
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
