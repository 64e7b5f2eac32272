/*
 * Lets a member browse other clans in a prompt, with the controller standing between the view and
 * the guild module. Initialization subscribes to both and then reuses OnClearClicked to load the
 * first list. Requests go out from OnSearchClicked and OnClearClicked, their answers come back
 * through module events, and both kinds of answer end in Show, which fills the list or reports an
 * error. Changing a filter redraws its text but sends nothing until the next search.
 * OnDestroy_Internal takes back the subscriptions, the list, the popup and the processing mark.
 */
using Duvo.Game.Clan.Details;
using Duvo.Game.Clan.Pickers;

namespace Duvo.Game.Clan.Browse;

/// <summary>Other clans, for a member to look at: the clan leaderboard's first page, then searches by name and filters.</summary>
public interface IClanSearchPromptView : IScreenView
{
    event Action? CloseClicked;
    event Action<string, bool>? SearchClicked;
    event Action? BrowseLocationClicked;
    event Action<int>? TypeNavigation;
    event Action<int>? RankNavigation;
    event Action? ClearClicked;

    /// <summary>
    /// The controller passes true when the answer holds at least one clan.
    /// </summary>
    void SetResultView(bool valid);
    void SetLocationText(string locId);
    void SetTypeText(string locId);
    void SetRankPoints(int points);
    void AddGuild(Component guild);

    ClanSuggestionItem GuildSearchTemplate { get; }
}

/// <inheritdoc cref="IClanSearchPromptView"/>
public sealed class ClanSearchPromptView : GuildSearchView, IClanSearchPromptView
{
    public UButton closeButton = null!;
    public ClanSuggestionItem guildSearchTemplate = null!;

    public event Action? CloseClicked;

    public ClanSuggestionItem GuildSearchTemplate => guildSearchTemplate;

    protected override IEnumerator Initialize_Internal()
    {
        closeButton.onClick.Add(() => CloseClicked?.Invoke());
        // The base's enumerator has to be yielded so that the runner steps through it; calling the
        // method and dropping the result would skip that work.
        yield return base.Initialize_Internal();
    }
}

/// <inheritdoc cref="IClanSearchPromptView"/>
public sealed class ClanSearchPromptController : PromptController<ScreenView>
{
    /// <summary>
    /// The search and the leaderboard request share this key, so the answer to either takes the
    /// mark away in Show.
    /// </summary>
    private const string SearchKey = "SearchGuild";

    /// <summary>
    /// Stays null when the view is of another type. Initialization then stops before the modules
    /// are fetched, and OnDestroy_Internal relies on this to know that there is nothing to undo.
    /// </summary>
    private IClanSearchPromptView? screen;
    private IProcessingModule processingModule = null!;
    private IGuildModule guildModule = null!;
    private GuildSearchFilters filters = null!;
    private GuildList itemList = null!;
    /// <summary>
    /// Id of the open error popup, or -1 for none; the popup's callback sets it back to -1.
    /// </summary>
    private int popupId = -1;

    public IReadOnlyList<ClanSuggestionItem> Items => itemList.Items;

    protected override IEnumerator Initialize_Internal()
    {
        screen = view as IClanSearchPromptView;
        if (screen is null) yield break;

        processingModule = GameEngine.Module<IProcessingModule>();
        guildModule = GameEngine.Module<IGuildModule>();
        screen.CloseClicked += CloseSelf;
        screen.SearchClicked += OnSearchClicked;
        screen.BrowseLocationClicked += OnBrowseLocationClicked;
        screen.TypeNavigation += OnTypeNavigation;
        screen.RankNavigation += OnRankNavigation;
        screen.ClearClicked += OnClearClicked;
        guildModule.OnGuildSearched.AddListener(OnGuildSearched);
        guildModule.OnGuildsLeaderboard.AddListener(OnGuildsLeaderboard);
        filters = new GuildSearchFilters(guildModule.Config);
        itemList = new GuildList(screen.AddGuild, OnGuildDetailClicked, guildModule.SendJoinRequest);
        // Has to come last: it reads the filters, and the answer it asks for needs the listeners
        // and the item list in place.
        OnClearClicked();
    }

    protected override void OnDestroy_Internal()
    {
        if (screen is null) return;

        screen.CloseClicked -= CloseSelf;
        screen.SearchClicked -= OnSearchClicked;
        screen.BrowseLocationClicked -= OnBrowseLocationClicked;
        screen.TypeNavigation -= OnTypeNavigation;
        screen.RankNavigation -= OnRankNavigation;
        screen.ClearClicked -= OnClearClicked;
        guildModule.OnGuildSearched.RemoveListener(OnGuildSearched);
        guildModule.OnGuildsLeaderboard.RemoveListener(OnGuildsLeaderboard);
        itemList.Clear();
        // The popup and the processing mark are held outside this prompt, so both would outlast it
        // if it closed while an error was up or a request was still waiting.
        if (popupId != -1) InfoPopup.HidePopup(popupId);
        processingModule.RemoveProcessing(SearchKey);
    }

    private void ShowFilters()
    {
        screen!.SetLocationText(filters.CurrentLocation.LocId);
        screen.SetTypeText(filters.CurrentType.LocId);
        screen.SetRankPoints(filters.CurrentRankPoints);
    }

    /// <summary>
    /// The view's second argument is ignored, because this prompt has no suggestions and sends
    /// isSuggestion as false.
    /// </summary>
    private void OnSearchClicked(string name, bool _)
    {
        var request = filters.Request(name, isSuggestion: false);
        processingModule.AddProcessing(SearchKey);
        guildModule.SearchGuild(request);
    }

    /// <summary>Back to cleared filters and the leaderboard's first page.</summary>
    private void OnClearClicked()
    {
        filters.Clear();
        ShowFilters();
        processingModule.AddProcessing(SearchKey);
        guildModule.GetGuildsLeaderboard(1, guildModule.Config.SearchResultCount);
    }

    private void OnTypeNavigation(int direction)
    {
        filters.MoveType(direction);
        ShowFilters();
    }

    private void OnRankNavigation(int direction)
    {
        filters.MoveRankPoints(direction);
        ShowFilters();
    }

    /// <summary>
    /// The callback runs later, when a location is chosen. It changes the filters and their text,
    /// and leaves the search to the player.
    /// </summary>
    private void OnBrowseLocationClicked() => uiModule.ShowView(EScreen.ClanLocationPrompt, EViewLayer.Prompt, new ClanLocationPromptControllerInfo
    {
        Callback = location =>
        {
            filters.SetLocation(location.LocationId);
            ShowFilters();
        },
        CurrentLocation = filters.CurrentLocation,
        IsSearch = true,
    });

    private void OnGuildSearched(IReadOnlyList<GuildDto>? guilds) => Show(guilds);

    /// <summary>
    /// A missing reply stays null and counts as a failure, while a reply without data becomes an
    /// empty list, which shows as no results instead of an error.
    /// </summary>
    private void OnGuildsLeaderboard(GetGuildsLeaderboardResponse? reply) => Show(reply is null ? null : reply.data ?? []);

    /// <summary>
    /// Takes the processing mark away before looking at the answer, so a failure ends the waiting
    /// too. On null the earlier list and result view stay as they were behind the popup.
    /// </summary>
    private void Show(IReadOnlyList<GuildDto>? guilds)
    {
        processingModule.RemoveProcessing(SearchKey);
        if (guilds is null)
        {
            popupId = InfoPopup.ShowGenericGuildErrorPopup(() => popupId = -1);
            return;
        }

        itemList.Replace(screen!.GuildSearchTemplate, guilds);
        screen.SetResultView(guilds.Count > 0);
    }

    private void OnGuildDetailClicked(GuildDto guild) =>
        uiModule.ShowView(EScreen.ClanDetailsPrompt, EViewLayer.Prompt, new ClanDetailsPromptControllerInfo { Guild = guild });
}
