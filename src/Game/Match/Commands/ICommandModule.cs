namespace Duvo.Game.Match.Commands;

/// <summary>Sends the match's events and applies them, ours and the room's, one at a time in the order in which they came.</summary>
public interface ICommandModule : IBaseGameplayModule
{
    ICommandQueue Queue { get; }

    /// <summary>While set, our events stay on this client: two-way ones are still applied here.</summary>
    bool BlockOutGoingCommand { get; set; }

    bool HasActiveCommand { get; }

    T GetCommand<T>() where T : IBaseEventDefinition;

    /// <summary>Raises an event in the room and queues a two-way one here. A one-way event gives <see cref="QueueId.Invalid"/>.</summary>
    QueueId Send(BaseCommandDto dto, GameEventCode code, GameEventConfig options);

    /// <summary>A task that ends once that entry of the queue has been applied.</summary>
    TaskHandle WaitForCommandComplete(QueueId queueId);

    /// <summary>Applies a record now, and gives the task that is applying it if that takes time.</summary>
    TaskHandle? ProcessCommand(GameEventCode code, BaseCommandDto dto);
}
