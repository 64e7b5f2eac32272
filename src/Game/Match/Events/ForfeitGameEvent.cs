namespace Duvo.Game.Match.Events;

/// <summary>Gives the match up. The room answers with the game-over event.</summary>
public sealed class ForfeitGameEvent(IMessageFactory messages) : GameEventDefinition<ForfeitGameDto>(messages, GameEventConfig.ToServer)
{
    protected override ForfeitGameDto CreateDto(PlayerId owner) => new();
}
