/*
 * Turns the client's modules and the room's stored properties into the same kind of text lines,
 * then compares the two sets of lines. OfClient and OfRoom each walk their own source, but both
 * word health and resources through Condition and Resources, so equal state gives equal text. The
 * entity line is written out in each, and the two wordings must stay identical or every entity
 * would differ.
 */
namespace Duvo.Harness;

/// <summary>Compares a client's board with the room's ledger: entities, tiles, health, statuses, mana and hand.</summary>
public static class BoardState
{
    /// <summary>One line for each thing that they see differently.</summary>
    public static List<string> Differences(Fighter fighter)
    {
        // Both sides are read once into lists, since each is used in both directions below.
        var client = OfClient(fighter).ToList();
        var room = OfRoom(fighter).ToList();
        // A changed value shows up twice: a unit at 900 for the client and 800 in the room gives
        // one line from each side.
        return [.. client.Except(room).Select(fact => $"player {fighter.Id} has {fact}"),
            .. room.Except(client).Select(fact => $"the room has {fact}")];
    }

    public static string Describe(Fighter fighter) => string.Join('\n', OfClient(fighter));

    private static IEnumerable<string> OfClient(Fighter fighter)
    {
        foreach (var entity in fighter.Module<IEntityModule>().GetEntities(entity => !IsTakenGem(fighter, entity.id)))
        {
            yield return $"{entity.id.Id} of player {entity.ownerId} on tile {fighter.TileOf(entity.id)}";
            if (!entity.IsUnit)
                continue;

            var statuses = fighter.Module<IStatusModule>().GetStatuses(entity.id).Select(status => (status.Data.Id.Id, status.Stack));
            yield return Condition(entity.id, fighter.HealthOf(entity.id), statuses);
        }

        yield return Resources(fighter.Mana, fighter.Module<IManaModule>().OpponentMana, fighter.Hand);
    }

    private static IEnumerable<string> OfRoom(Fighter fighter)
    {
        // An entity that the room holds and the client does not know passes this filter, so it is
        // still reported.
        foreach (var id in Read(RoomProperties.Entities, RoomProperties.Entities.Name)!.ids.Where(id => !IsTakenGem(fighter, id)))
        {
            var entity = Read(RoomProperties.EntityInfo, RoomProperties.GetEntityPropertyKey(id, RoomProperties.EntityInfo))!;
            yield return $"{id.Id} of player {entity.owner} on tile {entity.tile}";
            if (fighter.Module<IEntityModule>().GetEntity(id) is not { IsUnit: true } unit)
                continue;

            // The room holds a placeholder until a unit is first hurt.
            var most = fighter.Module<IStatsModule>().GetStatInfo(unit.statsPackId, EStat.HitPoints).Max;
            var statuses = Read(RoomProperties.StatusInfo, RoomProperties.GetEntityPropertyKey(id, RoomProperties.StatusInfo)) ?? [];
            // The cap only lowers: with a most of 700, a held 1000 reads as 700, while 450 stays
            // 450.
            yield return Condition(id, Math.Min(entity.health, most),
                statuses.Select(status => (status.definitionId.Id, (int)status.stack)));
        }

        var hand = Read(PlayerProperties.Deck, PlayerProperties.GetPlayerPropertyKey(fighter.Id, PlayerProperties.Deck))!;
        yield return Resources(ManaOf(fighter.Id), ManaOf(fighter.Opponent), hand.ids);

        int ManaOf(PlayerId player) => Read(PlayerProperties.Mana, PlayerProperties.GetPlayerPropertyKey(player, PlayerProperties.Mana));

        // A key that the room has not set reaches Decode as the default value.
        T? Read<T>(Property<T> property, string key) =>
            fighter.Player.World.Server.Database.Transact(() => property.Decode(fighter.Room.Properties.GetValueOrDefault(key)));
    }

    /// <summary>A gem that was picked up is only hidden until the room removes it at the next turn.</summary>
    private static bool IsTakenGem(Fighter fighter, EntityId id) =>
        fighter.Module<IEntityModule>().GetEntity(id).Exists && !fighter.Module<IGridModule>().IsOnBoard(id);

    /// <summary>
    /// Statuses are sorted by id, then stack, so the order in which each side lists them makes no
    /// difference.
    /// </summary>
    private static string Condition(EntityId unit, int health, IEnumerable<(int Id, int Stack)> statuses) =>
        $"{unit.Id} at {health} health with statuses [{string.Join(", ", statuses.Order())}]";

    /// <summary>
    /// The hand is not sorted: the same cards in another order count as a difference.
    /// </summary>
    private static string Resources(int mana, int opponentMana, List<SpellId> hand) =>
        $"mana {mana} against {opponentMana} and the hand [{string.Join(", ", hand.Select(card => card.Id))}]";
}
