namespace Duvo.Game.Shop;

/// <summary>
/// Presents one offer or the week-long event, counts down to its end, and buys its bundle for Vudizura after asking. Opening it for
/// an offer tells the backend that the offer has been seen. The back key leaves it open.
/// </summary>
public sealed class SpecialOfferPromptController : PromptController<SpecialOfferPromptView>
{
    private SpecialOfferPromptControllerInfo info = null!;
    private IAssetRequest<Node>? request;

    private static IShopModule Shop => GameEngine.Module<IShopModule>();

    public override void OnRevealed()
    {
        // An offer without content has nothing to show, and the offers after it wait for this one to close.
        if (View.OfferVisualData == null) CloseSelf();
    }

    protected override IEnumerator Initialize_Internal()
    {
        View.onClose += OnClosed;
        info = Info<SpecialOfferPromptControllerInfo>();
        if (info.weekLongInfo != null) yield return ShowWeekLong();
        if (info.offer != null) yield return ShowOffers();
        // An offer whose bundle the catalogue no longer has cannot be bought, so it shows no button to buy it.
        if (View.OfferVisualData?.purchaseButton is { } purchase)
        {
            purchase.onClick.Add(OnPurchase);
            purchase.Node.SetActive(Bundle() != null);
        }
    }

    protected override void Update_Internal() => View.SetTime(OfferTexts.Countdown(info.offer, info.offer == null ? info.weekLongInfo : null));

    protected override void OnBack()
    {
    }

    protected override void OnDestroy_Internal()
    {
        info.onClose?.Invoke();
        request?.Unload();
    }

    private IEnumerator ShowWeekLong()
    {
        yield return Load(Shop.GetTemplateForWeekLong());
        if (View.OfferVisualData is { } content) OfferTexts.ShowWeekLong(content, Shop);
    }

    private IEnumerator ShowOffers()
    {
        var report = GameEngine.Module<INetworkModule>()
            .SendRequest<GetOffersResponse>(WebServiceURL.ViewOffersFull.With(info.offer!.id), HttpMethod.Post);
        yield return report;
        if (!report.Success)
        {
            Log.Info("View offer failed");
        }
        else
        {
            // The reply's offers are measured against the server's clock here, as those of a fetch are.
            var now = TimeUtil.Epoch;
            foreach (var offer in report.Response.activeOffers) offer.deltaWithServerTime = now - offer.nowTimestamp;
            Shop.UpdateOffers(report.Response.activeOffers);
            info.offer = Array.Find(report.Response.activeOffers, offer => offer.id == info.offer.id) ?? info.offer;
        }

        yield return Load(Shop.GetTemplateForOfferId(info.offer.shopBundleId));
        if (View.OfferVisualData is { } content && OfferTexts.OfferBundle(Shop, info.offer) is { } bundle)
        {
            content.Price.Show(OfferTexts.PriceLabel(bundle));
        }
    }

    private IEnumerator Load(AssetPath? template)
    {
        if (template == null)
        {
            Log.Warning($"There is no content for the offer of {info.offer?.shopBundleId}.");
            yield break;
        }

        request = GameEngine.AssetBundleModule.GetAsset<Node>(template);
        yield return request;
        Log.Info($"this.request.Asset : {request.Asset == null}");
        if (request.Asset != null) View.AddContent(request.Asset);
    }

    private ShopBundleDto? Bundle() => info.offer is { } offer
        ? OfferTexts.OfferBundle(Shop, offer)
        : Shop.GetBundleByType(ShopBundleType.HARD_CURRENCY)?.Find(bundle => bundle.id == OfferTexts.WeekLongVudizuraBundle);

    /// <summary>Asks as every purchase does: the art of its chest under the offer it stands over, the question, its price and its contents.</summary>
    private void OnPurchase()
    {
        if (Bundle() is not { } bundle) return;
        var chests = GameEngine.Module<IChestModule>().ChestsData;
        var chest = bundle.items.Where(item => item.Type == ShopItemType.CHEST)
            .Select(item => chests.GetValueOrDefault((ChestSubtype)item.itemId)).FirstOrDefault(found => found != null);
        uiModule.ShowView(EScreen.PopupPrompt, EViewLayer.Prompt, ShopPurchases.Question(
            chest is null ? Localization.Get("Screens/ShopScreen/titleBuy") : Localization.Get(chest.ChestName), chest?.MainTexture ?? TextureId.Invalid,
            bundle.hardCurrencyCost, isInCoins: false, Contents(bundle), () => GameEngine.TaskRunner(PurchaseBundle($"{bundle.id}"))));
    }

    /// <summary>"Sun Chest + 600 (coin)".</summary>
    private static string Contents(ShopBundleDto bundle)
    {
        var (chests, icons) = (GameEngine.Module<IChestModule>().ChestsData, GameEngine.Module<ITextIconModule>());
        return string.Join(" + ", bundle.items.Select(item => item.Type switch
        {
            ShopItemType.CHEST => chests.GetValueOrDefault((ChestSubtype)item.itemId) is { } chest ? Localization.Get(chest.ChestName) : null,
            ShopItemType.SOFT_CURRENCY => ShopPurchases.Price(item.quantity, isInCoins: true),
            ShopItemType.HARD_CURRENCY => ShopPurchases.Price(item.quantity, isInCoins: false),
            _ => null,
        }).OfType<string>());
    }

    /// <summary>Runs on the app's runner: what has been paid for reaches the inventory even if the prompt is closed meanwhile.</summary>
    private IEnumerator PurchaseBundle(string bundleId)
    {
        yield return null;
        var (processing, key) = (GameEngine.Module<IProcessingModule>(), $"Chest:{bundleId}");
        processing.AddProcessing(key);
        var process = Shop.Purchase(ShopBundleType.OFFER, bundleId, 1);
        yield return process.task;
        if (process.data == null)
        {
            processing.RemoveProcessing(key);
            InfoPopup.ShowServerErrorHandlingMessage(
                "Screens/PopupPrompt/TitleInGamePurchaseError", "Screens/PopupPrompt/MessageInGamePurchaseError",
                "Screens/PopupPrompt/ButtonInGamePurchaseError");
            yield break;
        }

        // Back to the screen that the prompt was opened over: the hub, or the shop for one of its banners.
        var under = uiModule.MainView ?? EScreen.MainHubScreen;
        yield return GameEngine.Module<IOpenLootFlowModule>().OpenLoot(process.data, under, under, EScreen.NavigationAuxiliary).Execute(false);
        processing.RemoveProcessing(key);
        if (this.IsAlive()) OnClosed();
    }

    private void OnClosed()
    {
        Log.Info("On Close");
        CloseSelf();
    }
}
