/*
 * Carries the number of the turn that begins, sent only by the room.
 */
using MessagePack;

namespace Duvo.Contracts.Match.Events;

/// <summary>Begins a turn.</summary>
[MessagePackObject]
public sealed class StartTurnCommandDto : BaseCommandDto
{
    [Key(1)] public int turnNumber;
}
