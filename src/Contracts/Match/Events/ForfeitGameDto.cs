using MessagePack;

namespace Duvo.Contracts.Match.Events;

/// <summary>Gives the match up for the event's owner.</summary>
[MessagePackObject]
public sealed class ForfeitGameDto : BaseCommandDto;
