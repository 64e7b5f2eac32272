namespace Duvo.Game.Deck.CardDetails;

/// <summary>Shows one card in full and upgrades it. The spell and hireling prompts add their stats.</summary>
public abstract class DeckBuildingCardDetailsPromptController<TView, TData> : PromptController<TView>
    where TView : DeckBuildingCardDetailsPromptView where TData : DeckBuildingCollectableVisualData
{
    private const string Popup = "Screens/PopupPrompt/";

    private CardDefinition card = null!;
    private TData data = null!;
    private IReadOnlyList<StatGain> gains = [];
    private bool displaySimplifiedInformation, isUpgrading;

    /// <summary>Handed back to the opener with the upgraded card.</summary>
    private int index;

    /// <summary>Experience has been gained that the top bar has not been told of.</summary>
    private bool pendingProgression;

    // The coins and the level are what an upgrade changes, so they stay in sight.
    protected override EPlayerInfoDisplay GreyedOut => EPlayerInfoDisplay.All & ~(EPlayerInfoDisplay.GoldBar | EPlayerInfoDisplay.LevelBar);
    protected override EPlayerInfoDisplay Concealed => EPlayerInfoDisplay.AddGoldButton;

    /// <summary>
    /// Whether the opener hears of an upgrade as soon as the copies have drained, before the second in which the top bar waits to
    /// count the experience; otherwise it hears after.
    /// </summary>
    protected abstract bool TellsOpenerFirst { get; }

    /// <summary>The term of the question before an upgrade.</summary>
    protected abstract string UpgradeQuestion { get; }

    private static IProgressionModule Progression => GameEngine.Module<IProgressionModule>();

    private ILevelPreview? TopBar => uiModule.GetView<ILevelPreview>(EScreen.PlayerInfoAuxiliary);
    private bool PreviewsUpgrade => data.hasRequiredQuantityForUpgrade && !displaySimplifiedInformation;
    private int XpFromUpgrade =>
        GameEngine.Module<IGameBalancingModule>().GetCardRewardForLevel(data.level + 1, card.Rarity)?.xpGained ?? 0;

    public override void OnHide()
    {
        base.OnHide();
        TopBar?.HidePreviewLevelXP();
        AnnounceProgression();
    }

    protected abstract TData ExtractData(CardDefinition card, SpellDefinition spell);

    /// <summary>Fills in what only this kind of card has.</summary>
    /// <returns>What the next level adds, if that is previewed.</returns>
    protected abstract IReadOnlyList<StatGain> ShowStats(CardDefinition card, SpellDefinition spell, TData data, bool previewsUpgrade);

    protected abstract void ShowSwap(CardDefinition card);

    /// <summary>The screen that opened the prompt hears of an upgrade through these; each prompt takes them, and leaves none behind.</summary>
    protected abstract Action<int, CardDefinition>? TakeUpgradeHandlers();

    /// <summary>An upgrade begins, or has ended in whatever way.</summary>
    private void SetUpgrading(bool value)
    {
        isUpgrading = View.IsUpgrading = value;
        SetCloseButtons(!value);
    }

    /// <summary>From the question before an upgrade to its end, the prompt may have to stay open.</summary>
    protected virtual void SetCloseButtons(bool enabled) { }

    /// <param name="spell">The level to show, if not the player's own.</param>
    protected void Begin(CardDefinition shown, SpellDefinition? spell, int openerIndex, bool isReadOnly)
    {
        (card, index, displaySimplifiedInformation) = (shown, openerIndex, isReadOnly);
        OnClosed(() => TakeUpgradeHandlers());
        View.EquipButtonClicked += ScreenOnEquipClicked;
        View.UpgradeButtonClicked += ScreenOnUpgradeClicked;
        ShowLevel(spell ?? card.SpellDefinition);
        PreviewXPFromUpgrade();
    }

    private void ShowLevel(SpellDefinition spell)
    {
        data = ExtractData(card, spell);
        View.card.Init(card, spell);
        View.UpdateCard(data, displaySimplifiedInformation);
        gains = ShowStats(card, spell, data, PreviewsUpgrade);
    }

    private void PreviewXPFromUpgrade()
    {
        if (!PreviewsUpgrade || Progression.XPBeforeNextLevel < 0) return;
        TopBar?.PreviewLevelXP(Progression.CurrentXP + XpFromUpgrade, Progression.CurrentXP + Progression.XPBeforeNextLevel);
    }

    private void ScreenOnEquipClicked()
    {
        ShowSwap(card);
        CloseSelf();
    }

    private void ScreenOnUpgradeClicked()
    {
        if (isUpgrading) return;
        if (data.CanUpgrade())
        {
            var coin = GameEngine.Module<ITextIconModule>().GetIcon("{SoftCurrency}");
            SetCloseButtons(false);
            uiModule.ShowView(EScreen.PopupPrompt, EViewLayer.Prompt, new DualButtonPopupPromptControllerInfo
            {
                title = Localization.Get(card.CardName),
                message = Localization.Get(UpgradeQuestion, ("cost", ShopDisplay.Grouped(data.currencyNeededForUpgrade)), ("currency", coin)),
                iconId = card.MainTexture,
                gain = Localization.Get("Screens/Generic/txtLevel", ("number", data.level + 1)),
                overrideConfirmSound = new("SFX_Button_Buy"),
                confirmClickCallback = () => GameEngine.TaskRunner(UpdateCardRoutine(TakeUpgradeHandlers())),
                cancelClickCallback = () => SetCloseButtons(true),
            });
        }
        else if (data.hasRequiredCurrencyForUpgrade)
        {
            View.DisplayUpgradeAlert();
        }
        else
        {
            uiModule.ShowView(EScreen.PopupPrompt, EViewLayer.Prompt,
                ShopPurchases.Shortage(data.currencyNeededForUpgrade, isInCoins: true, GoToShopScreen));
        }
    }

    private void GoToShopScreen()
    {
        ShopEntrance.Open(EShopSection.CoinSection);
        CloseSelf();
    }

    /// <summary>
    /// Runs on the app's runner: a level that is paid for must reach the card and the screen that opened the prompt, even if the
    /// prompt is closed meanwhile. So the opener's handlers are taken when the upgrade is confirmed.
    /// </summary>
    private IEnumerator UpdateCardRoutine(Action<int, CardDefinition>? openers)
    {
        var (cards, processing) = (GameEngine.Module<ICardModule>(), GameEngine.Module<IProcessingModule>());
        SetUpgrading(true);
        pendingProgression = true;
        if (!data.CanUpgrade())
        {
            FailUpgrade();
            yield break;
        }

        processing.AddProcessing(card.CardId.Name);
        var process = cards.UpgradeCard(card.CardId);
        yield return process.task;
        processing.RemoveProcessing(card.CardId.Name);

        // A refusal comes without a reply, whether or not it says why: nothing was paid, and nothing is celebrated.
        if (process.data is null)
        {
            FailUpgrade();
            yield break;
        }

        var isShown = this.IsAlive() && uiModule.IsViewRevealed(ScreenType);
        var (gained, xp) = (gains, XpFromUpgrade);
        if (isShown) yield return StartTask(View.PlayUpgradeCardSequence(data.quantity, data.quantityNeededForUpgrade));
        card = cards.UpdateCard(card);
        if (isShown && this.IsAlive())
        {
            ShowLevel(card.SpellDefinition);
            TopBar?.HidePreviewLevelXP();

            // The show goes on by itself; a tap cuts it short.
            StartTask(Celebrate(gained, xp));
        }

        if (TellsOpenerFirst) openers?.Invoke(index, card);
        if (this.IsAlive()) yield return Wait.Seconds(1);
        AnnounceProgression();
        if (!TellsOpenerFirst) openers?.Invoke(index, card);
        if (this.IsAlive()) SetUpgrading(false);
    }

    /// <summary>
    /// The top bar names the next upgrade's gain only once the show of this one is over: beside the gain just celebrated, it would
    /// read as what this upgrade brought.
    /// </summary>
    private IEnumerator Celebrate(IReadOnlyList<StatGain> gained, int xp)
    {
        yield return View.celebration.Play(card, gained, xp);
        if (this.IsAlive() && uiModule.IsViewRevealed(ScreenType)) PreviewXPFromUpgrade();
    }

    private void FailUpgrade()
    {
        InfoPopup.ShowServerErrorHandlingMessage(
            Popup + "TitleCardUpgradeError", Popup + "MessageCardUpgradeError", Popup + "ButtonCardUpgradeError");
        if (this.IsAlive()) SetUpgrading(false);
    }

    private void AnnounceProgression()
    {
        if (!pendingProgression) return;
        pendingProgression = false;
        Progression.UpdateProgressionXp();
    }
}
