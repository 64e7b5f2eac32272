using MessagePack;

namespace Duvo.Contracts.Match.Properties;

/// <summary>The ids of the entities on the board, and the next id to hand out.</summary>
[MessagePackObject]
[method: SerializationConstructor]
public sealed class EntityDatabase(List<EntityId> ids, int nextId)
{
    [Key(0)] public List<EntityId> ids = ids;
    [Key(1)] public int nextId = nextId;

    public EntityDatabase() : this([], 1)
    {
    }
}
