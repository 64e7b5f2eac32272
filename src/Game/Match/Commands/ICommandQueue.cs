namespace Duvo.Game.Match.Commands;

/// <summary>The events that wait to be applied on this client.</summary>
public interface ICommandQueue
{
    int Count { get; }

    QueueId Push(GameEventCode code, BaseCommandDto dto);
}
