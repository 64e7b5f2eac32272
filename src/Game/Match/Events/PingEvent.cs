/*
 * Sends a message without content to the room and, when one arrives, invokes the listeners that
 * the Ping event keeps in this host's MatchNotices; with no listener, nothing happens.
 */
namespace Duvo.Game.Match.Events;

/// <summary>Tells the room that this client is still there.</summary>
public sealed class PingEvent(IMessageFactory messages) : GameEventDefinition<PingCommandDto>(messages, GameEventConfig.TwoWay)
{
    public static event Action? Ping
    {
        add => Host.Local<MatchNotices>().Ping += value;
        remove => Host.Local<MatchNotices>().Ping -= value;
    }

    protected override PingCommandDto CreateDto(PlayerId owner) => new();

    protected override TaskHandle? Apply(PingCommandDto dto)
    {
        Host.Local<MatchNotices>().Ping?.Invoke();
        return null;
    }
}
