namespace Duvo.Game.Presentation.Overlays;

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
