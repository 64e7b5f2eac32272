/*
 * Loads the banners, turns them by swipe and runs their countdowns. A run of InitOfferSlots drops
 * the old banners, fetches the offers, reports each as viewed and adds those with time left; the
 * rest of the controller starts it at loading and at each inventory update. The loaded requests
 * and the banners are kept in two lists, which UnloadBanners uses to release them. Swiping moves
 * currentOfferShowed, which the view's ActivateDots has the last word on.
 */
namespace Duvo.Game.Shop;

/// <summary>The carousel of the live offers at the top of the shop: the week-long event first, then each pop-up offer.</summary>
public sealed partial class ShopScreenController
{
    /// <summary>
    /// Holds the loaded contents until UnloadBanners releases them, since the banners are made from
    /// them.
    /// </summary>
    private readonly List<IAssetRequest<Node>> requests = [];
    private readonly List<OfferVisualData> offerVisualData = [];
    /// <summary>
    /// Set at the end of the first full run, so later runs, such as after a purchase, do not move
    /// the player to a section again.
    /// </summary>
    private bool isFirstOffersSlotInit;
    private EShopSection onRevealJumpSection = EShopSection.DefaultSection;
    /// <summary>
    /// Stays -1 until a run has shown its first banner.
    /// </summary>
    private int currentOfferShowed = -1;
    private SwipeUtil? swipeUtil;
    private TaskHandle? offerSlotsRoutine;

    /// <summary>Starts the banners anew. A run that is still loading is stopped first, or both would add their banners.</summary>
    private TaskHandle StartOfferSlots()
    {
        offerSlotsRoutine?.Stop();
        return offerSlotsRoutine = StartTask(InitOfferSlots());
    }

    private IEnumerator InitOfferSlots()
    {
        UnloadBanners();
        yield return null;
        offerVisualData.Clear();
        screen!.RemoveContent();
        yield return null;

        yield return shopModule.GetOffers();
        if (shopModule.Offers.Length == 0)
        {
            screen.HideOfferSection();
        }
        else
        {
            screen.ShowOfferSection();
            foreach (var offer in shopModule.Offers)
            {
                // Tells the backend that the offer has been seen. The call is made for offers of
                // all display types, also those that get no banner below.
                var report = GameEngine.Module<INetworkModule>()
                    .SendRequest<GetOffersResponse>(WebServiceURL.ViewOffersFull.With(offer.id), HttpMethod.Post);
                yield return report;
                if (!report.Success)
                {
                    Log.Info("View offer failed");
                    screen.HideOfferSection();
                }
            }
        }

        yield return shopModule.GetWeekLongOffer();
        // The event needs both of its timestamps and time left; an event that has just reached 0
        // gets no banner.
        if (shopModule.WeekLongOffer is { nowTimestamp: not null, endTimestamp: { } end } weekLong
            && OfferTexts.Left(end, weekLong.deltaWithServerTime) > 0)
        {
            screen.ShowOfferSection();
            OfferVisualData? banner = null;
            // A coroutine cannot return the banner, so AddBanner hands it to the callback. It
            // stays null when there was no template or the content did not load.
            yield return AddBanner(shopModule.GetTemplateForWeekLong(), added => banner = added);
            if (banner != null)
            {
                banner.WeekLong = weekLong;
                OfferTexts.ShowWeekLong(banner, shopModule);
            }
        }

        foreach (var offer in shopModule.Offers)
        {
            if (offer.DisplayType != OfferType.POPUP || OfferTexts.Left(offer.endTimestamp, offer.deltaWithServerTime) <= 0) continue;
            OfferVisualData? banner = null;
            yield return AddBanner(shopModule.GetTemplateForOfferId(offer.shopBundleId), added => banner = added);
            if (banner == null) continue;
            // Ties the banner to its offer, which the countdown and the purchase button read
            // later.
            banner.Offer = offer;
            if (OfferTexts.OfferBundle(shopModule, offer) is { } bundle) banner.Price.Show(OfferTexts.PriceLabel(bundle));
        }

        // Starts at the first banner, and only now, when all have been added.
        currentOfferShowed = screen.ActivateDots(0);
        if (!isFirstOffersSlotInit && onRevealJumpSection != EShopSection.DefaultSection)
        {
            // Jumps once the banners are in place, as they come at the top of the shop. OnReveal
            // may have jumped before they were loaded.
            screen.JumpToSection(onRevealJumpSection);
        }

        isFirstOffersSlotInit = true;
    }

    /// <summary>Loads an offer's content as a banner. An offer without content, or whose content fails to load, gets none.</summary>
    private IEnumerator AddBanner(AssetPath? template, Action<OfferVisualData> added)
    {
        if (template == null) yield break;
        var request = GameEngine.AssetBundleModule.GetAsset<Node>(template);
        // Recorded before the wait, so that UnloadBanners also releases a load whose run was
        // stopped halfway.
        requests.Add(request);
        yield return request;
        if (request.Asset == null)
        {
            Log.Warning($"The offer content {template} did not load.");
            yield break;
        }

        var banner = screen!.AddContent(request.Asset).Require<OfferVisualData>();
        banner.purchaseButton?.onClick.Add(() => OnBannerPurchase(banner));
        offerVisualData.Add(banner);
        added(banner);
    }

    /// <summary>A banner's button opens the offer's own prompt, which asks and buys.</summary>
    private void OnBannerPurchase(OfferVisualData banner) => uiModule.ShowView(EScreen.SpecialOfferPrompt, EViewLayer.Prompt,
        new SpecialOfferPromptControllerInfo { offer = banner.Offer, weekLongInfo = banner.Offer == null ? banner.WeekLong : null });

    private void UnloadBanners()
    {
        requests.ForEach(request => request.Unload());
        requests.Clear();
        offerVisualData.ForEach(banner => banner.Destroy());
    }

    private void UpdateOfferTimers()
    {
        foreach (var banner in offerVisualData)
        {
            // Runs at each update of the controller.
            banner.Timer.Show(OfferTexts.Countdown(banner.Offer, banner.WeekLong));
        }
    }

    private void StartSwipes()
    {
        // Ends a routine left from an earlier reveal, or one swipe would move the carousel twice.
        StopSwipes();
        swipeUtil = new SwipeUtil();
        swipeUtil.Swipe += OnSwipe;
        swipeUtil.StartRoutine();
    }

    private void StopSwipes()
    {
        // May be called with nothing running: hiding and destroying the shop both end up here.
        swipeUtil?.EndRoutine();
        swipeUtil = null;
    }

    private void OnSwipe(SwipeUtil.SwipeDirection direction)
    {
        Log.Info($"On Swipe : {direction}");
        // The content follows the finger: a swipe to the right goes back one banner, one to the
        // left goes on to the next.
        if (direction == SwipeUtil.SwipeDirection.Right) SwapOffers(-1);
        else if (direction == SwipeUtil.SwipeDirection.Left) SwapOffers(1);
    }

    /// <summary>
    /// From banner 1 a delta of 1 asks for 2. What ActivateDots returns is stored in place of the
    /// requested index, so the view decides what happens beyond either end.
    /// </summary>
    private void SwapOffers(int delta) => currentOfferShowed = screen!.ActivateDots(currentOfferShowed + delta);
}
