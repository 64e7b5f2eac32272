namespace Duvo.Game.Entities.Systems;

/// <summary>Lets whatever lies on a tile act on the unit that enters it: guards, pick-ups, statuses, a trap, the portal.</summary>
public sealed class OnTileEnterEntitySystem
{
    private readonly Dictionary<EntityId, TaskHandle> arrivals = [];
    private bool gameReady;

    public OnTileEnterEntitySystem() => GamePlayEngine.Module<IGameFlowModule>().GameSetupComplete += () => gameReady = true;

    /// <summary>Raised with the player whose hero has stopped on the enemy's portal.</summary>
    public event Action<PlayerId>? OnPortalTileEnter;

    /// <summary>Null when nothing on the tile concerns the unit, or when what enters is no hero or hireling.</summary>
    /// <param name="isLastMove">Whether the unit stops here.</param>
    public TaskHandle? OnTileEnter(EntityId id, int tileIndex, bool isLastMove, EMovementType movementType)
    {
        var unit = InMatch.Entities.GetEntity(id);
        return unit.IsUnit && !TileIsEmpty(tileIndex, id) ? InMatch.Start(Enter(unit, tileIndex, isLastMove, movementType)) : null;
    }

    /// <summary>
    /// Runs the rules for an entity that has just appeared on the board as for the last step of a walk, and keeps them for
    /// <see cref="UntilArrived"/>: a hireling summoned onto a hidden trap sets it off, and the trap lingers before it goes.
    /// </summary>
    public void OnArrival(EntityId id, int tileIndex)
    {
        foreach (var done in arrivals.Where(arrival => arrival.Value.IsDone).Select(arrival => arrival.Key).ToList())
            arrivals.Remove(done);
        if (OnTileEnter(id, tileIndex, isLastMove: true, EMovementType.WALK) is { } entering)
            arrivals[id] = entering;
    }

    /// <summary>
    /// Waits until what the entities' arrival set off is over. A summon is not done before that: on the two clients it would
    /// otherwise end at different moments, perhaps on either side of a turn's change.
    /// </summary>
    public IEnumerator UntilArrived(IEnumerable<EntityId> ids)
    {
        foreach (var id in ids)
        {
            if (arrivals.Remove(id, out var entering) && !entering.IsDone)
                yield return entering;
        }
    }

    /// <summary>Whether the tile holds nothing but scenery and things of the unit's own side.</summary>
    public bool TileIsEmpty(int tileToValidate, EntityId casterId)
    {
        var (grid, owner) = (InMatch.Grid, InMatch.OwnerOf(casterId));
        var harmless = Own(EGridFlag.Trap_Team0) | Own(EGridFlag.Guard_Team0) | Own(EGridFlag.Unit_Team0) | EGridFlag.Environment;
        return !grid.TileHasFlag(tileToValidate, ~harmless);

        EGridFlag Own(EGridFlag flag) => grid.GetTeamFlag(flag, EEntitySide.Ally, owner);
    }

    /// <summary>Whether the tile is the portal that this player has to reach.</summary>
    public bool IsPortalTile(PlayerId playerId, int tileIndex)
    {
        var ownSide = InMatch.Players.GetPlayerInfo(playerId).BoardSide;
        return GamePlayEngine.Module<IMapModule>().PortalPoints.First(point => point.BoardSideId != ownSide).TileId == tileIndex;
    }

    public void OnDisable()
    {
        gameReady = false;
        arrivals.Clear();
    }

    private IEnumerator Enter(Entity unit, int tile, bool isLastMove, EMovementType movementType)
    {
        var (grid, statuses) = (InMatch.Grid, InMatch.Statuses);
        if (isLastMove)
            yield return InMatch.VisualOf(unit.id)?.OnMoveInterrupted(movementType);

        if (!statuses.HasRestriction(unit.id, EStatusRestriction.IgnoreGuardZone))
            yield return InMatch.GuardZones.OnTileEnter(unit.id, tile);

        if (grid.TileHasFlag(tile, EGridFlag.Collectible))
            yield return InMatch.Collectibles.OnTileEnter(unit.id, tile);

        yield return statuses.OnTileEnter(unit.id, tile);

        // The match may have ended while the steps above were playing.
        if (!grid.IsOnBoard(unit.id))
            yield break;

        var enemyTrap = grid.GetTeamFlag(EGridFlag.Trap_Team0, EEntitySide.Enemy, unit.ownerId);
        if (grid.TileHasFlag(tile, enemyTrap) && !statuses.HasRestriction(unit.id, EStatusRestriction.PassThroughtObject))
        {
            yield return InMatch.Traps.TriggerTrap(tile, unit.id);
            Debug.Log("Trap triggered");
        }

        if (isLastMove)
            CheckForPortal(unit, tile);
    }

    private void CheckForPortal(Entity unit, int tile)
    {
        var isPlayers = unit.ownerId == InMatch.Players.LocalPlayerId || unit.ownerId == InMatch.Players.RemotePlayerId;
        if (gameReady && unit.Type == EEntityType.Hero && isPlayers && IsPortalTile(unit.ownerId, tile))
            OnPortalTileEnter?.Invoke(unit.ownerId);
    }
}
