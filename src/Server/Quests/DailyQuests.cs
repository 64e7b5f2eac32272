/*
 * Keeps the quests that each player holds, counts progress on them and pays them out. Reading,
 * advancing and claiming all start with CatchUp, which hands out what has fallen due since last_at
 * and moves that time on by whole days. Held then joins the stored rows with their definitions in
 * QuestTable. Ended matches and gained experience arrive through the listener methods and go to
 * Advance, while Claim removes a finished quest and grants its reward.
 */
using Duvo.Server.Rooms;

namespace Duvo.Server.Quests;

/// <summary>The quests that each player holds. A new one comes every day that there is room for it, and each is paid once.</summary>
public sealed class DailyQuests : Feature, IMatchListener, IXpListener
{
    private const long Day = 86_400;

    public override string[] Schema =>
    [
        """
        CREATE TABLE quests (
            user_id INTEGER NOT NULL, quest_id INTEGER NOT NULL, counted INTEGER NOT NULL, given_at INTEGER NOT NULL,
            UNIQUE (user_id, quest_id));
        CREATE TABLE quest_days (user_id INTEGER PRIMARY KEY, last_at INTEGER NOT NULL);
        """,
    ];

    private QuestTable Quests => Table<QuestTable>();

    private QuestCounting Counting => new(Quests, Table<RosterTable>());

    public override void Map(Routes routes)
    {
        routes.Get("/quests", _ => new GetQuestResponse { quests = Quests.Quests });
        routes.Get("/quests/active", call => new GetActiveQuestResponse
        {
            lastQuestGeneratedAt = CatchUp(call.UserId),
            activesQuests = [.. Held(call.UserId).Select(Describe)],
            now = NowSeconds,
        });
        routes.Delete("/quests/{quest}", call => Claim(call.UserId, call.Long("quest")));
    }

    /// <summary>Hands a player a quest, with nothing counted yet.</summary>
    public void Give(long userId, long questId) => Db.Execute($"INSERT OR REPLACE INTO quests VALUES ({userId}, {questId}, 0, {NowSeconds})");

    /// <summary>Adds to every quest that the player holds what the function counts for its type and reference.</summary>
    public void Advance(long userId, Func<DailyQuestType, long, int> count)
    {
        CatchUp(userId);
        foreach (var quest in Held(userId))
        {
            // The sum is a long so that it cannot overflow, a negative count adds nothing, and the
            // result stops at the goal: with a goal of 10, 8 counted and 5 more, 10 is stored.
            var counted = Math.Min(quest.Goal, (long)quest.Counted + Math.Max(0, count(quest.Definition.Type, quest.Reference)));
            Db.Execute($"UPDATE quests SET counted = {counted} WHERE user_id = {userId} AND quest_id = {quest.Id}");
        }
    }

    public void OnMatchEnded(MatchOutcome outcome, EndOfGamePlayerUpdate update)
    {
        // A tutorial match moves no quest on and leaves update.quests unset here.
        if (outcome.BattleType != EBattleType.Tutorial)
        {
            Advance(outcome.UserId, (type, reference) => Counting.Count(type, reference, outcome));
            update.quests = [.. Held(outcome.UserId).Select(Describe)];
        }
    }

    public void OnXpGained(long userId, int xp) => Advance(userId, (type, _) => type == DailyQuestType.GAIN_XP ? xp : 0);

    /// <summary>
    /// Progress is shown in whole units: 150 seconds of play time become 150 / 60 = 2. A quest
    /// stops being new as soon as anything is counted, even if the progress shown is still 0.
    /// </summary>
    private static ActiveQuestDto Describe(Quest quest) => new()
    {
        questId = quest.Id,
        questType = nameof(QuestType.DAILY),
        progression = quest.Counted / QuestCounting.UnitOf(quest.Definition.Type),
        newQuest = quest.Counted == 0,
        generatedQuestTime = quest.GivenAt,
    };

    /// <summary>
    /// A quest with variants has an id and a reference for each. One without becomes a single
    /// variant under its own id, so callers can treat both alike.
    /// </summary>
    private static IEnumerable<DailyQuestReferenceDto> VariantsOf(DailyQuestDto quest) =>
        quest.questIdToReferenceId.DefaultIfEmpty(new DailyQuestReferenceDto { questId = quest.questId });

    private ClaimDailyQuestResponse Claim(long userId, long questId)
    {
        // First, so that the days on which there was no room are over before this makes some.
        CatchUp(userId);
        var quest = Held(userId).Find(held => held.Id == questId) ?? throw Refusal.NotFound("The player holds no such quest.");
        if (quest.Counted < quest.Goal)
        {
            throw Refusal.Conflict("The quest is not complete.");
        }

        // The row's removal is what stops a second payment: a repeated claim no longer finds the
        // quest.
        Db.Execute($"DELETE FROM quests WHERE user_id = {userId} AND quest_id = {questId}");
        var reply = new ClaimDailyQuestResponse { reward = quest.Definition.reward };
        if (reply.reward.Type == ERewardType.CHEST)
        {
            var kind = EnumName.Parse<ChestSubtype>(reply.reward.chestType!);
            reply.chestItems = Get<LootRolls>().Grant(userId, kind, Get<Users>().Of(userId).Tier);
        }
        else
        {
            // Any reward that is neither a chest nor soft currency is paid as hard currency.
            var currency = reply.reward.Type == ERewardType.SOFT_CURRENCY ? CurrencyType.SOFT : CurrencyType.HARD;
            Get<Inventories>().Grant(userId, currency, reply.reward.quantity);
        }

        reply.inventory = Get<Inventories>().Of(userId);
        return reply;
    }

    /// <summary>Gives the quests that have fallen due, and the time at which the last one did.</summary>
    private long CatchUp(long userId)
    {
        // Without a row the player has not been here before: they get the first quests, and their
        // days count from now.
        if (Db.Find<long?>($"SELECT last_at FROM quest_days WHERE user_id = {userId}") is not { } last)
        {
            Array.ForEach(Quests.First, quest => Give(userId, quest));
            Db.Execute($"INSERT INTO quest_days VALUES ({userId}, {NowSeconds})");
            return NowSeconds;
        }

        // Whole days only, and the remainder carries over. After 200,000 seconds days is 2 and
        // last_at moves by 172,800, so 27,200 seconds already count towards the next quest.
        var days = (NowSeconds - last) / Day;
        if (days < 1)
        {
            return last;
        }

        // The length of First is also the most that a player is topped up to. With a length of 3,
        // 2 quests held and 5 days due, Math.Min(5, 1) gives one quest.
        for (var due = Math.Min(days, Quests.First.Length - Held(userId).Count); due > 0; due--)
        {
            Give(userId, Draw(userId));
        }

        // Moves on by all the days that passed, even those that brought no quest, so days without
        // room are not made up later.
        Db.Execute($"UPDATE quest_days SET last_at = {last + days * Day} WHERE user_id = {userId}");
        return last + days * Day;
    }

    /// <summary>A quest cannot be swapped, so it is one that the player is able to do, and of a type that they do not hold.</summary>
    private long Draw(long userId)
    {
        // Held is read anew for each draw, so a quest given a moment ago is excluded too. Except
        // works on definitions, which rules out the other variants of a held quest; a quest with
        // no variant that the player can do drops out.
        var choices = Quests.Quests
            .Except(Held(userId).Select(quest => quest.Definition))
            .Select(quest => VariantsOf(quest).Where(variant => CanDo(userId, quest.Type, variant.referenceId)).ToArray())
            .Where(variants => variants.Length > 0)
            .ToArray();
        // Draws a quest first and then one of its variants, so having many variants makes a quest
        // no likelier.
        return Random.GetItems(Random.GetItems(choices, 1)[0], 1)[0].questId;
    }

    /// <summary>
    /// Categories are bit flags: 6 &amp; 2 is 2 and fits, 4 &amp; 2 is 0 and does not. A card
    /// counts even with no copies left. Types for which AbilitiesFor gives null are open to
    /// everyone.
    /// </summary>
    private bool CanDo(long userId, DailyQuestType type, long reference)
    {
        var roster = Table<RosterTable>();
        return type == DailyQuestType.CAST_SPELL_CATEGORY
            ? Get<Inventories>().Cards(userId).Any(card => ((roster.Card(card.cardId)?.Category ?? 0) & reference) != 0)
            : Counting.AbilitiesFor(type)?.Any(row => Get<Abilities>().Learned(userId, roster.Hero(row.Hero)!).Contains(row.Ability)) ?? true;
    }

    /// <summary>
    /// A row whose id matches no variant in the table is left out, so it is neither shown nor
    /// advanced and takes up no room in CatchUp.
    /// </summary>
    private List<Quest> Held(long userId) =>
    [
        .. from row in Db.List<(long Id, int Counted, long GivenAt)>(
               $"SELECT quest_id, counted, given_at FROM quests WHERE user_id = {userId} ORDER BY rowid")
           from definition in Quests.Quests
           from variant in VariantsOf(definition)
           where variant.questId == row.Id
           select new Quest(row.Id, definition, variant.referenceId, row.Counted, row.GivenAt),
    ];

    private sealed record Quest(long Id, DailyQuestDto Definition, long Reference, int Counted, long GivenAt)
    {
        /// <summary>
        /// In the same unit as Counted: a play time goal of 10 is 10 * 60 = 600 seconds.
        /// </summary>
        public int Goal => Definition.goal * QuestCounting.UnitOf(Definition.Type);
    }
}
