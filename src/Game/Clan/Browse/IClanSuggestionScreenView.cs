namespace Duvo.Game.Clan.Browse;

/// <summary>The clans that the server suggests to a player without one, a search, and the way to found a clan.</summary>
public interface IClanSuggestionScreenView : IScreenView
{
    event Action<string, bool>? SearchClicked;
    event Action? CreateClicked;
    event Action? BrowseLocationClicked;
    event Action<int>? TypeNavigation;
    event Action<int>? RankNavigation;
    event Action? ClearClicked;

    void SetResultView(bool valid);
    void SetLocationText(string locId);
    void SetTypeText(string locId);
    void SetRankPoints(int points);
    void AddGuild(Component guild);
    void ShowCreateError(bool show);

    /// <summary>The level from which a player may found a clan, which the notice of a refused tap names.</summary>
    void SetCreateMinLevel(int level);

    /// <summary>Greys the found button while the player's level is too low. It still answers a tap, with the reason.</summary>
    void SetCreateLocked(bool locked);

    ClanSuggestionItem GuildSuggestionTemplate { get; }
}
