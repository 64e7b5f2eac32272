/*
 * Gathers the owned cards that may be asked for, makes an item for each, and sends the picked
 * card's number to the guild module. Initialize_Internal wires the events, settles isEpicDay and
 * fills the data lists, from which the items are then made. A pick lands in selectedSpell or
 * selectedHireling, and SelectedCardId reads whichever is set. Sending runs from OnSendClicked to
 * Send, by way of the replace prompt if the player already has a request, and OnCardRequestSent
 * closes the prompt.
 */
namespace Duvo.Game.Clan.Requests;

/// <summary>Lists the cards that the player may ask the clan for, and sends the request for the one picked.</summary>
public sealed class ClanCardRequestPromptController : PromptController<IClanCardRequestPromptView>
{
    public const string SendKey = "SendCardRequest";

    private readonly List<SpellItemData> spellDataList = [];
    private readonly List<HirelingItemData> hirelingDataList = [];
    private readonly List<ClanCardRequestItem> spellItemList = [], hirelingItemList = [];
    private readonly Subscriptions subscriptions = new();
    private IProcessingModule processingModule = null!;
    private IGuildModule guildModule = null!;
    private ClanCardRequestItem? selectedSpell, selectedHireling;
    private bool isEpicDay, isTradeOnCooldown;
    private DateTime tradeResetTime;

    public sealed record SpellItemData(long cardId, DeckBuildingSpellVisualData data);

    public sealed record HirelingItemData(long cardId, DeckBuildingHirelingVisualData data);

    /// <summary>
    /// At most one of the two fields is set, since OnItemSelected clears both before it fills one;
    /// -1 stands for no pick.
    /// </summary>
    private long SelectedCardId => (selectedSpell ?? selectedHireling)?.CardId ?? -1;

    protected override IEnumerator Initialize_Internal()
    {
        if (view is not IClanCardRequestPromptView screen) yield break;

        processingModule = GameEngine.Module<IProcessingModule>();
        guildModule = GameEngine.Module<IGuildModule>();
        screen.CloseClicked += CloseSelf;
        screen.SendClicked += OnSendClicked;
        OnClosed(() =>
        {
            screen.CloseClicked -= CloseSelf;
            screen.SendClicked -= OnSendClicked;
        });
        subscriptions.On(guildModule.OnCardRequestSent, OnCardRequestSent);
        OnClosed(subscriptions.Dispose);

        var now = Time.UtcNow;
        // Both ends of the span count as inside. The answer is taken once, so a prompt left open
        // past the end keeps the epic cards it listed.
        isEpicDay = now >= guildModule.CardRequestEpicStart && now <= guildModule.CardRequestEpicEnd;
        foreach (var owned in GameEngine.Module<IInventoryModule>().CardOwned) Collect(owned);
        foreach (var entry in spellDataList) AddItem(screen.SpellCardTemplate, entry.cardId, entry.data, spellItemList, screen.AddSpell);
        foreach (var entry in hirelingDataList)
            AddItem(screen.HirelingCardTemplate, entry.cardId, entry.data, hirelingItemList, screen.AddHireling);
        UpdateTradeStatus();
    }

    protected override void Update_Internal() => TradeCountdownStep();

    protected override void OnDestroy_Internal()
    {
        // The replace prompt holds this controller's Send as its callback, so it is not left open
        // without it.
        if (uiModule.IsViewLoaded(EScreen.ClanCardRequestReplacePrompt)) uiModule.CloseView(EScreen.ClanCardRequestReplacePrompt);

        // An error popup stays up after the prompt has gone, or the failed request would look sent.
        processingModule?.RemoveProcessing(SendKey);
    }

    /// <summary>Whether a card of the player's may be asked for now.</summary>
    internal static bool IsRequestable(CardDefinition card, bool isEpicDay) =>
        card.Rarity != ERarity.Legendary && (card.Rarity != ERarity.Epic || isEpicDay);

    private void Collect(UserCardDto owned)
    {
        // A level below 1 is looked up as level 1, because the level is part of the spell's id:
        // level 0 becomes 1 and gives the ending "01". Cards that cannot be found are left out
        // without an error.
        if (!RequestedCard.TryFind(owned.cardId, Math.Max(1, owned.currentLevel), out var card, out var spell)) return;
        if (!IsRequestable(card, isEpicDay)) return;

        // Only these two spell types are listed, and only if visual data can be extracted; other
        // cards are dropped here.
        if (spell.SpellType == ESpellType.Card && DeckBuildingSpellVisualData.ExtractData(card) is { } spellData)
            spellDataList.Add(new(owned.cardId, spellData));
        else if (spell.SpellType == ESpellType.Minion && DeckBuildingHirelingVisualData.ExtractData(card) is { } hirelingData)
            hirelingDataList.Add(new(owned.cardId, hirelingData));
    }

    /// <summary>
    /// Used for both kinds of card. The item goes into the list that OnItemSelected walks as well
    /// as into the view; one missing from that list would keep its picked look when another is
    /// tapped.
    /// </summary>
    private void AddItem(
        ClanCardRequestItem template, long cardId, DeckBuildingCollectableVisualData data, List<ClanCardRequestItem> items,
        Action<ClanCardRequestItem> add)
    {
        var item = Node.Instantiate(template);
        item.Selected += OnItemSelected;
        item.Init(cardId, data);
        items.Add(item);
        add(item);
    }

    private void OnItemSelected(ClanCardRequestItem item)
    {
        // This also unselects the tapped item, which puts on its picked look itself once this
        // handler returns.
        foreach (var each in spellItemList.Concat(hirelingItemList)) each.Unselect();
        (selectedSpell, selectedHireling) = (null, null);
        if (item is ClanCardRequestSpellItem) selectedSpell = item;
        else selectedHireling = item;
        // A pick alone does not free the button: the view keeps it off while the cooldown runs.
        View.SetSendActive(true, isTradeOnCooldown);
    }

    private void UpdateTradeStatus()
    {
        tradeResetTime = guildModule.TradeCooldown;
        isTradeOnCooldown = Countdown.IsRunning(tradeResetTime);
        View.SetSendActive(SelectedCardId != -1, isTradeOnCooldown);
        if (isTradeOnCooldown) View.SetTradeCooldown(Countdown.Remaining(tradeResetTime));
    }

    private void TradeCountdownStep()
    {
        if (!isTradeOnCooldown) return;
        // At the end of the cooldown the status is read afresh, which frees the send button if a
        // card is picked and no new cooldown has begun.
        if (!Countdown.IsRunning(tradeResetTime)) UpdateTradeStatus();
        else View.SetTradeCooldown(Countdown.Remaining(tradeResetTime));
    }

    private void OnSendClicked()
    {
        if (SelectedCardId == -1 || isTradeOnCooldown) return;

        // With a request already in the feed, nothing is sent until the player confirms; the
        // replace prompt then calls Send.
        if (guildModule.GetCardRequest(GameEngine.Module<IAccountModule>().UserId) is null) Send();
        else uiModule.ShowView(EScreen.ClanCardRequestReplacePrompt, EViewLayer.Prompt,
            new ClanCardRequestReplacePromptControllerInfo { Callback = Send });
    }

    private void Send()
    {
        // Checked again because the replace prompt can call this later, when this prompt may be
        // gone.
        if (!this.IsAlive() || SelectedCardId == -1) return;

        processingModule.AddProcessing(SendKey);
        guildModule.SendCardRequest(SelectedCardId);
    }

    private void OnCardRequestSent(EGuildError error)
    {
        // On failure the processing mark is taken away before the popup opens. On success it stays
        // until OnDestroy_Internal removes it.
        if (error != EGuildError.NO_ERROR)
        {
            processingModule.RemoveProcessing(SendKey);
            InfoPopup.ShowGenericGuildErrorPopup(() => { });
        }

        CloseSelf();
    }
}
