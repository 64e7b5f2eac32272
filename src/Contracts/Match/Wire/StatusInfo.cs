using MessagePack;

namespace Duvo.Contracts.Match.Wire;

/// <summary>One status running on an entity.</summary>
[MessagePackObject]
public sealed class StatusInfo
{
    [Key(0)] public StatusDataId definitionId;
    [Key(1)] public byte duration;
    [Key(2)] public byte stack;
    [Key(3)] public byte createTurn;
}
