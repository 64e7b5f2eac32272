using MessagePack;

namespace Duvo.Contracts.Match.Events;

/// <summary>Puts an entity on a tile. Its code is reserved: nobody sends it.</summary>
[MessagePackObject]
public sealed class TeleportCommandDto : BaseCommandDto
{
    [Key(1)] public EntityId entityId;
    [Key(2)] public int tileId;
}
