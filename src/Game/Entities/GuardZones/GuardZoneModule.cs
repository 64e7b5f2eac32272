/*
 * Keeps a team flag on each grid tile that a player's units guard, and plays the reactions when a
 * unit enters a tile flagged by the other side. UpdateGuardZones rewrites one player's flags from
 * the units' tiles and guard ranges, and a day-night change does so for both players. The tile
 * queries only read those flags, so they are as fresh as the last update. An entry tests the flag
 * once, then works out each guardian's zone anew to find who reacts.
 */
namespace Duvo.Game.Entities.GuardZones;

/// <inheritdoc cref="IGuardZoneModule"/>
public sealed class GuardZoneModule(AssetPath configPath) : BaseGameplayModule<GuardZoneModuleConfig>(configPath), IGuardZoneModule
{
    public event Action<EntityId>? GuardEnter;

    public int[] GetDisplayedGuardZone(PlayerId ownerId) => InMatch.Grid.GetAllTileWithFlag(GuardFlag(EEntitySide.Ally, ownerId));

    public bool IsTileEnemyGuardZone(EntityId entityId, int tile) =>
        InMatch.Grid.TileHasFlag(tile, GuardFlag(EEntitySide.Enemy, InMatch.OwnerOf(entityId)));

    public TaskHandle OnTileEnter(EntityId entityId, int tile) => StartTask(React(entityId, tile));

    public void UpdateGuardZones(PlayerId ownerId)
    {
        // Leaves before the flag is looked up, so Gaia's units mark no tiles.
        if (ownerId == PlayerId.Gaia)
            return;

        var (grid, flag) = (InMatch.Grid, GuardFlag(EEntitySide.Ally, ownerId));
        // Zones of one player overlap on a single shared flag, so one unit's tiles can't be taken
        // back alone: all are cleared, then marked again.
        grid.RemoveAllFlagOccurence(flag);
        foreach (var tile in GetEntitiesWithGuardZones(ownerId).SelectMany(GetGuardZone))
            grid.AddFlag(tile, flag);
    }

    /// <summary>Subscribes after the stats module, which does so once at start-up: guard ranges must have changed first.</summary>
    protected override IEnumerator OnEnable()
    {
        InMatch.Clock.DayNightChange += OnClockCycleChanged;
        yield break;
    }

    public override void OnDisable()
    {
        InMatch.Clock.DayNightChange -= OnClockCycleChanged;
        base.OnDisable();
    }

    private static EGridFlag GuardFlag(EEntitySide side, PlayerId player) => InMatch.Grid.GetTeamFlag(EGridFlag.Guard_Team0, side, player);

    private static void Face(EntityId unit, EntityId other) =>
        InMatch.VisualOf(unit)?.SetLookAtTarget(InMatch.PositionOf(other), disableOnCompletion: true, isInstant: false);

    private void OnClockCycleChanged(IClockState clock)
    {
        UpdateGuardZones(InMatch.Players.LocalPlayerId);
        UpdateGuardZones(InMatch.Players.RemotePlayerId);
    }

    private List<EntityId> GetEntitiesWithGuardZones(PlayerId ownerId) => InMatch.Entities.GetEntityIds(
        entity => entity.ownerId == ownerId && Config.AllEntitiesValidation.IsValid(EEntitySide.Ally, entity));

    private int[] GetGuardZone(EntityId guardian)
    {
        // A unit has a record, but no tile yet, while its model loads.
        var grid = InMatch.Grid;
        if (!grid.IsOnBoard(guardian))
            return [];

        // With three patterns, a range of 5 reads index 2 and a range of -1 reads index 0. The
        // config needs at least one pattern, as Math.Clamp throws when the upper bound is -1.
        var range = Math.Clamp(InMatch.StatOf(guardian, EStat.GuardRange), 0, Config.GuardZonesPatterns.Length - 1);
        // The fixed orientation keeps the zone the same when Face turns the guardian.
        var offsets = InMatch.Databases.GridPaterns[Config.GuardZonesPatterns[range]].GetGridPattern(EBoardOrientation.UP);
        return grid.GetTilePattern(grid.GetEntityTile(guardian), offsets, tile => !grid.TileHasFlag(tile, EGridFlag.Environment));
    }

    private IEnumerator React(EntityId intruder, int tile)
    {
        if (!InMatch.IsUnit(intruder) || !IsTileEnemyGuardZone(intruder, tile))
            yield break;

        // Raised before the first wait, whether or not a guardian then reacts.
        GuardEnter?.Invoke(intruder);
        yield return InMatch.Tutorial.NotifyTutorialEvent(ETutorialEvent.GuardZoneEntered);

        InMatch.Vfx.SpawnVfx(InMatch.Grid.IndexToWorld(tile), Config.OnGuardAlliedVfx, Config.GuardVfxArgs);
        InMatch.Sounds.PlaySound(Config.OnGuardSfx);

        foreach (var guardian in GetEntitiesWithGuardZones(InMatch.Players.OpponentId(InMatch.OwnerOf(intruder))))
        {
            // Tested anew for each guardian, because the waits for earlier reactions leave time
            // for either unit to leave the board or for a zone to change.
            if (!InMatch.Grid.IsOnBoard(intruder) || !GetGuardZone(guardian).Contains(tile))
                continue;

            InMatch.Vfx.SpawnVfx(InMatch.PositionOf(guardian), Config.OnGuardOpponentVfx, Config.GuardVfxArgs);
            Face(intruder, guardian);
            Face(guardian, intruder);
            yield return InMatch.Statuses.OnGuardZoneEntered(guardian, intruder);
            // Asked only after the status reaction has finished; null means there is nothing to
            // wait for.
            if (InMatch.Traps.OnGuardZoneEntered(guardian, intruder) is { } firing)
                yield return firing;
        }
    }
}
