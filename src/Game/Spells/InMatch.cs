namespace Duvo.Game.Spells;

/// <summary>The modules and look-ups that the battle rules need throughout, under short names.</summary>
internal static class InMatch
{
    public static IDatabasesModule Databases => GameEngine.Module<IDatabasesModule>();
    public static IVfxModule Vfx => GameEngine.Module<IVfxModule>();
    public static ISoundModule Sounds => GameEngine.Module<ISoundModule>();
    public static ISfxModule Sfx => GameEngine.Module<ISfxModule>();
    public static IMatchTutorial Tutorial => GameEngine.Module<IMatchTutorial>();
    public static IPlayerModule Players => GamePlayEngine.Module<IPlayerModule>();
    public static IGuardZoneModule GuardZones => GamePlayEngine.Module<IGuardZoneModule>();
    public static ITrapModule Traps => GamePlayEngine.Module<ITrapModule>();
    public static ICollectibleModule Collectibles => GamePlayEngine.Module<ICollectibleModule>();
    public static IClockModule Clock => GamePlayEngine.Module<IClockModule>();
    public static IEntityModule Entities => GamePlayEngine.Module<IEntityModule>();
    public static IGridModule Grid => GamePlayEngine.Module<IGridModule>();
    public static ISpellModule Spells => GamePlayEngine.Module<ISpellModule>();
    public static IStatsModule Stats => GamePlayEngine.Module<IStatsModule>();
    public static IStatusModule Statuses => GamePlayEngine.Module<IStatusModule>();

    /// <summary>The turn that the room is in.</summary>
    public static int RoomTurn =>
        GamePlayEngine.Module<IGameplayProtocolModule>().Properties.GetRoomProperty<TimerState>(RoomProperties.TimerState)?.turnNumber
        ?? Clock.CurrentTurn;

    public static T Command<T>() where T : IBaseEventDefinition => GamePlayEngine.Module<ICommandModule>().GetCommand<T>();

    public static TaskHandle Start(IEnumerator task) => GamePlayEngine.TaskRunner(task);

    /// <summary>Day and night change just ahead of the turn's resync: whatever they bring waits for it, or would be undone.</summary>
    public static IEnumerator UntilTheTurnBegins()
    {
        while (GamePlayEngine.Module<IGameFlowModule>().IsTurnPending)
            yield return null;
    }

    /// <summary>Whether something limited to that cycle applies now; <c>None</c> always does.</summary>
    public static bool IsNow(EClockCycle cycle) => cycle == EClockCycle.None || cycle == Clock.CurrentCycle;

    /// <summary>Why something limited to that cycle is refused in the other.</summary>
    public static EUserActionError OutOfCycle(EClockCycle cycle) =>
        cycle == EClockCycle.Day ? EUserActionError.DarazizOnly : EUserActionError.NightOnly;

    public static PlayerId OwnerOf(EntityId entity) => Entities.GetEntity(entity).ownerId;

    public static bool IsUnit(EntityId entity) => Entities.GetEntity(entity).Type is EEntityType.Hero or EEntityType.Hireling;

    public static int TileOf(EntityId entity) => Grid.GetEntityTile(entity);

    /// <summary>The distance between two tiles when a diagonal counts as one step.</summary>
    public static int StepsBetween(int from, int to)
    {
        var (a, b) = (Grid.IndexToGrid(from), Grid.IndexToGrid(to));
        return Math.Max(Math.Abs(a.X - b.X), Math.Abs(a.Y - b.Y));
    }

    public static Vector3 PositionOf(EntityId entity) => Grid.IndexToWorld(TileOf(entity));

    public static IEntityVisual? VisualOf(EntityId entity) => Entities.GetEntityInstance(entity)?.Visual;

    public static int StatOf(EntityId entity, EStat stat) => Stats.GetStatValue(Entities.GetEntity(entity).statsPackId, stat);

    /// <summary>Deals the hit and returns what was left of it after shields and other statuses.</summary>
    public static int Damage(HitInfo hit) => Entities.EntitySystem<ReceiveDamageEntitySystem>().ReceiveDamage(hit);

    public static void Heal(HealInfo heal) => Entities.EntitySystem<ReceiveHealingEntitySystem>().ReceiveHealing(heal);

    public static void AddStatus(EntityId source, EntityId target, StatusDataId status) =>
        Statuses.AddStatus(new StatusInfoToAdd { source = source, target = target, statusId = status });

    /// <summary>Both clients must reach the same number: single precision, divide first, halves to even.</summary>
    public static int Percent(int percentage, int amount) => (int)MathF.Round(percentage / 100f * amount);
}
