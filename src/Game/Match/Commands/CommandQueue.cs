namespace Duvo.Game.Match.Commands;

/// <summary>An event in the queue.</summary>
public sealed record CommandQueueEntry(GameEventCode Code, BaseCommandDto Dto, QueueId Id);

/// <inheritdoc cref="ICommandQueue"/>
public sealed class CommandQueue : ICommandQueue
{
    private readonly Queue<CommandQueueEntry> queue = new();
    private int lastQueueId;

    public int Count => queue.Count;
    public CommandQueueEntry Head => queue.Peek();

    public QueueId Push(GameEventCode code, BaseCommandDto dto)
    {
        var id = new QueueId(lastQueueId++);
        queue.Enqueue(new CommandQueueEntry(code, dto, id));
        return id;
    }

    public void PopHead() => queue.Dequeue();

    /// <summary>Ids rise by one along the queue, so its two ends tell.</summary>
    public bool Contains(QueueId id) => Count > 0 && id.Id >= Head.Id.Id && id.Id < lastQueueId;

    public void Clear() => queue.Clear();
}
