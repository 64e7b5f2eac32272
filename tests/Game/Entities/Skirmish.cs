namespace Duvo.Tests;

/// <summary>
/// A duel on the first tier's map, staged for one question. "We" have the first turn. The heroes start in opposite corners,
/// ours on the clear second row. Staging runs on both clients, as a spell's effects do.
/// </summary>
internal sealed class Skirmish : IDisposable
{
    public const int Width = 11;

    private readonly World world = new();

    public Skirmish()
    {
        Duel = world.StartDuel();
        We.WaitForTurn();
        Put(We.Hero, Lane(1));
        Put(We.EnemyHero, Tile(9, 7));
    }

    public Duel Duel { get; }
    public Fighter We => Duel.First;
    public Fighter They => Duel.Second;

    public static int Tile(int x, int y) => x + y * Width;

    /// <summary>A tile of the second row.</summary>
    public static int Lane(int x) => Tile(x, 1);

    public void Dispose() => world.Dispose();

    public void OnBoth(Action<Fighter> stage)
    {
        foreach (var fighter in (Fighter[])[We, They])
        {
            fighter.Player.Focus();
            stage(fighter);
        }

        Duel.AssertInStep();
    }

    public void Put(EntityId unit, int tile) => OnBoth(fighter =>
        fighter.Module<IBoardModule>().BoardSystem<TeleportEntityBoardSystem>().Teleport(unit, tile, triggerOnTileEnter: false));

    /// <summary>Creates a hireling that is awake, a trap or a pick-up. Without an owner it is neutral.</summary>
    public EntityId Spawn(string name, int tile, Fighter? owner = null)
    {
        var id = EntityId.Invalid;
        OnBoth(fighter =>
        {
            id = fighter.Module<IEntityModule>().CreateEntityId();
            var entity = new EntityCreationInfo { entityId = id, entityDefinitionId = new($"{name}Definition"), tile = tile, level = 1 };
            entity.turnCreated = name.EndsWith("Trap") ? fighter.Turn : -1;
            fighter.Module<ICommandModule>().GetCommand<CreateEntityEvent>().SendEvent(owner?.Id ?? PlayerId.Gaia, [entity]);
        });
        return id;
    }

    public void Hit(int damage, params EntityId[] targets) => OnBoth(fighter =>
    {
        var system = fighter.Module<IEntityModule>().EntitySystem<ReceiveDamageEntitySystem>();
        foreach (var target in targets)
            system.ReceiveDamage(new HitInfo { source = target, target = target, damage = damage, unmodifiedDamage = true });
    });

    public void Walk(EntityId unit, int tile)
    {
        We.Move(unit, tile);
        Duel.AssertInStep();
    }

    public void PassTurns(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Duel.Active.EndTurn();
            Duel.AssertInStep();
        }
    }

    public bool Exists(EntityId id) => We.Module<IEntityModule>().GetEntity(id).Exists;

    public StatInfo Stat(EntityId unit, EStat stat) =>
        We.Module<IStatsModule>().GetStatInfo(We.Module<IEntityModule>().GetEntity(unit).statsPackId, stat);

    public int Wounds(EntityId unit) => Stat(unit, EStat.HitPoints).Max - We.HealthOf(unit);

    /// <summary>From now on, lists the caster of every spell that our client casts.</summary>
    public List<EntityId> WatchCasters()
    {
        List<EntityId> casters = [];
        We.Module<ISpellModule>().SpellCast += (_, caster) => casters.Add(caster);
        return casters;
    }
}
