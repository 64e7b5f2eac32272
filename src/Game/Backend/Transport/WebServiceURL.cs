/*
 * Lists the backend's calls as WebCallInfo values, grouped by the service that answers them. Each
 * property builds a new WebCallInfo whenever it is read, so the server's address is looked up at
 * that moment: through EndPoints for the services, through baseUrl for UserAgent. A path with
 * numbered slots has to pass through WebCallInfo.With before it is sent, which escapes the values
 * and returns another instance. No entry names an importance, so each has the default Low, whose
 * value of 0 means that a failed call is not repeated.
 */
using static Duvo.Contracts.Backend.ERestServiceType;

namespace Duvo.Game.Backend;

/// <summary>Every backend call. Fill an entry's slots with <see cref="WebCallInfo.With"/>.</summary>
public static class WebServiceURL
{
    /// <summary>The server that is asked for the environment.</summary>
    public static string baseUrl
    {
        // The value lives in the State object that Host.Local gives, not in a static field of this
        // class.
        get => Host.Local<State>().BaseUrl;
        set => Host.Local<State>().BaseUrl = value;
    }

    /// <summary>
    /// Built on baseUrl instead of EndPoints, so baseUrl has to be set before this is read. An
    /// instance read earlier keeps the old address.
    /// </summary>
    public static WebCallInfo UserAgent => new($"{baseUrl}/versions");

    public static WebCallInfo GetAccountsFull => new(account, "/account/all");
    /// <summary>
    /// With fills the slots in order and escapes each value: With("a/b", 7) ends the address in
    /// /account/a%2Fb/7. Too few values make string.Format throw a FormatException, and surplus
    /// ones are dropped.
    /// </summary>
    public static WebCallInfo GetAccountFormat => new(account, "/account/{0}/{1}");
    /// <summary>
    /// The second slot is a query value. Since With escapes it, an ampersand or equals sign inside
    /// the token stays part of the token.
    /// </summary>
    public static WebCallInfo LinkAccountFormat => new(account, "/account/link/{0}?accessToken={1}");
    public static WebCallInfo GetAccountStatsFormat => new(account, "/account/{0}/stats");
    public static WebCallInfo SetUsername => new(account, "/account/username");
    public static WebCallInfo GetTutorialStep => new(account, "/onboarding");
    public static WebCallInfo SetTutorialStep => new(account, "/onboarding/update");
    public static WebCallInfo HeroesFull => new(account, "/heroes");
    public static WebCallInfo PresetFull => new(account, "/presets");
    /// <summary>
    /// Has a slot although its name does not end in Format, as do GetLastEndOfGame and
    /// ViewOffersFull. Go by the path, not by the name, to see whether With is needed.
    /// </summary>
    public static WebCallInfo SelectPreset => new(account, "/presets/{0}/select");
    public static WebCallInfo FriendsFull => new(account, "/friends");
    public static WebCallInfo FriendRequest => new(account, "/friends/pending");
    public static WebCallInfo UpdateFriend => new(account, "/friends/update");
    public static WebCallInfo GuildConfig => new(account, "/guild/config");
    public static WebCallInfo GuildSearch => new(account, "/guild/search");
    public static WebCallInfo GuildStatus => new(account, "/guild/status");
    public static WebCallInfo GuildFull => new(account, "/guild");
    public static WebCallInfo GuildJoin => new(account, "/guild/join");
    public static WebCallInfo GuildQuit => new(account, "/guild/quit");
    public static WebCallInfo GuildApplication => new(account, "/guild/application");
    public static WebCallInfo GuildUpdateUser => new(account, "/guild/user");
    public static WebCallInfo GuildTradeFormat => new(account, "/guild/trade/{0}");
    public static WebCallInfo GuildGiveFormat => new(account, "/guild/give/{0}/quantity/{1}");
    /// <summary>
    /// A fixed path of the same shape as GuildTradeFormat: that entry filled with "timeout" gives
    /// this address, and filled with "events" it gives that of GuildTradeHistory.
    /// </summary>
    public static WebCallInfo GuildTradeTimeout => new(account, "/guild/trade/timeout");
    /// <summary>
    /// Slot 0 comes before the paging values: With("x", 2, 20) gives
    /// /guild/leaderboard/x/page/2/size/20.
    /// </summary>
    public static WebCallInfo GuildMemberLeaderboardFormat => new(account, "/guild/leaderboard/{0}/page/{1}/size/{2}");
    /// <summary>
    /// Without the leading value the page is slot 0 and the size slot 1, one place earlier than in
    /// GuildMemberLeaderboardFormat.
    /// </summary>
    public static WebCallInfo GuildLeaderboardFormat => new(account, "/guild/leaderboard/page/{0}/size/{1}");
    public static WebCallInfo GuildHistory => new(account, "/guild/events");
    public static WebCallInfo GuildTradeHistory => new(account, "/guild/trade/events");
    public static WebCallInfo GuildOpenChest => new(account, "/guild/open/chest");
    public static WebCallInfo GuildChest => new(account, "/guild/chest");

    public static WebCallInfo InventoryFull => new(inventory, "/inventory");
    public static WebCallInfo CardFull => new(inventory, "/cards");
    public static WebCallInfo UpdateCardFormat => new(inventory, "/inventory/card/{0}/level");
    public static WebCallInfo GetChest => new(inventory, "/chest/status");
    public static WebCallInfo OpenChestFormat => new(inventory, "/chest/{0}/open");
    public static WebCallInfo StartChestFormat => new(inventory, "/chest/{0}/start");
    public static WebCallInfo UnlockChestFormat => new(inventory, "/chest/{0}/unlock");
    public static WebCallInfo SkinsFull => new(inventory, "/skins");
    public static WebCallInfo ChestsStatsFull => new(inventory, "/chest/stats");

    public static WebCallInfo TiersFull => new(game, "/game/tiers");
    public static WebCallInfo BalancingMatchmaking => new(game, "/matchmaking");
    public static WebCallInfo GetUserTromphies => new(game, "/stats/trophies");
    public static WebCallInfo GetLastEndOfGame => new(game, "/game/match/{0}/lastendofgameplayerupdate");
    public static WebCallInfo GetLeftEndOfGame => new(game, "/game/match/unseen");
    public static WebCallInfo DoubleCoinConfig => new(game, "/game/doublecoins/config");

    public static WebCallInfo BalancingStampFull => new(progression, "/progression/balancing/modification");
    public static WebCallInfo BalancingChartsFull => new(progression, "/progression/charts");
    public static WebCallInfo BalancingRewardsFull => new(progression, "/progression/rewards");
    public static WebCallInfo ChestConfigFull => new(progression, "/progression/chests/config");
    public static WebCallInfo BalancingOrbCost => new(progression, "/abilities/costs");
    public static WebCallInfo PlayerProgressionFullFormat => new(progression, "/progression/{0}/progression");
    public static WebCallInfo GetOrbsFormat => new(progression, "/abilities/{0}/orbs");
    public static WebCallInfo HeroesAbilitiesFull => new(progression, "/abilities/all");
    public static WebCallInfo PurchaseAbilities => new(progression, "/abilities/learn");
    public static WebCallInfo GetAllQuest => new(progression, "/quests");
    public static WebCallInfo GetActiveQuest => new(progression, "/quests/active");
    public static WebCallInfo ClaimQuestFormat => new(progression, "/quests/{0}");

    public static WebCallInfo ShopFullFormat => new(shop, "/shop?platform={0}");
    /// <summary>
    /// Extends ShopFullFormat's query by a second value; the platform stays slot 0 in both.
    /// </summary>
    public static WebCallInfo ShopByTypeFullFormat => new(shop, "/shop?platform={0}&shopBundleType={1}");
    public static WebCallInfo PurchaseFullFormat => new(shop, "/shop/purchase/{0}?quantity={1}");
    public static WebCallInfo DailyDealsFull => new(shop, "/shop/dailydeals");
    public static WebCallInfo PurchaseDailyDealsFull => new(shop, "/shop/purchase/dailydeals");
    public static WebCallInfo OffersFull => new(shop, "/offers/active");
    /// <summary>
    /// The whole query value is a single slot, so several ids must be joined into one argument.
    /// With escapes the separators too, a comma becoming %2C.
    /// </summary>
    public static WebCallInfo ViewOffersFull => new(shop, "/offers/viewed?offerIds={0}");
    public static WebCallInfo PromoCodeValidation => new(shop, "/coderedemption");
    public static WebCallInfo GetWeekLong => new(shop, "/shop/weeklong-event");

    /// <summary>
    /// Gives the bare HTTP address of a service, the same prefix that WebCallInfo puts before the
    /// paths above.
    /// </summary>
    public static string Url(ERestServiceType serviceType) => EndPoints.Get(serviceType, EEndointType.Http);

    private sealed class State
    {
        public string BaseUrl = "";
    }
}
