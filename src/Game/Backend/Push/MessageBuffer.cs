namespace Duvo.Game.Backend;

/// <summary>Remembers the latest message ids, one per slot, to catch a message that the server sends again.</summary>
public sealed class MessageBuffer
{
    private const int Length = 20;
    private static readonly TimeSpan Ttl = TimeSpan.FromMinutes(2);

    private readonly (DateTime Seen, long MessageId)[] buffer = new (DateTime, long)[Length];

    /// <summary>Whether the message is new.</summary>
    public bool Push(long messageId)
    {
        ref var slot = ref buffer[(ulong)messageId % Length];
        if (slot.MessageId == messageId && Time.UtcNow - slot.Seen <= Ttl)
        {
            Log.Warning($"SOCKET:: Ignoring message id {messageId}. Already received.");
            return false;
        }

        slot = (Time.UtcNow, messageId);
        return true;
    }
}
