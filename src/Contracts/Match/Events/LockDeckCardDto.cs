using MessagePack;

namespace Duvo.Contracts.Match.Events;

/// <summary>Asks the room to lock some of a player's cards until a later turn.</summary>
[MessagePackObject]
public sealed class LockDeckCardDto : BaseCommandDto
{
    [Key(1)] public int lockCount;
    [Key(2)] public int unlockTurn;
    [Key(3)] public PlayerId deckOwner;
}
