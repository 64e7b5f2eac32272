namespace Duvo.Game.Match.Commands;

/// <summary>Knows what one kind of match event does on this client.</summary>
public interface IBaseEventDefinition
{
    GameEventCode Code { get; }

    /// <summary>Applies a record, and gives the task that is applying it if that takes time.</summary>
    TaskHandle? HandleReceivedDto(BaseCommandDto dto);
}

/// <summary>
/// An event that this client can receive. Those that it can also send derive from <see cref="GameEventDefinition{TDto}"/>.
/// </summary>
public abstract class BaseEventDefinition<TDto>(GameEventConfig options) : IBaseEventDefinition where TDto : BaseCommandDto
{
    public GameEventCode Code { get; } = GameEventCode.Get(typeof(TDto));
    public GameEventConfig Options => options;

    public TaskHandle? HandleReceivedDto(BaseCommandDto dto) => Apply((TDto)dto);

    /// <summary>Reports to the server leave this as it is: they never come back.</summary>
    protected virtual TaskHandle? Apply(TDto dto) => throw new NotSupportedException($"A client cannot apply {Code.DebugName}.");
}
