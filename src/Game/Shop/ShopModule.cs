/*
 * Fetches the shop's bundles, daily deals, offers and week-long offer, and keeps the latest
 * replies for other code to read. Initialization loads the bundles and then the deals. Each reply
 * with deals starts a countdown and a reminder, and the countdown's end fetches the deals again,
 * which closes the circle. Offers and the week-long offer are fetched only when asked for, and
 * each notes how far the local clock is from the server's.
 */
namespace Duvo.Game.Shop;

/// <inheritdoc cref="IShopModule"/>
public sealed class ShopModule : BaseModule<ShopModuleConfig>, IShopModule
{
    private readonly OfferPopups popups = new();
    private Dictionary<ShopBundleType, List<ShopBundleDto>> shopBundles = [];
    private TaskHandle? dailyDealTimerRoutine;

    public ShopModule(AssetPath path) : base(path)
    {
        AddDepedency<INetworkModule>();
        AddDepedency<INotificationModule>();
        AddDepedency<IAccountModule>();
    }

    /// <summary><see cref="IsNewlyUpdated"/> has changed.</summary>
    public static event Action? dealyDealUpdated
    {
        add => Host.Local<Events>().DealUpdated += value;
        remove => Host.Local<Events>().DealUpdated -= value;
    }

    /// <summary>Gives the seconds that the deals have left, every frame. They are renewed only while someone listens.</summary>
    public static event Action<float>? updateDailyDealTimer
    {
        add => Host.Local<Events>().Timer += value;
        remove => Host.Local<Events>().Timer -= value;
    }

    /// <summary>The deals have been fetched.</summary>
    public static event Action? dailyTimeUpdated
    {
        add => Host.Local<Events>().Fetched += value;
        remove => Host.Local<Events>().Fetched -= value;
    }

    public override string Id => nameof(IShopModule);

    public DailyDealDto[] DailyDeals { get; private set; } = [];

    public bool IsNewlyUpdated
    {
        get;
        set
        {
            // Only a real change raises the event. Deals that arrive while this is still true
            // raise nothing, so it must be set to false in between.
            if (field != value)
            {
                field = value;
                Host.Local<Events>().DealUpdated?.Invoke();
            }
        }
    }

    public OfferDto[] Offers { get; private set; } = [];

    public WeekLongDto? WeekLongOffer { get; private set; }

    ShopModuleConfig IShopModule.Config => Config;

    public TaskHandle GetShop(ShopBundleType shopBundle)
    {
        var address = shopBundle == ShopBundleType.NONE
            ? WebServiceURL.ShopFullFormat.With(PlatformType.ANDROID)
            : WebServiceURL.ShopByTypeFullFormat.With(PlatformType.ANDROID, shopBundle);
        return StartTask(Fetch<GetShopResponse>(address, reply =>
            shopBundles = reply.bundles.GroupBy(bundle => bundle.Type).ToDictionary(shelf => shelf.Key, shelf => shelf.ToList())));
    }

    /// <summary>
    /// Null, not an empty list, for a type that the last reply had no bundles of.
    /// </summary>
    public List<ShopBundleDto>? GetBundleByType(ShopBundleType bundleType) => shopBundles.GetValueOrDefault(bundleType);

    /// <summary>
    /// Ids are compared as decimal text. The process is made even when no bundle matches, and then
    /// gets null for it.
    /// </summary>
    public PurchaseProcess Purchase(ShopBundleType bundleType, string bundleId, int qte) => new(
        WebServiceURL.PurchaseFullFormat.With(bundleId, qte),
        GetBundleByType(bundleType)?.Find(bundle => $"{bundle.id}" == bundleId));

    public TaskHandle GetDailyDeals()
    {
        // Stops the countdown, so that it cannot run out and start another fetch while this one is
        // under way.
        StopTask(dailyDealTimerRoutine);
        return StartTask(Fetch<GetUserDailyDealsResponse>(WebServiceURL.DailyDealsFull, OnDailyDeals));
    }

    /// <summary>
    /// Changes the deals alone; the countdown, the reminder and IsNewlyUpdated stay as they were.
    /// </summary>
    public void UpdateDailyDeals(DailyDealDto[] updatedDailyDeals) => DailyDeals = updatedDailyDeals;

    public PurchaseDailyProcess PurchaseDailyDeal(long cardId, int qte, ERarity rarity) => new(new() { cardId = cardId, quantity = qte });

    public TaskHandle GetOffers() => StartTask(GetOffersRoutine());

    /// <summary>
    /// During the tutorial nothing is requested, and WeekLongOffer keeps its value.
    /// </summary>
    public TaskHandle GetWeekLongOffer() => GameEngine.Module<ITutorialModule>().IsTutorialInProgress()
        ? TaskHandle.Completed
        : StartTask(Fetch<WeekLongDto>(WebServiceURL.GetWeekLong, reply =>
        {
            // The subtraction binds before the ??, so a reply without a time gives 0. Local 1000
            // against server 940 gives 60.
            reply.deltaWithServerTime = TimeUtil.Epoch - reply.nowTimestamp ?? 0;
            WeekLongOffer = reply;
            Log.Info(reply.endTimestamp is { } end ? $"Week-long event ends at {end}" : "No week-long event runs");
        }));

    public TaskHandle DisplayOffers() => popups.Display(this);

    public AssetPath? GetTemplateForOfferId(long id) => Config.GetOfferData(id)?.Template;

    public AssetPath? GetTemplateForWeekLong() => Config.WeekLongTemplate;

    public void UpdateOffers(OfferDto[] offers) => Offers = offers;

    /// <summary>
    /// Builds a new array, so one handed out earlier does not change.
    /// </summary>
    public void RemoveOffer(long id) => Offers = Array.FindAll(Offers, offer => offer.id != id);

    // One after the other, because a fetch that succeeds clears the module's error.
    protected override IEnumerator Initialize_Internal()
    {
        yield return GetShop(ShopBundleType.NONE);
        if (!HasInitilizationError)
        {
            yield return GetDailyDeals();
        }
    }

    private void OnDailyDeals(GetUserDailyDealsResponse reply)
    {
        DailyDeals = reply.dailyDeals;
        Host.Local<Events>().Fetched?.Invoke();
        // Stopped again here, because two overlapping fetches would otherwise each leave a
        // countdown running.
        StopTask(dailyDealTimerRoutine);
        dailyDealTimerRoutine = StartTask(DailyDealTimer(reply.dailyDealsExpiration, new ServerClock(reply.now)));
        IsNewlyUpdated = true;

        var reminders = GameEngine.Module<INotificationModule>();
        // The old reminder goes first. The delay is taken between two server times, so a wrong
        // local clock does not shift it: 90000 less 3600 is 86400.
        reminders.UnScheduleNotification(Notification.Type.DailyDeals);
        reminders.ScheduleNotification(Notification.Type.DailyDeals, (int)(reply.dailyDealsExpiration - reply.now));
    }

    /// <summary>
    /// Without listeners the loop goes on past the expiration. The first one to arrive then gets 0,
    /// the loop ends and the deals are fetched. With an expiration of 100 and a clock at 103, Max
    /// turns -3 into that 0.
    /// </summary>
    private IEnumerator DailyDealTimer(long expiration, ServerClock clock)
    {
        var events = Host.Local<Events>();
        do
        {
            yield return null;
            events.Timer?.Invoke(Math.Max(0, expiration - clock.Now));
        }
        while (events.Timer == null || clock.Now <= expiration);

        // Forgotten before the fetch, since GetDailyDeals stops the stored task, which would be
        // this very one.
        dailyDealTimerRoutine = null;
        GetDailyDeals();
    }

    private IEnumerator GetOffersRoutine()
    {
        var call = GameEngine.Module<INetworkModule>().SendRequest<GetOffersResponse>(WebServiceURL.OffersFull, HttpMethod.Get);
        yield return call;
        // Without a response the former offers stay, and the loop below has nothing to do.
        Offers = call.Response?.activeOffers ?? Offers;
        var now = TimeUtil.Epoch;
        foreach (var offer in call.Response?.activeOffers ?? [])
        {
            offer.deltaWithServerTime = now - offer.nowTimestamp;
        }
    }

    /// <summary>
    /// Holds the listeners of the static events, which are reached through the host rather than
    /// through an instance of the module.
    /// </summary>
    private sealed class Events
    {
        public Action? DealUpdated;
        public Action<float>? Timer;
        public Action? Fetched;
    }
}
