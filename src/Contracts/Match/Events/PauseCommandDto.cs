using MessagePack;

namespace Duvo.Contracts.Match.Events;

/// <summary>Holds or lets run the turn clock of a training battle, while a lesson is read.</summary>
[MessagePackObject]
public sealed class PauseCommandDto : BaseCommandDto
{
    [Key(1)] public bool isPause;
    [Key(2)] public int turnNumber;
}
