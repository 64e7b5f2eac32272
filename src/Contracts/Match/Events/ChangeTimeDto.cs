using MessagePack;

namespace Duvo.Contracts.Match.Events;

/// <summary>Asks the room to move the day and night clock by some steps.</summary>
[MessagePackObject]
public sealed class ChangeTimeDto : BaseCommandDto
{
    [Key(1)] public int clockStep;
}
