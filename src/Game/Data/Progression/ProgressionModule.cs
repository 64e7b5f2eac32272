/*
 * Holds the player's level and experience, loaded from the backend at start and on GetProgression.
 * After a gain, the caller first applies it with UpdateInfoFromDelta, which also keeps the old
 * values, and then raises update or levelup when the screens should react. A load raises update by
 * itself but leaves the previous values alone.
 */
namespace Duvo.Game.Data;

/// <inheritdoc cref="IProgressionModule"/>
public sealed class ProgressionModule : BaseModule, IProgressionModule
{
    public ProgressionModule()
    {
        AddDepedency<INetworkModule>();
        AddDepedency<IAccountModule>();
    }

    /// <summary>The progression was loaded, or its experience changed.</summary>
    public static event Action? update
    {
        add => Host.Local<Events>().Update += value;
        remove => Host.Local<Events>().Update -= value;
    }

    public static event Action? levelup
    {
        add => Host.Local<Events>().LevelUp += value;
        remove => Host.Local<Events>().LevelUp -= value;
    }

    public override string Id => nameof(IProgressionModule);

    public int CurrentLevel { get; set; }

    public int CurrentXP { get; set; }

    /// <summary>
    /// With 100 required and 30 gathered, 70 are missing. A level without a chart entry gives -1.
    /// </summary>
    public int XPBeforeNextLevel =>
        GameEngine.Module<IGameBalancingModule>().GetUserChartForLevel(CurrentLevel) is { } next ? next.xpRequired - CurrentXP : -1;

    public int PreviousLevel { get; private set; }

    public int PreviousXp { get; private set; }

    public int PreviousXpBeforeLevel { get; private set; }

    /// <summary>
    /// The old values are copied first, since XPBeforeNextLevel is computed from the current ones.
    /// Both deltas are added as they come, with no carrying over between levels: level 3 with 80
    /// experience and deltas of 1 and -50 becomes level 4 with 30, while the previous values stay 3
    /// and 80.
    /// </summary>
    public void UpdateInfoFromDelta(AccountDeltaDto accountDelta)
    {
        (PreviousLevel, PreviousXp, PreviousXpBeforeLevel) = (CurrentLevel, CurrentXP, XPBeforeNextLevel);
        CurrentLevel += accountDelta.levelDelta;
        CurrentXP += accountDelta.xpDelta;
    }

    public void UpdateProgressionXp() => Host.Local<Events>().Update?.Invoke();

    public void LevelUp() => Host.Local<Events>().LevelUp?.Invoke();

    public TaskHandle GetProgression() => StartTask(GetProgressionRoutine());

    /// <summary>
    /// Makes both levels equal, so that a comparison no longer shows a gain; the previous
    /// experience values stay.
    /// </summary>
    public void LevelPopupDisplayed() => PreviousLevel = CurrentLevel;

    protected override IEnumerator Initialize_Internal() => GetProgressionRoutine();

    private IEnumerator GetProgressionRoutine() => Fetch<UserProgressionDto>(
        WebServiceURL.PlayerProgressionFullFormat.With(GameEngine.Module<IAccountModule>().UserId),
        reply =>
        {
            (CurrentLevel, CurrentXP) = (reply.level, reply.currentXp);
            // Raised after both values are set, so that listeners never see a new level with old
            // experience.
            UpdateProgressionXp();
        });

    private sealed class Events
    {
        public Action? Update;
        public Action? LevelUp;
    }
}
