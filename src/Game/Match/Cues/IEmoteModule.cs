namespace Duvo.Game.Match.Cues;

/// <summary>Sends the player's emotes, and shows those of both players in their bubbles.</summary>
public interface IEmoteModule : IBaseGameplayModule
{
    /// <summary>Shows nothing for an unknown emote, or while there is no HUD.</summary>
    void ShowEmote(PlayerId sender, EmoteId emoteId);

    void SendEmote(EmoteId emoteId);
}
