namespace Duvo.Game.Match.Commands;

/// <summary>Makes the headers of outgoing events.</summary>
public interface IMessageFactory
{
    MessageArgs MessageArgs(PlayerId owner);
}

/// <summary>Numbers each owner's events from zero. The channel stamps its own number on those that it raises.</summary>
public sealed class MessageFactory : IMessageFactory
{
    private readonly Dictionary<PlayerId, int> messageIdByPlayer = [];

    public MessageArgs MessageArgs(PlayerId owner)
    {
        var id = messageIdByPlayer.GetValueOrDefault(owner);
        messageIdByPlayer[owner] = id + 1;
        return new MessageArgs { id = id, owner = owner };
    }
}
