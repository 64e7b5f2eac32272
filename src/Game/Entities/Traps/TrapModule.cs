/*
 * Keeps a TrapData record for each registered trap, with its effect, its remaining turns and
 * whether it is spent. CreateTrap only sends an event; RegisterTrap makes the record when the
 * spawn is announced, and UnregisterTrap drops it on despawn or expiry. Fire, reached through a
 * step on the tile or a guard zone, casts the trap's spell and, for a single-use trap, later
 * requests its destruction. StartTurn ages the single-use traps and ends the others by clock
 * cycle.
 */
namespace Duvo.Game.Entities.Traps;

/// <inheritdoc cref="ITrapModule"/>
public sealed class TrapModule() : BaseGameplayModule, ITrapModule
{
    /// <summary>How long a fired trap stays in sight.</summary>
    private const float LingerSeconds = 3;

    private readonly Dictionary<EntityId, TrapData> traps = [];

    public void CreateTrap(EntityDefinitionId definitionId, PlayerId playerId, int tile, sbyte level)
    {
        if (InMatch.Databases.Entities[definitionId] is not TrapDefinition definition)
            return;

        var trap = new EntityCreationInfo
        {
            playerId = playerId,
            entityId = InMatch.Entities.CreateEntityId(),
            entityDefinitionId = definitionId,
            tile = tile,
            orientation = EBoardOrientation.UP,
            duration = definition.Duration,
            turnCreated = InMatch.Clock.CurrentTurn,
            visibleToOpponent = definition.DefaultVisibleToOpponent,
            level = level,
        };
        InMatch.Command<CreateEntityEvent>().SendEvent(playerId, [trap]);
    }

    public TaskHandle TriggerTrap(int tile, EntityId targetId)
    {
        // Both players can have a trap on one tile.
        var victimsOwner = InMatch.OwnerOf(targetId);
        // Entities that are no traps come out of the lookup as null and are dropped by the
        // pattern, as are spent traps that still linger. If nothing remains, Fire receives null
        // and ends at once.
        var enemyTrap = InMatch.Grid.GetEntitiesOnTile(tile)
            .Where(id => InMatch.OwnerOf(id) != victimsOwner)
            .Select(traps.GetValueOrDefault)
            .FirstOrDefault(trap => trap is { IsSpent: false });
        return StartTask(Fire(enemyTrap));
    }

    public TaskHandle? OnGuardZoneEntered(EntityId guardZoneOwner, EntityId entityEntering) =>
        traps.TryGetValue(guardZoneOwner, out var trap) ? StartTask(Fire(trap)) : null;

    public void StartTurn(PlayerId playerId)
    {
        // The list is a copy, since UnregisterTrap removes from the dictionary during the loop.
        // Sorting by id makes the order independent of the dictionary's own.
        foreach (var trap in traps.Values.OrderByDescending(trap => trap.Id.Id).ToList())
        {
            var definition = trap.Definition;
            // With TurnsLeft at 2, a single-use trap drops to 1 at the next turn start and goes at
            // the one after.
            if (definition.IsSingleUse ? --trap.TurnsLeft <= 0 : definition.RemoveOnClockCycle == InMatch.Clock.CurrentCycle)
            {
                // Drops the record and its effect at once, without waiting for the destroy event
                // to be applied.
                UnregisterTrap(trap.Id, playerId);
                Destroy(trap);
            }
        }
    }

    public override void OnDisable()
    {
        base.OnDisable();
        foreach (var trap in traps.Values)
            trap.TrapFx.Dispose(isInstant: true);

        traps.Clear();
    }

    protected override IEnumerator OnEnable()
    {
        InMatch.Entities.SpawnListener.ListenSpawn(EEntityType.Trap, RegisterTrap);
        InMatch.Entities.SpawnListener.ListenDespawn(EEntityType.Trap, UnregisterTrap);
        yield break;
    }

    private static void Destroy(TrapData trap) => InMatch.Entities.EntitySystem<EntityDestroyedEntitySystem>().DestroyEntity(trap.Id);

    private static void SetVisible(TrapData trap, bool isVisible)
    {
        InMatch.VisualOf(trap.Id)?.Node.SetActive(isVisible);
        trap.TrapFx.Node.SetActive(isVisible);
    }

    private IEnumerator Fire(TrapData? trap)
    {
        // OnGuardZoneEntered passes its trap on unfiltered, so spent ones have to be stopped here.
        if (trap is not { IsSpent: false })
            yield break;

        // Its removal is a command of its own, which has to wait for the one that set it off.
        var definition = trap.Definition;
        // Set before the cast is awaited, so that a second unit arriving meanwhile cannot fire a
        // single-use trap again. A reusable trap stays unspent.
        trap.IsSpent = definition.IsSingleUse;

        SetVisible(trap, true);
        trap.TrapFx.Node.GetInChildren<Animator>()?.SetTrigger(definition.OnTriggerAnimTrigger);
        InMatch.Sounds.PlaySound(definition.SfxOut);

        var spell = definition.GetSpellToCast(InMatch.Entities.GetEntity(trap.Id).level);
        yield return InMatch.Spells.Cast(spell, [InMatch.TileOf(trap.Id)], trap.Id);
        if (!trap.IsSpent)
            yield break;

        yield return Wait.Seconds(LingerSeconds);
        // The trap may have expired or despawned during the wait, in which case no further destroy
        // event is sent.
        if (traps.ContainsValue(trap))
            Destroy(trap);
    }

    private void RegisterTrap(EntityInfo record)
    {
        if (InMatch.Entities.GetEntity(record.id).definition is not TrapDefinition definition)
            return;

        // A repeated spawn notice keeps the existing effect and turn count, and renews only
        // visibility and sound.
        if (!traps.TryGetValue(record.id, out var trap))
        {
            var effect = InMatch.Vfx.SpawnVfx(InMatch.Grid.IndexToWorld(record.tile), definition.TrapVfx);
            // Counts from the turn of creation, not of this notice: created on turn 4 with a
            // duration of 3 and registered on turn 5, a trap has 4 + 3 - 5 = 2 turns left.
            trap = traps[record.id] = new TrapData(record.id, definition, effect)
            {
                TurnsLeft = record.turnCreated + definition.Duration - InMatch.Clock.CurrentTurn,
            };
        }

        var isVisible = record.visibleToOpponent || record.owner == InMatch.Players.LocalPlayerId;
        SetVisible(trap, isVisible);
        if (isVisible)
            InMatch.Sounds.PlaySound(definition.SfxIn);
    }

    private void UnregisterTrap(EntityId entityId, PlayerId playerId)
    {
        // The despawn that follows an expiry finds no record here, so the effect is not disposed a
        // second time.
        if (traps.Remove(entityId, out var trap))
            trap.TrapFx.Dispose(isInstant: true);
    }

    private sealed record TrapData(EntityId Id, TrapDefinition Definition, VfxObject TrapFx)
    {
        public int TurnsLeft { get; set; }
        public bool IsSpent { get; set; }
    }
}
