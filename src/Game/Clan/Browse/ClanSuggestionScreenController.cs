/*
 * Runs the clan tab for a player who has no clan yet. Initialization refreshes stale guild data
 * first, then subscribes to the view and the guild module, builds the filters and the list, and
 * asks for suggestions. Searches and join requests go to the module, and their results come back
 * through its events. Both a join event and a refresh that finds a current clan lead to
 * OnGuildJoined, which opens the welcome prompt once no transition is running. OnDestroy_Internal
 * also closes the prompts opened from here, besides removing the listeners.
 */
using Duvo.Game.Clan.Details;
using Duvo.Game.Clan.Founding;
using Duvo.Game.Clan.Joined;
using Duvo.Game.Clan.Pickers;

namespace Duvo.Game.Clan.Browse;

/// <summary>
/// The clan tab of a player without a clan: the server's suggestions, a search by name and filters, a clan's details, a request to join, and
/// founding. When the player becomes a member it welcomes them, and the welcome moves the tab on to the clan's board.
/// </summary>
public sealed class ClanSuggestionScreenController : ScreenController
{
    /// <summary>
    /// Separate keys let one kind of work end without taking away the mark of another that is still
    /// running.
    /// </summary>
    private const string SearchKey = "SearchGuild", RefreshKey = "RefreshGuild", JoinKey = "JoinGuild";

    private IClanSuggestionScreenView? screen;
    private IProcessingModule processingModule = null!;
    private IProgressionModule progressionModule = null!;
    private IGuildModule guildModule = null!;
    private GuildSearchFilters filters = null!;
    private GuildList itemList = null!;
    /// <summary>
    /// Id of the open error popup, or -1 for none.
    /// </summary>
    private int popupId = -1;
    private TaskHandle? createError;
    /// <summary>
    /// The time at which the founding notice goes. OnCreateClicked moves it on with each refused
    /// tap, and the one waiting task reads it anew at every check.
    /// </summary>
    private float createErrorUntil;
    private const float CreateErrorSeconds = 3;

    public IReadOnlyList<ClanSuggestionItem> Items => itemList.Items;

    protected override IEnumerator Initialize_Internal()
    {
        screen = view as IClanSuggestionScreenView;
        if (screen is null) yield break;

        GameEngine.Module<IAnalyticsModule>().TrackEvent(new AnalyticPageViewEvent("PV_Clan_General_list"));
        processingModule = GameEngine.Module<IProcessingModule>();
        progressionModule = GameEngine.Module<IProgressionModule>();
        guildModule = GameEngine.Module<IGuildModule>();
        // Kept in a local because the last step must know whether this run refreshed, and the
        // module's own flag may have changed by then.
        var refreshed = guildModule.RefreshNeeded;
        if (refreshed) yield return Refresh();

        screen.SearchClicked += OnSearchClicked;
        screen.CreateClicked += OnCreateClicked;
        screen.BrowseLocationClicked += OnBrowseLocationClicked;
        screen.TypeNavigation += OnTypeNavigation;
        screen.RankNavigation += OnRankNavigation;
        screen.ClearClicked += OnClearClicked;
        guildModule.OnGuildJoined.AddListener(OnGuildJoined);
        guildModule.OnGuildSearched.AddListener(OnGuildSearched);
        guildModule.OnRefreshNeeded.AddListener(OnRefreshNeeded);
        guildModule.OnGuildRefreshed.AddListener(OnGuildRefreshed);
        guildModule.OnJoinFailed.AddListener(OnJoinFailed);

        // The filters and the list must exist before the first search below, which builds its
        // request from the one and shows its answer in the other.
        filters = new GuildSearchFilters(guildModule.Config);
        itemList = new GuildList(screen.AddGuild, OnGuildDetailClicked, OnJoinClicked);
        screen.SetCreateLocked(!CanFound);
        screen.SetCreateMinLevel(guildModule.Config.ServerConfig.createMinLevel);
        ShowFilters(clear: true);
        screen.SetCreateLocked(!CanFound);
        OnSearchClicked("", isSuggestion: true);

        // The refresh ran before the screen listened, and may have found that the player was let in meanwhile.
        if (refreshed) OnGuildRefreshed();
    }

    protected override void OnDestroy_Internal()
    {
        if (screen is null) return;

        screen.SearchClicked -= OnSearchClicked;
        screen.CreateClicked -= OnCreateClicked;
        screen.BrowseLocationClicked -= OnBrowseLocationClicked;
        screen.TypeNavigation -= OnTypeNavigation;
        screen.RankNavigation -= OnRankNavigation;
        screen.ClearClicked -= OnClearClicked;
        guildModule.OnGuildJoined.RemoveListener(OnGuildJoined);
        guildModule.OnGuildSearched.RemoveListener(OnGuildSearched);
        guildModule.OnRefreshNeeded.RemoveListener(OnRefreshNeeded);
        guildModule.OnGuildRefreshed.RemoveListener(OnGuildRefreshed);
        guildModule.OnJoinFailed.RemoveListener(OnJoinFailed);
        // The list is still null if the screen goes away during the first refresh, before the list
        // is built.
        itemList?.Clear();
        // These prompts are separate views and would stay open over whatever comes next; the
        // location prompt also holds a callback into this controller's filters.
        foreach (var prompt in (EScreen[])[EScreen.ClanJoinedPrompt, EScreen.ClanDetailsPrompt, EScreen.ClanLocationPrompt, EScreen.ClanCreationPrompt])
            if (uiModule.IsViewLoaded(prompt)) uiModule.CloseView(prompt, new() { skipOutro = true });
        if (popupId != -1) InfoPopup.HidePopup(popupId);
        // Clears the marks of requests still under way, since the listeners that would have done
        // it are gone.
        foreach (var key in (string[])[SearchKey, RefreshKey, JoinKey]) processingModule.RemoveProcessing(key);
    }

    /// <summary>
    /// Passing true resets the filters before drawing them; false redraws after a single filter has
    /// changed.
    /// </summary>
    private void ShowFilters(bool clear)
    {
        if (clear) filters.Clear();
        screen!.SetLocationText(filters.CurrentLocation.LocId);
        screen.SetTypeText(filters.CurrentType.LocId);
        screen.SetRankPoints(filters.CurrentRankPoints);
    }

    private void OnSearchClicked(string name, bool isSuggestion)
    {
        var request = filters.Request(name, isSuggestion);
        processingModule.AddProcessing(SearchKey);
        guildModule.SearchGuild(request);
    }

    /// <summary>
    /// Unlike a step through one filter, clearing also sends a request at once, so the list returns
    /// to the suggestions.
    /// </summary>
    private void OnClearClicked()
    {
        ShowFilters(clear: true);
        OnSearchClicked("", isSuggestion: true);
    }

    private void OnTypeNavigation(int direction)
    {
        filters.MoveType(direction);
        ShowFilters(clear: false);
    }

    private void OnRankNavigation(int direction)
    {
        filters.MoveRankPoints(direction);
        ShowFilters(clear: false);
    }

    private void OnBrowseLocationClicked() => uiModule.ShowView(EScreen.ClanLocationPrompt, EViewLayer.Prompt, new ClanLocationPromptControllerInfo
    {
        Callback = location =>
        {
            filters.SetLocation(location.LocationId);
            ShowFilters(clear: false);
        },
        CurrentLocation = filters.CurrentLocation,
        IsSearch = true,
    });

    /// <summary>
    /// Null means the request failed and leaves the old list in place; an empty list is a valid
    /// answer that replaces it and shows the view for no results.
    /// </summary>
    private void OnGuildSearched(IReadOnlyList<GuildDto>? guilds)
    {
        processingModule.RemoveProcessing(SearchKey);
        if (guilds is null)
        {
            popupId = InfoPopup.ShowGenericGuildErrorPopup(() => popupId = -1);
            return;
        }

        itemList.Replace(screen!.GuildSuggestionTemplate, guilds);
        screen.SetResultView(guilds.Count > 0);
    }

    // A join from the clan's details is answered there; one from the suggestions or the search, here.
    private void OnJoinFailed(EGuildError error)
    {
        // An open popup also blocks a second one, as popupId can hold just one id to hide later.
        if (popupId == -1 && !uiModule.IsViewLoaded(EScreen.ClanDetailsPrompt)) popupId = InfoPopup.ShowGuildErrorPopup(error, () => popupId = -1);
    }

    private void OnGuildDetailClicked(GuildDto guild) =>
        uiModule.ShowView(EScreen.ClanDetailsPrompt, EViewLayer.Prompt, new ClanDetailsPromptControllerInfo { Guild = guild });

    /// <summary>
    /// Sends the request without waiting for an outcome: a refusal arrives in OnJoinFailed, and
    /// membership in OnGuildJoined.
    /// </summary>
    private void OnJoinClicked(GuildDto guild)
    {
        processingModule.RemoveProcessing(SearchKey);
        guildModule.SendJoinRequest(guild);
    }

    /// <summary>
    /// Worked out afresh at each use, so a level gained while the tab is open counts at the next
    /// tap. The minimum itself is enough: with a minimum of 5, level 5 may found a clan and level 4
    /// may not.
    /// </summary>
    private bool CanFound => progressionModule.CurrentLevel >= guildModule.Config.ServerConfig.createMinLevel;

    private void OnCreateClicked()
    {
        if (CanFound)
        {
            uiModule.ShowView(EScreen.ClanCreationPrompt, EViewLayer.Prompt, new ClanCreationPromptControllerInfo { IsCreation = true });
            return;
        }

        // Each tap shows the notice for its own three seconds: one that came while an earlier tap's notice was about to go would
        // otherwise see it go, and read that as no answer at all.
        screen!.ShowCreateError(true);
        // A tap at 10 seconds sets the end to 13, and another at 12 moves it to 15. The task
        // already waiting sees the new time and hides the notice at 15, so the line below starts
        // no second one.
        createErrorUntil = Time.Now + CreateErrorSeconds;
        if (createError is { IsDone: false }) return;

        createError = StartTask(HideCreateError());

        IEnumerator HideCreateError()
        {
            yield return Wait.Until(() => Time.Now >= createErrorUntil);
            screen.ShowCreateError(false);
        }
    }

    private void OnGuildJoined(GuildDefinition guild)
    {
        // The welcome is put off while views are changing. The wait runs on the engine's task
        // runner and so can outlast this controller, which is why it checks that the controller is
        // alive and the screen still loaded before it goes on.
        if (uiModule.IsTransitioning())
        {
            GameEngine.TaskRunner(JoinWhenAtRest());
            return;
        }

        uiModule.ShowView(EScreen.ClanJoinedPrompt, EViewLayer.Prompt, new ClanJoinedPromptControllerInfo { Guild = guild });

        IEnumerator JoinWhenAtRest()
        {
            yield return Wait.Until(() => !uiModule.IsTransitioning());
            // Goes back through OnGuildJoined instead of opening the prompt directly, so a
            // transition that has begun in the meantime is waited out as well.
            if (this.IsAlive() && uiModule.IsViewLoaded(EScreen.ClanSuggestionScreen)) OnGuildJoined(guild);
        }
    }

    /// <summary>
    /// A refresh that finds no current clan changes nothing here.
    /// </summary>
    private void OnGuildRefreshed()
    {
        if (guildModule.CurrentGuild is { } guild) OnGuildJoined(guild);
    }

    private void OnRefreshNeeded() => StartTask(Refresh());

    /// <summary>
    /// Shared by initialization, which waits for it, and OnRefreshNeeded, which starts it as a task
    /// of its own. The mark stays up until the module's refresh has finished.
    /// </summary>
    private IEnumerator Refresh()
    {
        processingModule.AddProcessing(RefreshKey);
        yield return guildModule.RefreshGuild();
        processingModule.RemoveProcessing(RefreshKey);
    }
}
