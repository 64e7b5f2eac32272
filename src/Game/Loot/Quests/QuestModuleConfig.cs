namespace Duvo.Game.Loot;

/// <summary>The texts and icons of the quests and of their rewards.</summary>
public sealed class QuestModuleConfig : Asset
{
    public List<QuestDefinition> QuestDefinitions { get; init; } = [];

    public List<QuestHeroIcon> QuestHeroIcons { get; init; } = [];

    public TextureId SoftCurrencyTextureId { get; init; } = TextureId.Invalid;

    public TextureId HardCurrencyTextureId { get; init; } = TextureId.Invalid;

    public QuestDefinition? GetQuestWithId(string id) => QuestDefinitions.Find(quest => quest.id == id);

    public TextureId GetQuestHeroIcon(HeroId heroId) => QuestHeroIcons.Find(entry => entry.heroId == heroId)?.icon ?? TextureId.Invalid;
}

/// <summary>The icon of the quests that ask for one hero.</summary>
[Content]
public sealed class QuestHeroIcon
{
    public HeroId heroId = HeroId.Invalid;
    public TextureId icon = TextureId.Invalid;
}
