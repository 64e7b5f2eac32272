/*
 * Defines the quests once and delivers them twice: as a table for the server and as a module
 * config for the game. Build turns each Quest of the list into a DailyQuestDto through ToDto and
 * into a QuestDefinition with texts and icon; both carry the name of the quest type, which ties
 * them together. A quest about a hero or a spell type also gets one numbered variant for each of
 * them, through References and IdOf.
 */
using Duvo.Content.App;
using Duvo.Content.Roster.Abilities;
using Duvo.Contracts.Tables;
using static Duvo.Contracts.Backend.DailyQuestType;

namespace Duvo.Content.Loot;

/// <summary>The thirteen kinds of quest: each is a few battles' work.</summary>
public sealed class QuestPack : IContentPack
{
    /// <summary>
    /// The position in this list becomes part of a quest's id, so reordering the heroes gives
    /// existing ids to other heroes.
    /// </summary>
    private static readonly long[] HeroIds = [.. Heroes.All.Select(hero => (long)IdMapping.BackendHeroId(hero.HeroId))];

    /// <summary>
    /// Order matters here as it does for the heroes. QuestTexts names these same seven, so a new
    /// category needs its words there.
    /// </summary>
    private static readonly EPowerCategory[] Categories =
    [
        EPowerCategory.ATTACK, EPowerCategory.HEAL, EPowerCategory.BUFF, EPowerCategory.TRAP,
        EPowerCategory.LIGHTNING, EPowerCategory.ICE, EPowerCategory.FIRE,
    ];

    private static readonly Quest[] All =
    [
        new(WIN_HERO, Goal: 2, Chest(ChestSubtype.RARE), Icons.Crown, ReferenceType.HERO),
        new(GAIN_XP, 10, Hard(6), Icons.Xp),
        new(PLAY_TIME_HERO, 15, Coins(150), Icons.Hourglass, ReferenceType.HERO),
        new(CAST_SPELL_CATEGORY, 6, Coins(120), Icons.Cards, ReferenceType.SPELL_TYPE),
        new(WIN_KO, 2, Chest(ChestSubtype.COMMON), Icons.Swords),
        new(WIN_PORTAL_RUSH, 1, Hard(12), Icons.Flag),
        new(BRAG, 5, Coins(60), Icons.Smile),
        new(ROVADUVURS_PASSIVE, 2, Chest(ChestSubtype.ROVADUVUR), Icons.Moon),
        new(DARAZIZ_PASSIVE, 2, Chest(ChestSubtype.DARAZIZ), Icons.Sun),
        new(ROVADUVURS_ACTIVE, 4, Hard(8), Icons.MoonGem),
        new(DARAZIZ_ACTIVE, 4, Hard(8), Icons.SunGem),
        new(KILL_MINIONS, 4, Coins(120), Icons.Skull),
        new(COLLECTIBLE, 4, Hard(8), Icons.Gift),
    ];

    public void Build(ContentBuilder content)
    {
        var textures = content.Table<TextureTable>();
        // First holds base ids. For CAST_SPELL_CATEGORY that is also the id of its first variant,
        // ATTACK, since variants count from 0.
        content.AddServerTable(new QuestTable(
            [.. All.Select(quest => quest.ToDto())],
            First: [IdOf(GAIN_XP), IdOf(CAST_SPELL_CATEGORY), IdOf(WIN_KO)],
            [.. HeroAbilities.All.Select(HoursOf)]));
        // The text keys are spelled from the type's name and must exist in QuestTexts. Each
        // definition lists both markers, though not every description uses them.
        content.AddModuleConfig(ChestPack.BundleName, nameof(GameConfig.QuestModuleConfig), new QuestModuleConfig
        {
            QuestDefinitions =
            [
                .. All.Select(quest => new QuestDefinition
                {
                    id = $"{quest.Type}",
                    titleLoc = $"Quests/{quest.Type}/txtTitle",
                    descriptionLoc = $"Quests/{quest.Type}/txtDescription",
                    dynamicParams = ["{[goal]}", "{[what]}"],
                    icon = textures.Add($"Quest_{quest.Type}", quest.Icon),
                }),
            ],
            QuestHeroIcons = [.. Heroes.Definitions.Select(hero => new QuestHeroIcon { heroId = hero.HeroId, icon = hero.PortraitLowRes })],
            SoftCurrencyTextureId = new("SoftCurrency"),
            HardCurrencyTextureId = new("HardCurrency"),
        });
    }

    /// <summary>The variants of a quest are numbered on from its id.</summary>
    private static long IdOf(DailyQuestType type) => 100 * ((int)type + 1);

    private static QuestRewardDto Coins(int amount) => new() { type = nameof(ERewardType.SOFT_CURRENCY), quantity = amount };

    private static QuestRewardDto Hard(int amount) => new() { type = nameof(ERewardType.HARD_CURRENCY), quantity = amount };

    private static QuestRewardDto Chest(ChestSubtype kind) => new() { type = nameof(ERewardType.CHEST), quantity = 1, chestType = $"{kind}" };

    /// <summary>
    /// An ability tied to neither day nor night passes both tests and counts for both; a day
    /// ability fails just the night one.
    /// </summary>
    private static AbilityHours HoursOf(Ability ability) => new(
        IdMapping.BackendHeroId(IdMapping.HeroIdByEnityDefinitionId(ability.Hero)),
        ability.Order,
        IsActive: ability is ActiveAbility,
        ByDay: ability.Cycle != EClockCycle.Night,
        ByNight: ability.Cycle != EClockCycle.Day);

    private sealed record Quest(DailyQuestType Type, int Goal, QuestRewardDto Reward, Picture Icon, ReferenceType About = ReferenceType.NONE)
    {
        /// <summary>
        /// Without a subject the list is empty, and the quest has its base id alone.
        /// </summary>
        private IEnumerable<long> References => About switch
        {
            ReferenceType.HERO => HeroIds,
            ReferenceType.SPELL_TYPE => Categories.Select(category => (long)category),
            _ => [],
        };

        /// <summary>
        /// Variants are the base id plus their position: a type with value 3 has base 400, so its
        /// third reference gets 402. Bases lie 100 apart, so more than 100 references would run
        /// into the next type's ids.
        /// </summary>
        public DailyQuestDto ToDto() => new()
        {
            type = $"{Type}",
            questId = IdOf(Type),
            goal = Goal,
            reward = Reward,
            referenceType = $"{About}",
            questIdToReferenceId = [.. References.Select((id, i) => new DailyQuestReferenceDto { questId = IdOf(Type) + i, referenceId = id })],
        };
    }
}
