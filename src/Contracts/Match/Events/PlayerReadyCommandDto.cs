using MessagePack;

namespace Duvo.Contracts.Match.Events;

/// <summary>Says that the event's owner has seen the intro and can play.</summary>
[MessagePackObject]
public sealed class PlayerReadyCommandDto : BaseCommandDto
{
    /// <summary>Clients leave this invalid: the ready player is the one in the header.</summary>
    [Key(1)] public PlayerId playerId;
}
