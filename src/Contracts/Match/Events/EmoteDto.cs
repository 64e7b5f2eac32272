using MessagePack;

namespace Duvo.Contracts.Match.Events;

/// <summary>Shows an emote for the event's owner.</summary>
[MessagePackObject]
public sealed class EmoteDto : BaseCommandDto
{
    [Key(1)] public EmoteId id;
}
