namespace Duvo.Game.Clan;

/// <summary>Which screen the clan tab shows, and how one takes another's place when the player joins or leaves a clan.</summary>
public static class ClanArea
{
    public static EScreen HomeScreen => GameEngine.Module<IGuildModule>().GuildStatus switch
    {
        EGuildStatus.Member => EScreen.ClanMessageBoardScreen,
        EGuildStatus.Unlocked => EScreen.ClanSuggestionScreen,
        _ => EScreen.ClanLockedScreen,
    };
}
