/*
 * Keeps the hub's chest displays in step with the chest and inventory modules, and leads taps to
 * previews, payments and openings. SetAllChest rebuilds the slot data and pushes it to the view;
 * UpdateTimers changes just the running slot between rebuilds. A tap is judged by the slot's last
 * built state, then opens a prompt or starts a flow as a task on the hub. The flows call
 * SetAllChest back when chests have changed. Dispose must be called to end the static
 * subscriptions and the flows.
 */
namespace Duvo.Game.Hub.Home;

/// <summary>The hub's chest slots, free chests and gem chest: what they show, and what a tap on each does.</summary>
internal sealed class HubChests : IDisposable
{
    /// <summary>
    /// The two share a number but not a meaning: Ready is compared with the daily chests' timers,
    /// while NoSlot is passed as the index of a chest that sits in no slot.
    /// </summary>
    private const int Ready = -1, NoSlot = -1;

    private readonly IChestModule chests = GameEngine.Module<IChestModule>();
    private readonly IInventoryModule inventory = GameEngine.Module<IInventoryModule>();
    private readonly ITutorialModule tutorial = GameEngine.Module<ITutorialModule>();
    private readonly IUIModule ui = GameEngine.Module<IUIModule>();
    private readonly MainHubScreenController hub;
    private readonly MainHubScreenView view;
    private readonly ChestFlows flows;
    /// <summary>
    /// One entry per slot in the module's order, empty slots included, so an index here also serves
    /// for the module and for the view's buttons.
    /// </summary>
    private List<MainHubChestVisualData> chestDatas = [];

    public HubChests(MainHubScreenController hub, MainHubScreenView view)
    {
        (this.hub, this.view, flows) = (hub, view, new(SetAllChest));
        // These three events are static and would keep this object reachable and called after the
        // hub is gone, so Dispose removes each of them.
        InventoryModule.update += OnInventoryUpdate;
        ChestModule.chestUpdate += SetAllChest;
        EclipseChestPromptController.openChest += OpenChest;
        view.ChestButtonClicked += index => hub.OnTap(() => ScreenOnChestButtonClicked(index), view.chestButtons[index].Node);
        view.freeChestButton.Clicked += () => hub.OnTap(ScreenOnFreeChestButtonClicked, view.freeChestButton.Node);
        view.EclipseChestButtonClicked += () => hub.OnTap(ScreenOnEclipseChestButtonClicked, view.eclipseChestButton.Node);
    }

    public bool IsOpeningChest => flows.IsOpening;

    /// <summary>The seconds until the next free chest, or <see cref="Ready"/> when both wait.</summary>
    private int FreeChestTimer => chests.GetFirstDaily() == Ready ? chests.GetSecondDaily() : chests.GetFirstDaily();

    public void Dispose()
    {
        InventoryModule.update -= OnInventoryUpdate;
        ChestModule.chestUpdate -= SetAllChest;
        EclipseChestPromptController.openChest -= OpenChest;
        flows.Dispose();
    }

    private void OnInventoryUpdate()
    {
        Log.Info($"ON INVENTORY UPDATE : {inventory.SunGems} et {inventory.MoonGems}");
        SetOrbs();
    }

    public void SetOrbs() => view.eclipseChestButton.SetOrbsCount(inventory.SunGems, inventory.MoonGems);

    public void SetAllChest()
    {
        var slots = chests.GetAllNormalChest();
        // Worked out once for all slots, because a locked chest's look depends on whether another
        // one is unlocking.
        var anyUnlocking = slots.Index().Any(slot => chests.GetChestState(slot.Index) == EChestState.Unlocking);
        chestDatas = [.. slots.Select((slot, index) => Describe(slot, index, anyUnlocking))];
        view.SetChestButtonsData(chestDatas);
        SetFreeChests();
    }

    /// <summary>
    /// Follows the first unlocking slot only. The free chests are refreshed even when no slot is
    /// unlocking.
    /// </summary>
    public void UpdateTimers()
    {
        SetFreeChests();
        var index = chestDatas.FindIndex(data => data.State == EChestState.Unlocking);
        if (index < 0) return;
        var remaining = chests.GetNormalChestRemainingTime(index);
        // Once the wait is over the slot's state, and with it the other slots' right to start, may
        // change, so everything is rebuilt instead of one timer.
        if (remaining < 1)
        {
            GameEngine.TaskRunner(tutorial.NotifyTutorialEvent(ETutorialEvent.ChestUnlocked));
            SetAllChest();
        }
        else if (remaining != chestDatas[index].Timer)
        {
            // The price is read again along with the time, and affordability follows from it. With
            // a stored timer of 90 a reading of 89 redraws the button; a second reading of 89 does
            // nothing.
            var cost = chests.GetChestPrice(index);
            chestDatas[index] = chestDatas[index] with { Timer = remaining, Cost = cost, IsAffordable = inventory.HardCurrency >= cost };
            view.chestButtons[index].UpdateUnlockingChest(chestDatas[index]);
        }
    }

    private MainHubChestVisualData Describe(GameChestStatusDto slot, int index, bool anyUnlocking)
    {
        var state = chests.GetChestState(index);
        // An empty slot returns before its subtype is used to look up a texture.
        if (state == EChestState.Empty) return new(state);
        // CantStart is made here and depends on the other slots: Unlocking, Locked, Empty is shown
        // as Unlocking, CantStart, Empty.
        return new(
            state == EChestState.Locked && anyUnlocking ? EChestState.CantStart : state,
            chests.GetChestPrice(index),
            chests.GetNormalChestTotalTime(index),
            chests.GetNormalChestRemainingTime(index))
        {
            ChestSprite = chests.ChestsData[slot.Subtype].MainTexture,
            IsAffordable = inventory.HardCurrency >= chests.GetChestPrice(index),
            isTabjoyAvailable = state == EChestState.Unlocking && slot.Subtype != ChestSubtype.TUTORIAL && CanWatchVideo(slot),
        };
    }

    /// <summary>
    /// The placement must offer a video, the slot must not have had its reduction yet, and the main
    /// tutorial must be completed.
    /// </summary>
    private bool CanWatchVideo(GameChestStatusDto slot)
    {
        var canWatch = GameEngine.Module<ITapjoyModule>().CanWatchVideos(EPlacement.CHEST_UNLOCK);
        Log.Info($"canUseTapJoy : {canWatch} et {slot.tapjoyReductionApplied}");
        return canWatch && !slot.tapjoyReductionApplied && tutorial.CurrentMainStep == ETutorialMainStep.TutorialCompleted;
    }

    private void SetFreeChests()
    {
        var (isFirstReady, isSecondReady) = (chests.GetFirstDaily() == Ready, chests.GetSecondDaily() == Ready);
        // With the first chest ready and the second due in 300, the call is Setup(false, true,
        // false, 300, true). The last argument turns false only when both are ready and no
        // countdown is left.
        view.freeChestButton.Setup(!isFirstReady, isFirstReady, isSecondReady, FreeChestTimer, FreeChestTimer != Ready);
    }

    private void ScreenOnChestButtonClicked(int index)
    {
        // Goes by the built data because that is where CantStart is told from Locked. Empty and
        // CantStart have no case, so a tap on them does nothing.
        switch (chestDatas[index].State)
        {
            case EChestState.Locked:
                ShowPreview(index, EChestPreviewButtonType.StartUnlock, _ => hub.StartTask(flows.StartChest(index)));
                break;
            case EChestState.Unlocking:
                ShowPreview(index, EChestPreviewButtonType.Unlock, shown => FinishNow(index, shown.isAffordable));
                break;
            case EChestState.Unlocked:
                OpenSlot(index);
                break;
        }
    }

    private void ScreenOnFreeChestButtonClicked()
    {
        // One ready chest of the two is enough, and the call does not say which.
        if (chests.GetFirstDaily() == Ready || chests.GetSecondDaily() == Ready) OpenChest(ChestSubtype.FREE, NoSlot);
    }

    private void ScreenOnEclipseChestButtonClicked()
    {
        // Both gem counts must reach the limit; if either falls short, the prompt is shown in
        // place of the hub.
        if (inventory is { SunGems: >= GameLimits.Gems, MoonGems: >= GameLimits.Gems }) OpenChest(ChestSubtype.ECLIPSE, NoSlot);
        else hub.StartTask(hub.ShowViewAndHideHub(EScreen.EclipseChestPrompt));
    }

    /// <summary>Opens the first chest slot whose chest is ready, if one is and no opening runs.</summary>
    public void OpenReadyChest()
    {
        var index = chestDatas.FindIndex(data => data.State == EChestState.Unlocked);
        // FindIndex gives -1 when no chest is ready. The IsOpening check keeps this call from
        // starting a second opening while one runs, including the short pause after a reveal.
        if (index >= 0 && !flows.IsOpening) OpenSlot(index);
    }

    /// <summary>
    /// The subtype is read from the module at the moment of opening, not from the data last drawn.
    /// </summary>
    private void OpenSlot(int index) => OpenChest(chests.GetAllNormalChest()[index].Subtype, index);

    private void OpenChest(ChestSubtype chestSubtype, int index) => hub.StartTask(flows.OpenChestRoutine(chestSubtype, index));

    /// <summary>
    /// The button's callback gets the same data object that the preview was given, so cost and
    /// affordability are those worked out when the preview opened.
    /// </summary>
    private void ShowPreview(int index, EChestPreviewButtonType button, Action<ChestPreviewVisualData> onButton)
    {
        var slot = chests.GetAllNormalChest()[index];
        var isUnlocking = button == EChestPreviewButtonType.Unlock;
        var data = ChestPreviewVisualData.ExtractVisualData(slot.Subtype, slot.tier);
        data.cost = chests.GetChestPrice(index);
        data.isAffordable = inventory.HardCurrency >= data.cost;
        data.currencyTextureId = inventory.Config.HardCurrencyTextureId;
        // A chest that is already unlocking shows the time left; one yet to be started shows its
        // full duration.
        data.timer = isUnlocking ? chests.GetNormalChestRemainingTime(index) : chests.GetNormalChestTotalTime(index);
        data.canWatchVideo = isUnlocking && CanWatchVideo(slot);
        ui.ShowView(EScreen.ChestPreviewPrompt, EViewLayer.Prompt,
            new ChestPreviewPromptControllerInfo { buttonType = button, chestData = data, buttonCallback = () => onButton(data) });
    }

    /// <summary>
    /// Checks in order: a finished wait opens the chest without payment, even if the player could
    /// not afford the price; otherwise an affordable price is paid through the unlock flow.
    /// </summary>
    private void FinishNow(int index, bool isAffordable)
    {
        // The wait may have ended while the preview was open.
        if (chests.GetNormalChestRemainingTime(index) <= 0)
        {
            OpenSlot(index);
        }
        else if (isAffordable)
        {
            hub.StartTask(flows.UnlockChest(index));
        }
        else
        {
            // The shortage is stated with the price as it is now, and its callback leads to the
            // shop.
            ui.ShowView(EScreen.PopupPrompt, EViewLayer.Prompt, ShopPurchases.Shortage(
                chests.GetChestPrice(index), isInCoins: false, () => ShopEntrance.Open(EShopSection.RedevoveDection)));
        }
    }
}
