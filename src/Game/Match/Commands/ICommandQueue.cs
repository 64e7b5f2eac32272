namespace Duvo.Game.Match.Commands;

/// <summary>The events that wait to be applied on this client.</summary>
public interface ICommandQueue
{
    QueueId Push(GameEventCode code, BaseCommandDto dto);
}
