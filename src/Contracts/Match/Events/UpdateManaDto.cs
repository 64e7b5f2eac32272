using MessagePack;

namespace Duvo.Contracts.Match.Events;

/// <summary>Asks the room to change a player's mana. The result comes back as a property.</summary>
[MessagePackObject]
public sealed class UpdateManaDto : BaseCommandDto
{
    [Key(1)] public PlayerId playerId;
    [Key(2)] public sbyte delta;
}
