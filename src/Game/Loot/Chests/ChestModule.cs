/*
 * Keeps the last chest status that the server sent, and answers questions about slots, timers and
 * prices from it. GetChestRoutine fills the status and the clock, first during initialization and
 * again on each GetChest, so the slot and timer methods need one finished fetch before them.
 * Starting, unlocking and opening are handed out as process objects, and their results come back
 * through UpdateChest, FakeUnlockChest or a new fetch.
 */
using Duvo.Game.Hud.Results;

namespace Duvo.Game.Loot;

/// <inheritdoc cref="IChestModule"/>
public sealed class ChestModule : BaseModule<ChestModuleConfig>, IChestModule
{
    /// <summary>
    /// The tier that marks a slot without a chest.
    /// </summary>
    private const int EmptyTier = -1;

    private ChestStatusResponse chestsInfo = null!;
    private ServerClock clock;

    public ChestModule(AssetPath path) : base(path)
    {
        AddDepedency<INetworkModule>();
        AddDepedency<IAccountModule>();
        AddDepedency<IInventoryModule>();
    }

    /// <summary>A slot has been replaced.</summary>
    public static event Action? chestUpdate
    {
        add => Host.Local<Events>().ChestUpdate += value;
        remove => Host.Local<Events>().ChestUpdate -= value;
    }

    public override string Id => nameof(IChestModule);

    public IReadOnlyDictionary<ChestSubtype, ChestData> ChestsData { get; private set; } = null!;

    public GemChestDto? GemChest { get => chestsInfo.gem; set => chestsInfo.gem = value; }

    public StartChestProcess StartChest(int index) => new(index);

    public UnlockChestProcess UnlockChest(int index) => new(index);

    public OpenChestProcess OpenChest(ChestSubtype subtype, int index)
    {
        // Tracked before the request starts, so an opening that fails is counted too.
        Analytics.TrackEvent(subtype == ChestSubtype.TUTORIAL
            ? new AnalyticTutorialEvent(ETutorialStepAnalytic.OpenChest)
            : new AnalyticUnlockChestEvent(subtype));
        // Without a slot, the process picks the gem, guild or daily request from the subtype
        // alone.
        return new OpenChestProcess(subtype, index == -1 ? null : chestsInfo.game[index]);
    }

    public int GetFirstDaily() => SecondsUntil(chestsInfo.daily.dailyChest1UnlockTime);

    public int GetSecondDaily() => SecondsUntil(chestsInfo.daily.dailyChest2UnlockTime);

    public GameChestStatusDto[] GetAllNormalChest() => chestsInfo.game;

    /// <summary>
    /// The order matters: an empty slot is ruled out first, then a timer that was never started,
    /// and only then is the ready time compared with the clock. With a ready time of 1000, a
    /// started slot is Unlocking at 940 (60 seconds left) and Unlocked at 1000 (-1).
    /// </summary>
    public EChestState GetChestState(int index) => chestsInfo.game[index] switch
    {
        { tier: EmptyTier } => EChestState.Empty,
        { timestamp: 0 } => EChestState.Locked,
        _ => GetNormalChestRemainingTime(index) == -1 ? EChestState.Unlocked : EChestState.Unlocking,
    };

    public int GetNormalChestRemainingTime(int index) => SecondsUntil(chestsInfo.game[index].readyTimestamp);

    public int GetNormalChestTotalTime(int index) => (int)chestsInfo.game[index].openingTimeInSec;

    /// <summary>
    /// A finished timer passes -1 to PriceOf, not 0.
    /// </summary>
    public int GetChestPrice(int index) =>
        GameEngine.Module<IGameBalancingModule>().ChestGameConfig.PriceOf(GetNormalChestRemainingTime(index));

    public bool HasFreeChestSlot() => chestsInfo.game.Any(slot => slot.tier == EmptyTier);

    public void UpdateChest(int index, GameChestStatusDto chest) => chestsInfo.game[index] = chest;

    public void UpdateChest(GameChestStatusDto? chest)
    {
        if (chest != null)
        {
            // The server counts slots from 1, so chestIndex 3 goes to array index 2.
            UpdateChest(chest.chestIndex - 1, chest);
        }

        // Raised for null as well, which lets a caller announce slots that a fetch has just
        // replaced.
        Host.Local<Events>().ChestUpdate?.Invoke();
    }

    /// <summary>
    /// Moves the ready time back to the moment of the last reply, which SecondsUntil reports as -1.
    /// No event is raised.
    /// </summary>
    public void FakeUnlockChest(int index) => chestsInfo.game[index].readyTimestamp = chestsInfo.now;

    public TaskHandle GetChest() => StartTask(GetChestRoutine());

    TextureId IChestLooks.PictureOf(ChestSubtype kind) => ChestsData[kind].MainTexture;

    string IChestLooks.NameOf(ChestSubtype kind) => ChestsData[kind].ChestName;

    protected override IEnumerator Initialize_Internal()
    {
        // Two entries with the same ChestType make this throw.
        ChestsData = Config.ChestsData.ToDictionary(chest => chest.ChestType);
        return GetChestRoutine();
    }

    /// <summary>
    /// Status and clock are replaced together, so ready times are measured against the server time
    /// of their own reply.
    /// </summary>
    private IEnumerator GetChestRoutine() =>
        Fetch<ChestStatusResponse>(WebServiceURL.GetChest, reply => (chestsInfo, clock) = (reply, new ServerClock(reply.now)));

    /// <summary>
    /// Returns at least 1 or else -1, never 0: a time that equals the clock has already been
    /// reached.
    /// </summary>
    private int SecondsUntil(long time) => time > clock.Now ? (int)(time - clock.Now) : -1;

    private sealed class Events
    {
        public Action? ChestUpdate;
    }
}
