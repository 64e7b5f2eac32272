namespace Duvo.Game.Match.Events;

/// <summary>Asks the room to change a player's mana.</summary>
public sealed class UpdateManaEvent(IMessageFactory messages)
    : GameEventDefinition<UpdateManaDto, PlayerId, int>(messages, GameEventConfig.TwoWay)
{
    protected override UpdateManaDto CreateDto(PlayerId owner, PlayerId playerId, int delta) =>
        new() { playerId = playerId, delta = (sbyte)delta };

    /// <summary>The new amount comes back as a property.</summary>
    protected override TaskHandle? Apply(UpdateManaDto dto) => null;
}
