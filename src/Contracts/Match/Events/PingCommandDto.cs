using MessagePack;

namespace Duvo.Contracts.Match.Events;

/// <summary>Tells the room that the client is still there.</summary>
[MessagePackObject]
public sealed class PingCommandDto : BaseCommandDto;
