namespace Duvo.Game.Presentation.Overlays;

/// <summary>Sends the player's emotes, and shows those of both players in their bubbles.</summary>
public interface IEmoteModule : IBaseGameplayModule
{
    /// <summary>Shows nothing for an unknown emote, or while there is no HUD.</summary>
    void ShowEmote(PlayerId sender, EmoteId emoteId);

    void SendEmote(EmoteId emoteId);
}

/// <inheritdoc cref="IEmoteModule"/>
public sealed class EmoteModule(AssetPath configPath) : BaseGameplayModule<EmoteModuleConfig>(configPath), IEmoteModule
{
    private Dictionary<EmoteId, EmoteDefinition> emotes = [];

    public void ShowEmote(PlayerId sender, EmoteId emoteId)
    {
        var isLocal = sender == Battle.Players.LocalPlayerId;
        // The id may have come over the wire, which carries its number alone: the definition's own id has its name too.
        var found = emotes.TryGetValue(emoteId, out var emote);
        if (isLocal)
        {
            Analytics.TrackEvent(new AnalyticEmojiEvent(found ? emote!.Id : emoteId));
        }

        if (found)
        {
            Battle.Hud?.PushEmote(isLocal, emote!.Texture);
        }
    }

    public void SendEmote(EmoteId emoteId) => GamePlayEngine.Module<ICommandModule>().GetCommand<EmoteEvent>().SendEvent(emoteId);

    protected override IEnumerator Initialize_Internal()
    {
        emotes = Config.Emotes.ToDictionary(emote => emote.Id);
        yield break;
    }
}
