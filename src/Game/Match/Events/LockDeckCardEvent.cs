namespace Duvo.Game.Match.Events;

/// <summary>Asks the room to lock some of a player's cards until a later turn.</summary>
public sealed class LockDeckCardEvent(IMessageFactory messages)
    : GameEventDefinition<LockDeckCardDto, int, int, PlayerId>(messages, GameEventConfig.ToServer)
{
    protected override LockDeckCardDto CreateDto(PlayerId owner, int lockCount, int unlockTurn, PlayerId deckOwner) =>
        new() { lockCount = lockCount, unlockTurn = unlockTurn, deckOwner = deckOwner };
}
