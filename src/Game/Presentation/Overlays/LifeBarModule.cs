/*
 * Gives heroes and hirelings a health bar when they spawn and keeps it current until they despawn.
 * The dictionary, keyed by entity id, ties the events together: stat, action, status and selection
 * changes look the bar up there and pass the new value to it. Revealing the HUD screen moves the
 * bars into its container. The module decides what a bar shows, while LifeBar does the drawing and
 * OverlayLayout tracks it for placement.
 */
namespace Duvo.Game.Presentation.Overlays;

/// <inheritdoc cref="ILifeBarModule"/>
public sealed class LifeBarModule(AssetPath configPath) : BaseGameplayModule<LifeBarModuleConfig>(configPath), ILifeBarModule
{
    /// <summary>
    /// Factor on the configured scale for a bar that is not selected: a configured scale of 1 gives
    /// 0.8, and selecting the unit brings it back to 1.
    /// </summary>
    private const float NonSelectedSize = 0.8f;

    private readonly Dictionary<EntityId, UnitBar> lifeBars = [];

    private static IStatsModule Stats => GamePlayEngine.Module<IStatsModule>();

    private static IGameActionModule Actions => GamePlayEngine.Module<IGameActionModule>();

    public void LifeBarSelected(EntityId entityId, bool selected)
    {
        if (BarOf(entityId) is { } bar)
        {
            bar.Node.LocalScale = Config.lifebarScale * (selected ? 1 : NonSelectedSize);
            bar.SetSelected(selected);
        }
    }

    public override void OnDisable()
    {
        base.OnDisable();
        foreach (var unit in lifeBars.Values)
        {
            unit.Bar.Node.Destroy();
        }

        lifeBars.Clear();
    }

    protected override IEnumerator Initialize_Internal()
    {
        Battle.Screens.OnViewReveal.AddListener(OnViewReveal);
        Battle.Statuses.OnStatusAddedEvent += OnStatusAdded;
        Battle.Statuses.OnStatusRemovedEvent += OnStatusRemoved;
        yield break;
    }

    protected override IEnumerator OnEnable()
    {
        foreach (var type in (EEntityType[])[EEntityType.Hero, EEntityType.Hireling])
        {
            Battle.Entities.SpawnListener.ListenSpawn(type, OnEntitySpawn);
            Battle.Entities.SpawnListener.ListenDespawn(type, OnEntityDespawn);
        }

        yield return null;
    }

    /// <summary>
    /// Null for an entity without a bar, which the callers treat as nothing to update.
    /// </summary>
    private LifeBar? BarOf(EntityId entityId) => lifeBars.GetValueOrDefault(entityId)?.Bar;

    private void OnEntitySpawn(EntityInfo info)
    {
        // A repeated spawn must not make a second bar, and without a visual there is nothing to
        // hang the anchor on.
        if (lifeBars.ContainsKey(info.id) || Battle.VisualOf(info.id) is not { } visual)
        {
            return;
        }

        var unit = Battle.Entities.GetEntity(info.id);
        var character = unit.definition as CharacterDefinition;
        // As a child of the visual the anchor moves with it, and LifeBar.Pin reads its position. A
        // definition that is not a CharacterDefinition leaves it at height 0.
        var anchor = Node.Create("LifeBarAnchor", visual.Node);
        anchor.LocalPosition = Vector3.UnitY * (character?.LifeBarAnchorY ?? 0);

        var bar = Node.Instantiate(Config.lifeBarTemplate, Battle.Hud?.LifeBarContainer);
        bar.Node.Add(new StandIn { target = visual.Node });
        OverlayLayout.Now.Track(bar);
        var health = Stats.GetStatInfo(unit.statsPackId, EStat.HitPoints);
        // Starting values are read directly, so the bar is right before any change is reported.
        bar.SetHealth(health.Value, health.Max);
        bar.SetLevel(unit.level);
        bar.SetAllegeance(isAlly: Battle.IsLocal(info.id));
        bar.CharacterAnchor = anchor;
        bar.CharacterLifebarDisplayOffset = character?.LifeBarDisplayOffset ?? 0;

        // The entry is stored because despawn must unregister the same instance's OnHitPoints that
        // is registered here.
        var entry = lifeBars[info.id] = new UnitBar(bar, unit.statsPackId);
        Stats.RegisterStatModifiedEvent(unit.statsPackId, EStat.HitPoints, entry.OnHitPoints);
        Actions.AddListener(info.id, OnEntityActionRegister);
        LifeBarSelected(info.id, selected: false);
        // Called by hand to show the actions that the unit already has. The value is a set of
        // flags: with Move but not Combat, only the movement marker is lit.
        OnEntityActionRegister(info.id, (EPlayerActionType)info.availableActions);
    }

    private void OnEntityDespawn(EntityId entityId, PlayerId owner)
    {
        if (lifeBars.Remove(entityId, out var entry))
        {
            Stats.UnregisterStatModifiedEvent(entry.StatsPackId, EStat.HitPoints, entry.OnHitPoints);
            Actions.RemoveListener(entityId, OnEntityActionRegister);
            entry.Bar.Node.Destroy();
        }
    }

    private void OnEntityActionRegister(EntityId entityId, EPlayerActionType actions)
    {
        BarOf(entityId)?.SetAttackActionAvailable(actions.HasFlag(EPlayerActionType.Combat));
        BarOf(entityId)?.SetMovementActionAvailable(actions.HasFlag(EPlayerActionType.Move));
    }

    private void OnStatusAdded(StatusDataId statusId, EntityId owner)
    {
        // A status without a valid icon adds nothing to the bar; its later removal is harmless, as
        // RemoveStatus ignores unknown ids.
        if (BarOf(owner) is { } bar && Battle.Databases.Status[statusId].StatusData.IconId is { IsValid: true } icon)
        {
            bar.AddStatus(statusId.ToString(), icon);
        }
    }

    private void OnStatusRemoved(StatusDataId statusId, EntityId owner) => BarOf(owner)?.RemoveStatus(statusId.ToString());

    private void OnViewReveal(EScreen screen)
    {
        if (screen != EScreen.HudScreen || Battle.Hud is not { } hud)
        {
            return;
        }

        foreach (var (bar, _) in lifeBars.Values)
        {
            // Also reaches bars spawned while there was no HUD, which were created with a null
            // parent.
            bar.Node.SetParent(hud.LifeBarContainer, keepWorldPose: false);
            bar.Node.LocalScale = Config.lifebarScale * NonSelectedSize;
        }
    }

    /// <summary>Keeps the stats pack's id, because the entity's record is gone by the time its despawn is announced.</summary>
    private sealed record UnitBar(LifeBar Bar, StatsPackId StatsPackId)
    {
        /// <summary>
        /// The minimum is ignored, as the fill is current over max: 30 of 120 fills a quarter.
        /// </summary>
        public void OnHitPoints(int current, int min, int max) => Bar.SetHealth(current, max);
    }
}
