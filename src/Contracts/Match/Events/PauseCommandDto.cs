using MessagePack;

namespace Duvo.Contracts.Match.Events;

/// <summary>Pauses or resumes the turn clock. Its code is reserved: nobody sends it.</summary>
[MessagePackObject]
public sealed class PauseCommandDto : BaseCommandDto
{
    [Key(1)] public bool isPause;
    [Key(2)] public int turnNumber;
}
