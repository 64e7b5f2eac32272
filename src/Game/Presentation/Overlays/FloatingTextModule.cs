namespace Duvo.Game.Presentation.Overlays;

/// <inheritdoc cref="IFloatingTextModule"/>
public sealed class FloatingTextModule(AssetPath configPath) : BaseGameplayModule<FloatingTextModuleConfig>(configPath), IFloatingTextModule
{
    private readonly List<FloatingTextQueue> floatingTextsQueues = [];
    private Dictionary<EUserActionError, ErrorLocEntry> errorsLoc = [];

    /// <summary>None before the match is set up, after it is over, and when it ended without ever showing the HUD.</summary>
    private RectNode? container;

    public void AddFloatingText(EntityId entityId, string textToDisplay, FloatingTextType type, float floatingTextOffset = 1)
    {
        if (Battle.VisualOf(entityId) is { } visual)
        {
            AddFloatingText(visual.Node, textToDisplay, type, floatingTextOffset);
        }
    }

    public void AddFloatingText(Node transformRef, string textToDisplay, FloatingTextType type, float floatingTextOffset = 1) =>
        Add(new FloatingTextAnchor(transformRef, floatingTextOffset), textToDisplay, type);

    public void AddFloatingText(Vector3 position, string textToDisplay, FloatingTextType type, float floatingTextOffset = 1) =>
        Add(new FloatingTextAnchor(position), textToDisplay, type);

    public string GetErrorLoc(EUserActionError error) => Localization.Get(errorsLoc[error].Description);

    void IFloatingTextModule.Dispose() => Clear();

    public override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    protected override IEnumerator Initialize_Internal()
    {
        errorsLoc = Config.errorsLoc.ToDictionary(entry => entry.Error);
        GamePlayEngine.Module<IGameFlowModule>().GameSetupComplete += () => container = Battle.Hud?.FloatingTextContainer;
        Battle.Statuses.OnStatusAddedEvent += (statusId, owner) => AnnounceStatus("+", statusId, owner);
        Battle.Statuses.OnStatusRemovedEvent += (statusId, owner) => AnnounceStatus("-", statusId, owner);
        yield break;
    }

    private void Clear()
    {
        container = null;
        floatingTextsQueues.ForEach(queue => queue.Dispose());
        floatingTextsQueues.Clear();
    }

    private void AnnounceStatus(string sign, StatusDataId statusId, EntityId owner)
    {
        var status = Battle.Databases.Status[statusId].StatusData;

        // A fallen unit loses what burned or slowed it as it falls, which is no news; nor is what the blow that felled it left.
        if (!string.IsNullOrEmpty(status.Title) && !HasFallen(owner))
        {
            AddFloatingText(owner, sign + Localization.Get(status.Title), status.TitleType);
        }
    }

    private static bool HasFallen(EntityId id)
    {
        var entity = Battle.Entities.GetEntity(id);
        var health = entity is { Exists: true, IsUnit: true }
            ? GamePlayEngine.Module<IStatsModule>().GetStatInfo(entity.statsPackId, EStat.HitPoints)
            : default;
        return health is { Max: > 0, Value: <= 0 };
    }

    private void Add(FloatingTextAnchor anchor, string text, FloatingTextType type)
    {
        if (!container.IsAlive())
        {
            return;
        }

        var queue = floatingTextsQueues.Find(existing => existing.Anchor.Matches(anchor));
        if (queue is null)
        {
            queue = new FloatingTextQueue(anchor, emptied => floatingTextsQueues.Remove(emptied));
            floatingTextsQueues.Add(queue);
        }

        var item = Node.Instantiate(Config.floatingTextModel, container);
        if (anchor.Node is { } over and not RectNode)
            StandFor(item, over);
        queue.Add(item, text, type);
    }

    /// <summary>A text drawn over a unit stands in for it, as its bar does: a click on its letters means the unit, not the ground behind.</summary>
    private static void StandFor(FloatingTextItem item, Node unit)
    {
        item.Node.Add(new StandIn { target = unit });
        foreach (var label in item.Node.GetAllInChildren<Label>(includeInactive: true))
            label.takesHits = true;
    }
}
