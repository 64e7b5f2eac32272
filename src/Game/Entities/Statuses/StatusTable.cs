namespace Duvo.Game.Entities.Statuses;

/// <summary>The running statuses in the order of their creation, which is the same on both clients.</summary>
internal sealed class StatusTable
{
    private readonly List<BaseStatus> statuses = [];
    private readonly Dictionary<EntityId, List<BaseStatus>> entityStatuses = [];
    private int idPool;

    public IReadOnlyList<BaseStatus> All => statuses;

    public StatusId NextId() => new(idPool++.ToString());

    public IReadOnlyList<BaseStatus> Of(EntityId owner) => entityStatuses.TryGetValue(owner, out var own) ? own : Array.Empty<BaseStatus>();

    public BaseStatus? Find(StatusId id) => statuses.Find(status => status.Id == id);

    /// <summary>The owner's oldest status of that kind.</summary>
    public BaseStatus? Find(EntityId owner, StatusDataId kind) => Of(owner).FirstOrDefault(status => status.Data.Id == kind);

    public BaseStatus? Find(EntityId owner, StatusGroupId group) => Of(owner).FirstOrDefault(status => status.Data.StatusGroupId == group);

    /// <summary>A copy, so that the caller may remove statuses while it walks.</summary>
    public BaseStatus[] NewestFirst(EntityId owner) => [.. Of(owner).Reverse()];

    public void Add(BaseStatus status)
    {
        statuses.Add(status);
        entityStatuses.TryAdd(status.Owner, []);
        entityStatuses[status.Owner].Add(status);
    }

    public void Remove(BaseStatus status)
    {
        statuses.Remove(status);
        entityStatuses[status.Owner].Remove(status);
    }

    /// <summary>Forgets the statuses of an entity that left the board.</summary>
    public void Release(EntityId owner)
    {
        if (!entityStatuses.Remove(owner, out var own))
            return;

        statuses.RemoveAll(status => status.Owner == owner);
        own.ForEach(status => status.Release());
    }

    public void ReleaseAll()
    {
        statuses.ForEach(status => status.Release());
        statuses.Clear();
        entityStatuses.Clear();
        idPool = 0;
    }
}
