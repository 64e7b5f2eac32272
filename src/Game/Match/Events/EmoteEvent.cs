/*
 * Carries only the emote's id; the sender is read from the owner in the command's arguments, and
 * Apply returns no handle to wait on.
 */
namespace Duvo.Game.Match.Events;

/// <summary>Shows an emote beside its owner's portrait.</summary>
public sealed class EmoteEvent(IMessageFactory messages) : GameEventDefinition<EmoteDto, EmoteId>(messages, GameEventConfig.TwoWay)
{
    protected override EmoteDto CreateDto(PlayerId owner, EmoteId emoteId) => new() { id = emoteId };

    protected override TaskHandle? Apply(EmoteDto dto)
    {
        GamePlayEngine.Module<IEmoteModule>().ShowEmote(dto.args.owner, dto.id);
        return null;
    }
}
