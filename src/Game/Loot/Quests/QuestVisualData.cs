namespace Duvo.Game.Loot;

/// <summary>The state of one slot of the quests screen.</summary>
public enum EQuestState
{
    NotCompleted,
    CompletedReadyToClaim,
    CompletedClaimed,
    WaitingForNextQuest,
}

/// <summary>What one slot of the quests screen shows.</summary>
public sealed class QuestVisualData
{
    /// <summary>Null for a slot that waits for its quest.</summary>
    public ActiveQuestDto? quest;

    public EQuestState state = EQuestState.WaitingForNextQuest;
    public string title = "";
    public string description = "";
    public int currentProgress;
    public int totalProgress;
    public int rewardCount;
    public bool rewardIsSoftCurrency;
    public TextureId rewardTextureId = TextureId.Invalid;
    public TextureId questIconTextureId = TextureId.Invalid;

    private static IQuestModule Quests => GameEngine.Module<IQuestModule>();

    /// <summary>Null for a quest that the backend or the content does not define.</summary>
    public static QuestVisualData? Of(ActiveQuestDto active)
    {
        if (Quests.GetQuestInfo(active.questId) is not { } info || Quests.Config.GetQuestWithId(info.type) is not { } definition)
        {
            return null;
        }

        var (subject, heroIcon) = SubjectOf(info, active.questId);
        return new QuestVisualData
        {
            quest = active,
            state = active.progression >= info.goal ? EQuestState.CompletedReadyToClaim : EQuestState.NotCompleted,
            title = definition.GetTitle(),
            description = definition.GetDescription([Numbers.Whole(info.goal), subject]),
            currentProgress = active.progression,
            totalProgress = info.goal,
            questIconTextureId = heroIcon.IsValid ? heroIcon : definition.icon,
            rewardCount = info.reward.quantity,
            rewardIsSoftCurrency = info.reward.Type != ERewardType.HARD_CURRENCY,
            rewardTextureId = PictureOf(info.reward),
        };
    }

    /// <summary>The name of the hero or the spell type that this variant of a quest asks for, and a hero's icon.</summary>
    private static (string Name, TextureId Icon) SubjectOf(DailyQuestDto info, long questId)
    {
        var reference = Array.Find(info.questIdToReferenceId, variant => variant.questId == questId)?.referenceId;
        return (info.ReferenceType, reference) switch
        {
            (ReferenceType.SPELL_TYPE, { } category) => (Localization.Get($"General/SpellType/{(EPowerCategory)category}"), TextureId.Invalid),
            (ReferenceType.HERO, { } id) when GameEngine.Module<IHeroModule>().Config.GetHeroDefinitionForId(new($"{id}")) is { } hero =>
                (Localization.Get(hero.HeroName), Quests.Config.GetQuestHeroIcon(hero.HeroId)),
            _ => ("", TextureId.Invalid),
        };
    }

    private static TextureId PictureOf(QuestRewardDto reward) => reward.Type switch
    {
        ERewardType.SOFT_CURRENCY => Quests.Config.SoftCurrencyTextureId,
        ERewardType.HARD_CURRENCY => Quests.Config.HardCurrencyTextureId,
        _ when EnumName.TryParse<ChestSubtype>(reward.chestType ?? "", out var kind) =>
            GameEngine.Module<IChestModule>().ChestsData[kind].MainTexture,
        _ => TextureId.Invalid,
    };
}
