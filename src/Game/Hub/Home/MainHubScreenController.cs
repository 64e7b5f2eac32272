/*
 * Ties the home screen's view to the game's modules. Initialize_Internal builds the HubLoadout and
 * HubChests helpers, subscribes to account and view events and draws everything once; account
 * events then redraw it, and Update_Internal keeps the timers running. OnReveal deals with prompts
 * and offers, OnRevealed with tutorials. Taps pass through OnTap, which closes the deck preview
 * and drops the action while input is held. OnDestroy_Internal undoes the subscriptions and
 * disposes of both helpers.
 */
namespace Duvo.Game.Hub.Home;

/// <summary>The home screen: the player, their tier and their deck, the way into battle, and the chests.</summary>
public sealed class MainHubScreenController : ScreenController<MainHubScreenView>
{
    private const string BattleBusyKey = "PlayGame";

    private static readonly EScreen[] Neighbours =
        [EScreen.ClanScreen, EScreen.QuestsScreen, EScreen.DeckBuildingHeroScreen, EScreen.ShopScreen];

    private HubLoadout loadout = null!;
    private HubChests chests = null!;
    /// <summary>
    /// Read once at initialization; an event that starts later does not change the button or start
    /// its timer while this screen lives.
    /// </summary>
    private bool isDoubleCoin;

    private static IAccountModule Account => GameEngine.Module<IAccountModule>();

    private static ITutorialModule Tutorial => GameEngine.Module<ITutorialModule>();

    private static IEventModule Events => GameEngine.Module<IEventModule>();

    private static IAnalyticsModule Analytics => GameEngine.Module<IAnalyticsModule>();

    private static bool IsTutorialCompleted => Tutorial.CurrentMainStep == ETutorialMainStep.TutorialCompleted;

    /// <summary>Milliseconds as 01:02:05. The hours do not roll over into days.</summary>
    public static string CountdownText(float milliseconds) => TimeUtil.FormatClock((long)milliseconds);

    public override void OnReveal()
    {
        ShowTierChange();
        GameEngine.Module<ITapjoyModule>().RequestContentAndShow(EPlacement.MAIN_HUB);
        StartTask(ShowOffers());
        base.OnReveal();
    }

    public override void OnRevealed()
    {
        var slots = GameEngine.Module<IChestModule>();
        // The order of the branches decides which one speaks: full chest slots during training
        // come first, then the end of training, and advice comes last, only when no other tutorial
        // is running.
        if (Tutorial.GetBattleType() == EBattleType.Training && !slots.HasFreeChestSlot())
        {
            // The first slot alone picks the lesson: a locked chest has to be unlocked before it
            // can be opened, any other state goes straight to opening.
            var isLocked = slots.GetChestState(0) == EChestState.Locked;
            Tutorial.StartContextualTutorial(isLocked ? EContextualTutorial.UnlockAndOpenChest : EContextualTutorial.OpenChest);
        }
        else if (Tutorial.CurrentMainStep == ETutorialMainStep.Training_End)
        {
            Tutorial.StartContextualTutorial(EContextualTutorial.TrainingConclusion);
        }
        else if (Tutorial.GetBattleType() == EBattleType.Training && Tutorial.TrainingAdvice != ETrainingAdvice.None && !Tutorial.IsTutorialInProgress())
        {
            Tutorial.SayTrainingAdvice();
        }
    }

    /// <summary>Opens the first ready chest of the slots, as a tap on it does.</summary>
    internal void OpenReadyChest()
    {
        View.CloseDeckPreview();
        chests.OpenReadyChest();
    }

    /// <summary>
    /// Does what a tap on the hub asks for, unless a screen is on the move that holds input, or holds that of <paramref name="on"/>,
    /// the control tapped. Any tap closes the deck's preview.
    /// </summary>
    internal void OnTap(Action action, Node? on = null)
    {
        View.CloseDeckPreview();
        // A tap made while input is held is dropped, not kept for later.
        if (!(on is null ? uiModule.HoldsInput() : uiModule.HoldsInput(on))) action();
    }

    /// <summary>Shows a prompt that fills the display. It brings the hub back itself when it closes.</summary>
    internal IEnumerator ShowViewAndHideHub(EScreen screenToShow)
    {
        yield return uiModule.ShowViewAsync(screenToShow, EViewLayer.Prompt);
        // If the prompt did not load, the hub stays visible; hiding it would leave no prompt whose
        // closing brings it back.
        if (!uiModule.IsViewLoaded(screenToShow)) yield break;
        uiModule.HideView(EScreen.MainHubScreen);
        uiModule.HideView(EScreen.NavigationAuxiliary);
    }

    protected override IEnumerator Initialize_Internal()
    {
        Analytics.TrackEvent(new AnalyticPageViewEvent("PV_Hub"));
        loadout = new(this, View.deck);
        chests = new(this, View);
        AccountModule.updateTier += OnTierUpdate;
        AccountModule.updateAccount += InitAccountData;
        uiModule.OnViewReveal.AddListener(UIModule_OnViewReveal);
        // Has to come after both helpers are built, since it draws through them.
        InitAccountData();

        View.BattleButtonClicked += () => OnTap(ScreenOnBattleButtonClicked);
        View.TiersButtonClicked += () => OnTap(() => StartTask(ShowViewAndHideHub(EScreen.TiersPrompt)));
        Array.ForEach(Neighbours, uiModule.SoftLoad);

        isDoubleCoin = Events.IsInMainEvent(IEventModule.DoubleCoinKey);
        // Training counts as on until the step Training_End is reached, unless it is skipped.
        // ShowSection may still turn it off by the number of battles played.
        var isTraining = !Tutorial.SkipTraining && Tutorial.CurrentMainStep < ETutorialMainStep.Training_End;
        View.battleSection.ShowSection(isTraining, isDoubleCoin, Tutorial.TrainingStep);
        // Runs as a task of its own, so the hub does not wait for the server's answer.
        if (IsTutorialCompleted) StartTask(LeftBattleNotice.Show(uiModule));
        yield break;
    }

    protected override void Update_Internal()
    {
        chests.UpdateTimers();
        if (isDoubleCoin) View.SetDoubleCoinTimer(CountdownText(Events.GetEventRemainingTimeInSecond(IEventModule.DoubleCoinKey)));
    }

    protected override void OnDestroy_Internal()
    {
        // The account events are static and outlive the screen; left attached, they would call
        // into a destroyed view.
        AccountModule.updateTier -= OnTierUpdate;
        AccountModule.updateAccount -= InitAccountData;
        uiModule.OnViewReveal.RemoveListener(UIModule_OnViewReveal);
        loadout.Dispose();
        chests.Dispose();
    }

    private static IEnumerator ShowOffers()
    {
        var shop = GameEngine.Module<IShopModule>();
        // The steps run in turn, so both requests are over before the offers are displayed.
        yield return shop.GetWeekLongOffer();
        yield return null;
        yield return shop.GetOffers();
        yield return null;
        yield return shop.DisplayOffers();
    }

    private static IEnumerator PrepareGoToGame()
    {
        var busy = GameEngine.Module<IProcessingModule>();
        busy.AddProcessing(BattleBusyKey);
        // The forced save is waited for before the game is entered, so the match is not started
        // while the chosen preset is still being saved. The busy mark covers just this wait and is
        // removed under the same key.
        yield return GameEngine.Module<IPresetModule>().SavePresets(forced: true);
        busy.RemoveProcessing(BattleBusyKey);
        if (IsTutorialCompleted) Analytics.TrackEvent(new AnalyticTutorialEvent(ETutorialStepAnalytic.TapBattleButtonv2));
        GameEngine.Module<IAppTransitionModule>().GoToGame();
    }

    private void ScreenOnBattleButtonClicked()
    {
        // The tap does nothing while gameplay is already enabled or a chest is being opened.
        if (!GamePlayEngine.IsEnabled && !chests.IsOpeningChest) StartTask(PrepareGoToGame());
    }

    private void UIModule_OnViewReveal(EScreen screen) => View.CloseDeckPreview();

    /// <summary>
    /// Runs at initialization and again at each account update, so everything it calls has to bear
    /// repetition. Without a guild, the null name makes the deck hide the clan line.
    /// </summary>
    private void InitAccountData()
    {
        var guilds = GameEngine.Module<IGuildModule>();
        var guild = guilds.CurrentGuild;
        View.deck.SetPlayerData(
            // The account's own name from the start, the one by which friends find the player, also before they choose another.
            Account.UserName,
            guild?.GuildName,
            guild is null ? TextureId.Invalid : guilds.Config.BannerIcon(guild.BannerId));
        OnTierUpdate();
        chests.SetOrbs();
        chests.SetAllChest();
        loadout.SetHeroData();
    }

    private void OnTierUpdate()
    {
        var (tier, trophies) = (Account.CurrentTier, Account.UserTrophies);
        var tiers = GameEngine.Module<IGameBalancingModule>().AllTiers();
        // The tier has to be at least the number of rows and the trophies have to equal that
        // tier's maximum: with 10 rows and a maximum of 5000 in tier 10, 5000 trophies count as
        // maxed and 4999 do not.
        var isMaxedTier = tier >= tiers.Length && tiers.Any(row => row.tier == tier && row.maxTrophy == trophies);
        View.SetTiersData(Numbers.Whole(trophies), GameEngine.Module<IDatabasesModule>().Tier[tier].LowResIconId, isMaxedTier);
    }

    /// <summary>One change a reveal: a demotion that also waits keeps for the next.</summary>
    private void ShowTierChange()
    {
        if (Account.ShowTierUnlockPrompt)
        {
            // The flag is cleared as the prompt is requested, so it shows once. With both flags
            // set, this reveal shows the unlock and the next one the demotion.
            Account.ShowTierUnlockPrompt = false;
            uiModule.ShowView(EScreen.TierUnlockedPrompt, EViewLayer.Prompt);
        }
        else if (Account.ShowTierDemotePrompt)
        {
            Account.ShowTierDemotePrompt = false;
            uiModule.ShowView(EScreen.DemoteTiersPrompt, EViewLayer.Prompt);
        }
    }
}
