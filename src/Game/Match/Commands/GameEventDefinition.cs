/*
 * Gives every sendable event a typed SendEvent. The classes differ only in their number of
 * arguments: the shorter overload fills in the local player, and the longer one has the subclass
 * build the record in CreateDto and passes it to Send, which sets the message arguments and hands
 * it to the command module. A concrete event supplies CreateDto, and its configuration through the
 * constructor.
 */
namespace Duvo.Game.Match.Commands;

/// <summary>An event that this client can send, for the local player unless an owner is named first.</summary>
public abstract class SentEventDefinition<TDto>(IMessageFactory messages, GameEventConfig options) : BaseEventDefinition<TDto>(options)
    where TDto : BaseCommandDto
{
    /// <summary>
    /// Looked up at each call, because the event objects are made once with the command module and
    /// outlive a single match.
    /// </summary>
    protected static PlayerId LocalPlayer => GamePlayEngine.Module<IPlayerModule>().LocalPlayerId;

    protected QueueId Send(PlayerId owner, TDto dto)
    {
        // Replaces any args that CreateDto put on the record. Codes with Queue set get theirs from
        // the message factory; the others carry just the owner.
        dto.args = Code.Queue ? messages.MessageArgs(owner) : new MessageArgs { owner = owner };
        // The id can be waited for only when Options is TwoWay; other events are not queued here
        // and give QueueId.Invalid.
        return GamePlayEngine.Module<ICommandModule>().Send(dto, Code, Options);
    }
}

/// <summary>An event that is sent with no arguments.</summary>
public abstract class GameEventDefinition<TDto>(IMessageFactory messages, GameEventConfig options)
    : SentEventDefinition<TDto>(messages, options) where TDto : BaseCommandDto
{
    public QueueId SendEvent() => SendEvent(LocalPlayer);

    public QueueId SendEvent(PlayerId owner) => Send(owner, CreateDto(owner));

    protected abstract TDto CreateDto(PlayerId owner);
}

/// <summary>An event that is sent with one argument.</summary>
public abstract class GameEventDefinition<TDto, T1>(IMessageFactory messages, GameEventConfig options)
    : SentEventDefinition<TDto>(messages, options) where TDto : BaseCommandDto
{
    public QueueId SendEvent(T1 a) => SendEvent(LocalPlayer, a);

    /// <summary>
    /// The overloads differ in their number of arguments, so one value is always the event's
    /// argument, even if T1 is a PlayerId, and two values make the first one the owner.
    /// </summary>
    public QueueId SendEvent(PlayerId owner, T1 a) => Send(owner, CreateDto(owner, a));

    protected abstract TDto CreateDto(PlayerId owner, T1 a);
}

/// <summary>An event that is sent with two arguments.</summary>
public abstract class GameEventDefinition<TDto, T1, T2>(IMessageFactory messages, GameEventConfig options)
    : SentEventDefinition<TDto>(messages, options) where TDto : BaseCommandDto
{
    public QueueId SendEvent(T1 a, T2 b) => SendEvent(LocalPlayer, a, b);

    public QueueId SendEvent(PlayerId owner, T1 a, T2 b) => Send(owner, CreateDto(owner, a, b));

    protected abstract TDto CreateDto(PlayerId owner, T1 a, T2 b);
}

/// <summary>An event that is sent with three arguments.</summary>
public abstract class GameEventDefinition<TDto, T1, T2, T3>(IMessageFactory messages, GameEventConfig options)
    : SentEventDefinition<TDto>(messages, options) where TDto : BaseCommandDto
{
    public QueueId SendEvent(T1 a, T2 b, T3 c) => SendEvent(LocalPlayer, a, b, c);

    public QueueId SendEvent(PlayerId owner, T1 a, T2 b, T3 c) => Send(owner, CreateDto(owner, a, b, c));

    /// <summary>
    /// The arguments arrive in the order of SendEvent; where two share a type, the compiler cannot
    /// notice a swap between the call and this method.
    /// </summary>
    protected abstract TDto CreateDto(PlayerId owner, T1 a, T2 b, T3 c);
}

/// <summary>An event that is sent with four arguments.</summary>
public abstract class GameEventDefinition<TDto, T1, T2, T3, T4>(IMessageFactory messages, GameEventConfig options)
    : SentEventDefinition<TDto>(messages, options) where TDto : BaseCommandDto
{
    public QueueId SendEvent(T1 a, T2 b, T3 c, T4 d) => SendEvent(LocalPlayer, a, b, c, d);

    public QueueId SendEvent(PlayerId owner, T1 a, T2 b, T3 c, T4 d) => Send(owner, CreateDto(owner, a, b, c, d));

    protected abstract TDto CreateDto(PlayerId owner, T1 a, T2 b, T3 c, T4 d);
}

/// <summary>An event that is sent with five arguments.</summary>
public abstract class GameEventDefinition<TDto, T1, T2, T3, T4, T5>(IMessageFactory messages, GameEventConfig options)
    : SentEventDefinition<TDto>(messages, options) where TDto : BaseCommandDto
{
    public QueueId SendEvent(T1 a, T2 b, T3 c, T4 d, T5 e) => SendEvent(LocalPlayer, a, b, c, d, e);

    public QueueId SendEvent(PlayerId owner, T1 a, T2 b, T3 c, T4 d, T5 e) => Send(owner, CreateDto(owner, a, b, c, d, e));

    /// <summary>
    /// Runs before Send sets args, so an implementation should take the owner from its parameter
    /// and not from the record.
    /// </summary>
    protected abstract TDto CreateDto(PlayerId owner, T1 a, T2 b, T3 c, T4 d, T5 e);
}
