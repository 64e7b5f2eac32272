/*
 * Adds the turn number at key 1, after the inherited header.
 */
using MessagePack;

namespace Duvo.Contracts.Match.Events;

/// <summary>Ends a turn.</summary>
[MessagePackObject]
public sealed class EndTurnCommandDto : BaseCommandDto
{
    [Key(1)] public int turnNumber;
}
