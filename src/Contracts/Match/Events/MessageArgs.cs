using MessagePack;

namespace Duvo.Contracts.Match.Events;

/// <summary>The header of every match event.</summary>
[MessagePackObject]
public sealed class MessageArgs
{
    /// <summary>The event's number, stamped on queued events as they are sent.</summary>
    [Key(0)] public long id;

    [Key(1)] public bool success;

    /// <summary>The player on whose behalf the event is sent.</summary>
    [Key(2)] public PlayerId owner;
}
