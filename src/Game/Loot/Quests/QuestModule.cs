/*
 * Keeps the quest definitions and the player's active quests as the server last sent them, and
 * raises QuestUpdated when the active ones change. Initialization fetches the definitions first,
 * then the active quests. Each active-quest reply also renews the generation time and the server
 * clock, on which the countdowns rest.
 */
namespace Duvo.Game.Loot;

/// <inheritdoc cref="IQuestModule"/>
public sealed class QuestModule : BaseModule<QuestModuleConfig>, IQuestModule
{
    private const long SecondsPerDay = 86_400;

    private DailyQuestDto[] allQuest = [];
    private long lastQuestGeneratedAt;
    private ServerClock clock;

    public QuestModule(AssetPath path) : base(path)
    {
        AddDepedency<INetworkModule>();
        AddDepedency<IAccountModule>();
    }

    public event Action? QuestUpdated;

    public override string Id => nameof(IQuestModule);

    public ActiveQuestDto[] ActiveQuest { get; private set; } = [];

    QuestModuleConfig IQuestModule.Config => Config;

    public ClaimQuestProcess ClaimQuest(ActiveQuestDto quest) => new(quest);

    public TaskHandle GetAllQuest() => StartTask(Fetch<GetQuestResponse>(WebServiceURL.GetAllQuest, reply => allQuest = reply.quests));

    public TaskHandle GetActiveQuest() => StartTask(Fetch<GetActiveQuestResponse>(WebServiceURL.GetActiveQuest, reply =>
    {
        (ActiveQuest, lastQuestGeneratedAt, clock) = (reply.activesQuests, reply.lastQuestGeneratedAt, new ServerClock(reply.now));
        // The three values are replaced together before the event, so listeners never see new
        // quests beside an old countdown.
        UpdateQuest();
    }));

    /// <summary>
    /// An id matches either the quest itself or one of its variants, so both lead to the same
    /// definition.
    /// </summary>
    public DailyQuestDto? GetQuestInfo(long questId) =>
        Array.Find(allQuest, quest => quest.questId == questId || quest.questIdToReferenceId.Any(variant => variant.questId == questId));

    public void UpdateQuests(IEnumerable<ActiveQuestDto>? quests)
    {
        // Merges progress into the held quests without changing their number or order. Ids that
        // are not held are ignored, the last of several entries with one id wins, and null leaves
        // the list as it was.
        ActiveQuest = [.. ActiveQuest.Select(held => quests?.LastOrDefault(quest => quest.questId == held.questId) ?? held)];
        UpdateQuest();
    }

    /// <summary>
    /// Queue numbers start at 1 and lie a day apart. If the last quest was generated at 1,000 and
    /// the clock reads 51,000, number 1 gives 1,000 + 86,400 - 51,000 = 36,400 seconds and number 2
    /// gives 122,800. An overdue quest gives 0.
    /// </summary>
    public long GetNextDailyTime(int nextInQueueNumber) => Math.Max(0, lastQuestGeneratedAt + nextInQueueNumber * SecondsPerDay - clock.Now);

    public void UpdateQuest() => QuestUpdated?.Invoke();

    /// <summary>Only the end of a match brings word of quest progress, so a quest that counts experience is loaded again.</summary>
    public void OnExperienceGained()
    {
        // A quest without a definition yields null here and does not count as an experience quest.
        if (ActiveQuest.Any(quest => GetQuestInfo(quest.questId)?.Type == DailyQuestType.GAIN_XP))
        {
            GetActiveQuest();
        }
    }

    // One after the other, because a fetch that succeeds clears the module's error.
    protected override IEnumerator Initialize_Internal()
    {
        yield return GetAllQuest();
        if (!HasInitilizationError)
        {
            yield return GetActiveQuest();
        }
    }
}
