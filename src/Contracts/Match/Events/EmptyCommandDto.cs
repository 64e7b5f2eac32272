using MessagePack;

namespace Duvo.Contracts.Match.Events;

/// <summary>A header and nothing else.</summary>
[MessagePackObject]
public sealed class EmptyCommandDto : BaseCommandDto;
