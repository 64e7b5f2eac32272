/*
 * Setup refreshes the clan if needed, subscribes, and draws the board; later events and clicks go
 * through the same Update methods, and Update_Internal advances the two countdowns. SetObjective
 * is the one place that changes objectiveState, which decides whether a countdown runs and whether
 * the chest can be opened. itemList holds the feed's lines in the order they were added, with
 * AddGuildEvent as the way in and CloseItem as the way out. The board's popups share popupId, so a
 * new one replaces the last. Losing the clan leads through OnGuildLeft and its popup to
 * LeaveBoard.
 */
using Duvo.Game.Shop;
using Duvo.Game.Clan.Requests;
using Duvo.Game.Clan.Friends;

namespace Duvo.Game.Clan.Board;

/// <summary>
/// The clan's home for its members. It draws the guild module's state, follows its events while it is loaded, also behind another
/// tab, and counts the weekly objective and the card-request cooldown down every frame.
/// </summary>
public sealed class ClanMessageBoardScreenController : ScreenController<IClanMessageBoardScreenView>
{
    public const string RefreshKey = "RefreshGuild", LeaveKey = "LeaveGuild";

    /// <summary>
    /// OnDestroy_Internal closes those of these screens that are loaded. A new prompt that must not
    /// outlive the board belongs in this list.
    /// </summary>
    private static readonly EScreen[] SubScreens =
    [
        EScreen.ShopZovereBoxDetailsPrompt, EScreen.ClanCardRequestPrompt, EScreen.ClanCardRequestCurrentPrompt,
        EScreen.ClanDetailsPrompt, EScreen.ClanSearchPrompt, EScreen.ClanFriendRequestPendingPrompt,
    ];

    private readonly List<ClanEventItem> itemList = [];
    private readonly Subscriptions subscriptions = new();
    private IProcessingModule processingModule = null!;
    private IGuildModule guildModule = null!;
    /// <summary>
    /// Is -1 while no popup of the board is open. Each popup's callback resets it, so that a later
    /// HidePopup does not aim at one that was answered.
    /// </summary>
    private int popupId = -1;
    /// <summary>
    /// The rank that the view shows, set only by UpdateLeaderView. It lags behind the module's rank
    /// until the rank popup is answered, and OnGuildRefreshed detects a change by that difference.
    /// </summary>
    private GuildRank currentRank;
    private EWeeklyObjectiveState objectiveState;
    /// <summary>
    /// objectiveResetTime is the unlock date while the objective is Locked and the reset date while
    /// it is Completed. In the other two states it is left over and must not be used.
    /// </summary>
    private DateTime objectiveResetTime, tradeResetTime;
    private bool isTradeOnCooldown, isSubscribed;

    public EWeeklyObjectiveState ObjectiveState => objectiveState;

    private static long UserId => GameEngine.Module<IAccountModule>().UserId;

    /// <summary>
    /// Guild and Self do not check for null. Code that leads to EvaluateObjective tests
    /// CurrentGuild and CurrentMember first, because the player can lose the clan while the board
    /// is loaded.
    /// </summary>
    private GuildDefinition Guild => guildModule.CurrentGuild!;

    private GuildMember Self => guildModule.CurrentMember!;

    protected override IEnumerator Initialize_Internal()
    {
        if (view is not IClanMessageBoardScreenView screen) yield break;

        GameEngine.Module<IAnalyticsModule>().TrackEvent(new AnalyticPageViewEvent("PV_Clan_"));
        processingModule = GameEngine.Module<IProcessingModule>();
        guildModule = GameEngine.Module<IGuildModule>();
        // Runs before Subscribe, so events raised during the refresh do not reach a board that is
        // not drawn yet. The drawing below reads the refreshed state anyway.
        if (guildModule.RefreshNeeded) yield return RefreshGuild();

        Subscribe(screen);
        if (guildModule.CurrentGuild is null || guildModule.CurrentMember is null)
        {
            // The refresh found the player out of the clan.
            OnGuildLeft(ELeaveReason.Unknown);
            yield break;
        }

        UpdateGuildInfo();
        UpdateLeaderView();
        UpdateOnlineText();
        UpdateTradeStatus();
        EvaluateObjective();
        foreach (var entry in guildModule.GuildEvents) AddGuildEvent(entry);
        View.SetGuildBonus(0);
        GameEngine.Module<ITapjoyModule>().RequestContentAndShow(EPlacement.CLAN_SCREEN);
    }

    protected override void Update_Internal()
    {
        // The ?. covers frames that come before Initialize_Internal has fetched the module. The
        // other tests stop the countdowns once the clan is lost, while the board still waits for
        // its popup to be answered.
        if (guildModule?.CurrentGuild is null || guildModule.CurrentMember is null) return;

        ObjectiveCountdownStep();
        TradeCountdownStep();
    }

    /// <summary>
    /// May follow a setup that stopped early, hence the ?. on processingModule.
    /// </summary>
    protected override void OnDestroy_Internal()
    {
        foreach (var item in itemList) item.OnClose -= CloseItem;
        foreach (var screen in SubScreens.Where(uiModule.IsViewLoaded)) uiModule.CloseView(screen);
        InfoPopup.HidePopup(popupId);
        // A refresh that is cut off by the board's end may not reach its own RemoveProcessing,
        // which would leave the key set.
        processingModule?.RemoveProcessing(RefreshKey);
        processingModule?.RemoveProcessing(LeaveKey);
    }

    private void Subscribe(IClanMessageBoardScreenView screen)
    {
        // A second run of the setup must not attach the handlers again, or each click and event
        // would count twice.
        if (isSubscribed) return;
        isSubscribed = true;
        screen.CardRequestClicked += OnCardRequestClicked;
        screen.ChestClicked += OnChestClicked;
        screen.GuildDetailClicked += OnGuildDetailClicked;
        screen.JoinRequestClicked += OnJoinRequestClicked;
        screen.LeaderboardClicked += OnLeaderboardClicked;
        screen.SearchClicked += OnSearchClicked;
        screen.ChestDetailsClicked += OnChestDetailsClicked;
        // Each handler attached to the screen needs its counterpart here. The guild module's
        // handlers are collected in subscriptions and released together, and the static levelup
        // event has a removal of its own.
        OnClosed(() =>
        {
            screen.CardRequestClicked -= OnCardRequestClicked;
            screen.ChestClicked -= OnChestClicked;
            screen.GuildDetailClicked -= OnGuildDetailClicked;
            screen.JoinRequestClicked -= OnJoinRequestClicked;
            screen.LeaderboardClicked -= OnLeaderboardClicked;
            screen.SearchClicked -= OnSearchClicked;
            screen.ChestDetailsClicked -= OnChestDetailsClicked;
        });

        subscriptions
            .On(guildModule.OnGuildLeft, OnGuildLeft)
            .On(guildModule.OnGuildUpdateReceived, UpdateGuildInfo)
            .On(guildModule.OnGuildMemberStatusUpdated, UpdateOnlineText)
            .On(guildModule.OnMemberJoined, () =>
            {
                UpdateOnlineText();
                UpdateLeaderView();
            })
            .On(guildModule.OnMemberLeft, OnMemberLeft)
            .On(guildModule.OnMemberUpdated, OnMemberUpdated)
            .On(guildModule.OnObjectiveUpdated, () =>
            {
                // Only this state shows the score. The step to Completed or Chest comes through
                // OnGuildObjectiveCompleted or a new evaluation, not from here.
                if (objectiveState == EWeeklyObjectiveState.InProgress) SetObjective(EWeeklyObjectiveState.InProgress);
            })
            .On(guildModule.OnGuildObjectiveCompleted, OnGuildObjectiveCompleted)
            .On(guildModule.OnGuildEventReceived, AddGuildEvent)
            .On(guildModule.OnJoinRequestReceived, UpdateLeaderView)
            .On(guildModule.OnMemberRejected, UpdateLeaderView)
            .On(guildModule.OnCardRequestUpdated, OnCardRequestUpdated)
            .On(guildModule.OnCardRequestSent, UpdateTradeStatus)
            .On(guildModule.OnRefreshNeeded, () => StartTask(RefreshGuild()))
            .On(guildModule.OnGuildRefreshed, OnGuildRefreshed);
        OnClosed(subscriptions.Dispose);
        ProgressionModule.levelup += OnLevelUp;
        OnClosed(() => ProgressionModule.levelup -= OnLevelUp);
    }

    /// <summary>
    /// Does no drawing itself: after the first refresh the setup draws, and after later ones
    /// OnGuildRefreshed does.
    /// </summary>
    private IEnumerator RefreshGuild()
    {
        processingModule.AddProcessing(RefreshKey);
        yield return guildModule.RefreshGuild();
        processingModule.RemoveProcessing(RefreshKey);
    }

    private void UpdateGuildInfo()
    {
        if (guildModule.CurrentGuild is not { } guild) return;
        View.SetGuildInfo(guildModule.Config.BannerIcon(guild.BannerId), guild.GuildName, guild.AveragePoints);
    }

    private void UpdateLeaderView()
    {
        if (guildModule.CurrentMember is not { } self) return;
        currentRank = self.Rank;
        View.SetMainView(currentRank != GuildRank.MEMBER);
        View.SetJoinNotification(guildModule.PendingJoinRequestList.Count);
    }

    private void UpdateOnlineText() => View.SetOnlineText(guildModule.GetOnlineMemberCount());

    /// <summary>
    /// Takes the end time from the module each time, so a sent request, an update of the player's
    /// own request and an ended countdown can all come here. An end time in the past switches the
    /// cooldown off and stops TradeCountdownStep.
    /// </summary>
    private void UpdateTradeStatus()
    {
        tradeResetTime = guildModule.TradeCooldown;
        isTradeOnCooldown = Countdown.IsRunning(tradeResetTime);
        View.SetTradeCooldownActive(isTradeOnCooldown);
        if (isTradeOnCooldown) View.SetTradeCooldown(Countdown.Remaining(tradeResetTime));
    }

    private void TradeCountdownStep()
    {
        if (!isTradeOnCooldown) return;

        // The same test as the status: once it says over, the status ends the cooldown and nothing comes back here.
        if (!Countdown.IsRunning(tradeResetTime)) UpdateTradeStatus();
        else View.SetTradeCooldown(Countdown.Remaining(tradeResetTime));
    }

    /// <summary>
    /// The order of the tests matters: an unopened chest goes before a running lock, and the lock
    /// before the score. With a goal of 1000, for example, 999 trophies are InProgress and 1000 are
    /// Completed, but a member with a chest gets Chest for either.
    /// </summary>
    private void EvaluateObjective() => SetObjective(
        Self.HasGuildChest ? EWeeklyObjectiveState.Chest
        : Countdown.IsRunning(Self.ObjectiveUnlockDate) ? EWeeklyObjectiveState.Locked
        : Guild.Trophies < guildModule.Config.ServerConfig.guildObjective ? EWeeklyObjectiveState.InProgress
        : EWeeklyObjectiveState.Completed);

    /// <summary>
    /// Stores the state and draws it. Locked and Completed must set objectiveResetTime along with
    /// it, or ObjectiveCountdownStep would count towards the date of an earlier state.
    /// </summary>
    private void SetObjective(EWeeklyObjectiveState state)
    {
        objectiveState = state;
        switch (state)
        {
            case EWeeklyObjectiveState.Locked:
                View.SetWeeklyObjective(state);
                objectiveResetTime = Self.ObjectiveUnlockDate;
                View.SetObjectiveCooldown(Countdown.Remaining(objectiveResetTime));
                break;
            case EWeeklyObjectiveState.InProgress:
                View.SetWeeklyObjective(state, Guild.Trophies, guildModule.Config.ServerConfig.guildObjective);
                break;
            case EWeeklyObjectiveState.Chest:
                View.SetWeeklyObjective(state);
                break;
            case EWeeklyObjectiveState.Completed:
                View.SetWeeklyObjective(state);
                objectiveResetTime = guildModule.GetObjectiveResetDate();
                View.SetObjectiveCooldown(Countdown.Remaining(objectiveResetTime));
                break;
        }
    }

    /// <summary>A countdown that has ended asks for the state once; the next frame counts from what that gave.</summary>
    private void ObjectiveCountdownStep()
    {
        // The other two states have no date to count to; they change through events, a refresh or
        // the opening of the chest.
        if (objectiveState is not (EWeeklyObjectiveState.Locked or EWeeklyObjectiveState.Completed)) return;

        if (!Countdown.IsRunning(objectiveResetTime)) EvaluateObjective();
        else View.SetObjectiveCooldown(Countdown.Remaining(objectiveResetTime));
    }

    private void OnGuildObjectiveCompleted(bool hasGuildChest)
    {
        // Every score at or above the goal says so, and an unopened chest must stay in reach.
        if (hasGuildChest || guildModule.CurrentMember is { HasGuildChest: true }) SetObjective(EWeeklyObjectiveState.Chest);
        else SetObjective(EWeeklyObjectiveState.Completed);
    }

    private void AddGuildEvent(GuildEvent entry)
    {
        if (entry is CardRequestEvent request)
        {
            // A request that is already complete gets no new line. One that completes while it is
            // shown keeps its line until the animation has played.
            if (request.IsCompleted) return;
            if (!CardRequestEventItem.CanShow(request))
            {
                Log.Warning($"The card request of {request.UserID} names card {request.CardId}, which this game does not have.");
                return;
            }
        }

        // The first matching arm wins, so the player's own request has to be tested before
        // requests in general.
        ClanEventItem template = entry switch
        {
            CardRequestEvent { IsCurrentUser: true } => View.UserCardRequestTemplate,
            CardRequestEvent => View.CardRequestTemplate,
            _ => View.GuildEventTemplate,
        };
        var item = Node.Instantiate(template);
        item.OnClose += CloseItem;
        // Has to run before the item joins itemList, since OnMemberLeft and OnCardRequestUpdated
        // read UserId from the listed items, and that needs the request which Init stores.
        item.Init(entry);
        itemList.Add(item);
        View.AddGuildEvent(item);
        // The new line is counted already: with a limit of 50, the 51st line pushes out the first.
        // As each call adds one line, removing one is enough to hold the limit.
        if (itemList.Count > guildModule.Config.ServerConfig.maxHistoryEvents) CloseItem(itemList[0]);
    }

    /// <summary>
    /// Also runs when an item asks for its own removal. It shortens itemList, so no caller may be
    /// looping over that list directly: CloseAllItems counts by index, and the others loop over a
    /// copy.
    /// </summary>
    private void CloseItem(ClanEventItem item)
    {
        item.OnClose -= CloseItem;
        item.Node.Destroy();
        itemList.Remove(item);
    }

    private void CloseAllItems()
    {
        // Counting down keeps the remaining indices valid while CloseItem removes entries.
        for (var index = itemList.Count - 1; index >= 0; index--) CloseItem(itemList[index]);
    }

    /// <summary>
    /// Gives a copy, so that a loop over it can call CloseItem. The order is the reverse of the one
    /// in which the lines were added.
    /// </summary>
    private IEnumerable<CardRequestEventItem> RequestItemsNewestFirst => itemList.OfType<CardRequestEventItem>().Reverse().ToList();

    private void OnMemberLeft(GuildMember member)
    {
        UpdateOnlineText();
        // Only the card requests of a member who left are taken away, because nobody is there to
        // receive the cards; the other lines stay as history.
        foreach (var item in RequestItemsNewestFirst.Where(item => item.UserId == member.UserID)) CloseItem(item);
    }

    private void OnCardRequestUpdated(CardRequestEvent request)
    {
        // Leaves at most the line of this very request: with lines stamped 100 and 200 and an
        // update stamped 200, the second is redrawn and the first closed. A request without a line
        // gets none here, as adding is left to AddGuildEvent.
        foreach (var item in RequestItemsNewestFirst.Where(item => item.UserId == request.UserID))
        {
            if (item.Timestamp == request.Timestamp) item.UpdateRequest(request);
            else CloseItem(item);
        }

        if (request.IsCurrentUser) UpdateTradeStatus();
    }

    private void OnMemberUpdated(GuildMember member)
    {
        if (member.UserID == UserId) ShowRankChanged(member.Rank);
    }

    /// <summary>
    /// Replaces whatever popup is open. The view and currentRank follow only when the player
    /// answers, so the buttons do not change behind the popup.
    /// </summary>
    private void ShowRankChanged(GuildRank rank)
    {
        InfoPopup.HidePopup(popupId);
        popupId = InfoPopup.ShowRankUpdatedPopup(rank, () =>
        {
            popupId = -1;
            UpdateLeaderView();
        });
    }

    private void OnGuildRefreshed()
    {
        if (guildModule.CurrentGuild is null || guildModule.CurrentMember is not { } self)
        {
            OnGuildLeft(ELeaveReason.Unknown);
            return;
        }

        // With the same rank the view is redrawn at once, which also updates the number of join
        // requests. A changed rank waits for its popup.
        if (currentRank == self.Rank) UpdateLeaderView();
        else ShowRankChanged(self.Rank);
        UpdateGuildInfo();
        UpdateOnlineText();
        UpdateTradeStatus();
        EvaluateObjective();
        // The feed is rebuilt from the module's list, so the old lines must go first or they would
        // appear twice.
        CloseAllItems();
        foreach (var entry in guildModule.GuildEvents) AddGuildEvent(entry);
    }

    private void OnGuildLeft(ELeaveReason reason)
    {
        // The popup is not opened during a screen transition. LeaveAfterTransitions waits for the
        // end and then calls this method again, which makes the same test once more.
        if (uiModule.IsTransitioning())
        {
            GameEngine.TaskRunner(LeaveAfterTransitions(reason));
            return;
        }

        InfoPopup.HidePopup(popupId);
        // The board is left only when the player continues; until then it stays loaded behind the
        // popup.
        Action onContinue = () =>
        {
            popupId = -1;
            LeaveBoard();
        };
        popupId = reason switch
        {
            ELeaveReason.GuildDeleted => InfoPopup.ShowGuildDeletedPopup(onContinue),
            ELeaveReason.Kicked => InfoPopup.ShowKickedFromGuildPopup(onContinue),
            _ => InfoPopup.ShowGuildLeftPopup(onContinue),
        };
    }

    private IEnumerator LeaveAfterTransitions(ELeaveReason reason)
    {
        // Copied to a local because the wait can outlast the controller. Afterwards the popup
        // opens only if the controller is alive and the board still loaded.
        var ui = uiModule;
        yield return Wait.While(ui.IsTransitioning);
        if (this.IsAlive() && ui.IsViewLoaded(EScreen.ClanMessageBoardScreen)) OnGuildLeft(reason);
    }

    /// <summary>The suggestions take the board's place. Behind another tab, they wait there hidden for the clan tab to be chosen.</summary>
    private void LeaveBoard()
    {
        // The popup can be answered after the board is gone, and then there is nothing left to
        // replace.
        if (!this.IsAlive()) return;

        if (uiModule.IsViewRevealed(EScreen.ClanMessageBoardScreen))
        {
            uiModule.ShowView(EScreen.ClanSuggestionScreen);
            return;
        }

        uiModule.CloseView(EScreen.ClanMessageBoardScreen, new() { forceTransition = true });
        uiModule.PreloadView(EScreen.ClanSuggestionScreen);
    }

    private void OnCardRequestClicked()
    {
        if (guildModule.GetCardRequest(UserId) is { } request)
        {
            uiModule.ShowView(EScreen.ClanCardRequestCurrentPrompt, EViewLayer.Prompt,
                new ClanCardRequestCurrentPromptControllerInfo { CardRequest = request });
        }
        else
        {
            uiModule.ShowView(EScreen.ClanCardRequestPrompt, EViewLayer.Prompt);
        }
    }

    private void OnChestClicked()
    {
        // In any other state a click does nothing, so no chest is requested before there is one to
        // open.
        if (objectiveState == EWeeklyObjectiveState.Chest) StartTask(OpenGuildChest(ChestSubtype.CLAN, -1));
    }

    /// <summary>
    /// Requests the chest, plays the loot screens, and then works out the objective again. The
    /// processing key is set from the request until the first loot screen shows or the attempt
    /// fails.
    /// </summary>
    private IEnumerator OpenGuildChest(ChestSubtype subtype, int index)
    {
        var key = $"{subtype}:{index}";
        processingModule.AddProcessing(key);
        var open = GameEngine.Module<IChestModule>().OpenChest(subtype, index);
        yield return open.task;
        // A failed call brings no items. HasGuildChest and objectiveState are left alone on this
        // path, so the chest can be clicked again.
        if (open.data?.items is not { } items)
        {
            processingModule.RemoveProcessing(key);
            InfoPopup.HidePopup(popupId);
            popupId = InfoPopup.ShowServerErrorHandlingMessage(
                "Screens/PopupPrompt/TitleOpenChestError", "Screens/PopupPrompt/MessageOpenChestError",
                "Screens/PopupPrompt/ButtonOpenChestError", () => popupId = -1);
            yield break;
        }

        GameEngine.Module<IAnalyticsModule>().TrackEvent(new AnalyticClanChestOpenedEvent());
        var flow = GameEngine.Module<IOpenLootFlowModule>().OpenLoot(items, EScreen.MainHubScreen);
        flow.ScreenShown += () => processingModule.RemoveProcessing(key);
        yield return flow.Execute(waitForScreenDestroy: true);
        // Repeats the removal for a flow that ends without raising ScreenShown; otherwise the key
        // would stay set.
        processingModule.RemoveProcessing(key);
        // Must be cleared before EvaluateObjective, which tests the chest first and would
        // otherwise offer the opened one again.
        if (guildModule.CurrentMember is { } self) self.HasGuildChest = false;
        // The clan may have been lost while the loot was showing, and EvaluateObjective needs both
        // clan and member.
        if (guildModule.CurrentGuild != null && guildModule.CurrentMember != null) EvaluateObjective();
    }

    private void OnGuildDetailClicked()
    {
        if (guildModule.CurrentGuild is { } guild)
            uiModule.ShowView(EScreen.ClanDetailsPrompt, EViewLayer.Prompt, new Details.ClanDetailsPromptControllerInfo { Guild = guild.Dto });
    }

    /// <summary>
    /// The prompt gets a list made at the time of the click, so requests that arrive later are not
    /// added to it by this code.
    /// </summary>
    private void OnJoinRequestClicked() => uiModule.ShowView(EScreen.ClanFriendRequestPendingPrompt, EViewLayer.Prompt,
        new ClanFriendRequestPendingPromptControllerInfo
        {
            RequestList = [.. guildModule.PendingJoinRequestList.Select(each => new ClanFriendRequestData { userId = each.userId, userName = each.name })],
            IsGuildModule = true,
        });

    private void OnLeaderboardClicked() => uiModule.ShowView(EScreen.ClanLeaderboardScreen, EViewLayer.Prompt);

    private void OnSearchClicked() => uiModule.ShowView(EScreen.ClanSearchPrompt, EViewLayer.Prompt);

    /// <summary>Tells what the clan chest may hold at the player's tier, with the shop's chest prompt and no way to buy it.</summary>
    private void OnChestDetailsClicked()
    {
        var data = ShopZovereBoxDetailsVisualData.ExtractVisualData(ChestSubtype.CLAN, GameEngine.Module<IAccountModule>().CurrentTier);
        data.showPurchase = false;
        uiModule.ShowView(EScreen.ShopZovereBoxDetailsPrompt, EViewLayer.Prompt, new ShopZovereBoxDetailsPromptControllerInfo { zovereBoxData = data });
    }

    private void OnLevelUp()
    {
        // The top bar announces a level as well, and the one of the two that comes first says that it has been shown.
        var progression = GameEngine.Module<IProgressionModule>();
        if (progression.PreviousLevel == progression.CurrentLevel) return;

        var level = progression.CurrentLevel;
        // A level without a reward entry is announced with 0 orbs.
        uiModule.ShowView(EScreen.LevelUpPrompt, EViewLayer.Prompt, new LevelUpPromptControllerInfo
        {
            level = level,
            rewardCount = GameEngine.Module<IGameBalancingModule>().GetUserRewardForLevel(level)?.abilityOrbGained ?? 0,
        });
        progression.LevelPopupDisplayed();
    }
}
