/*
 * Watches the hit points of heroes and hirelings from their spawn notice on, and sends a
 * DestroyEntityEvent when they reach zero. HandleEntityDestroyed then runs PlayDeaths, which plays
 * the kill sequences for units and simply removes other entities, such as traps. The dying set
 * links the two ends: an id enters it when its death starts playing and leaves it when that id
 * spawns again.
 */
namespace Duvo.Game.Entities.Systems;

/// <summary>Death in two stages: running out of health sends a destroy event, and applying that event plays the death.</summary>
public sealed class EntityDestroyedEntitySystem
{
    // One death arrives as several events: from both clients, and from every notice of zero health.
    private readonly HashSet<EntityId> dying = [];

    private static IMatchSequences Sequences => GamePlayEngine.Module<IMatchSequences>();

    public void OnEnable()
    {
        dying.Clear();
        var listener = InMatch.Entities.SpawnListener;
        listener.ListenSpawn(EEntityType.Hero, OnEntitySpawned);
        listener.ListenSpawn(EEntityType.Hireling, OnEntitySpawned);
    }

    public void DestroyEntity(EntityId entityId) =>
        InMatch.Command<DestroyEntityEvent>().SendEvent(InMatch.Players.LocalPlayerId, [entityId]);

    public TaskHandle HandleEntityDestroyed(IEnumerable<EntityId> deadEntities) => InMatch.Start(PlayDeaths(deadEntities));

    private static int CountFallen(EEntityType type) =>
        InMatch.Entities.GetEntities(entity => entity.Type == type && InMatch.StatOf(entity.id, EStat.HitPoints) == 0).Count;

    private IEnumerator PlayDeaths(IEnumerable<EntityId> deadEntities)
    {
        // Counted once, before any sequence starts. A lone hireling's death holds up the routine,
        // but with a fallen hero, or two fallen hirelings, the hireling sequences start without
        // being waited for and can overlap.
        var diesAlone = CountFallen(EEntityType.Hero) == 0 && CountFallen(EEntityType.Hireling) <= 1;
        foreach (var id in deadEntities)
        {
            var entity = InMatch.Entities.GetEntity(id);
            // Add returns false for an id that is already in the set, which skips repeated
            // notices. Entities that are not units bypass the set and depend on Exists alone.
            if (!entity.Exists || (entity.IsUnit && !dying.Add(id)))
                continue;

            if (entity.Type == EEntityType.Hero)
            {
                yield return Sequences.PlayHeroKill(id);
            }
            else if (entity.Type == EEntityType.Hireling)
            {
                var death = Sequences.PlayHirelingKill(id);
                if (diesAlone)
                    yield return death;
            }
            else
            {
                InMatch.Entities.RemoveEntity(id);
            }
        }
    }

    private void OnEntitySpawned(EntityInfo info)
    {
        // Without this, a unit that comes back under the same id would have its next death
        // skipped.
        dying.Remove(info.id);
        InMatch.Stats.RegisterStatModifiedEvent(InMatch.Entities.GetEntity(info.id).statsPackId, EStat.HitPoints, OnEntityLifeModified);

        void OnEntityLifeModified(int current, int min, int max)
        {
            if (current == 0)
                DestroyEntity(info.id);
        }
    }
}
