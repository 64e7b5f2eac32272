namespace Duvo.Game.Data;

/// <summary>How cards, their figures and their kinds of effect are shown.</summary>
public sealed class CardModuleConfig : Asset
{
    public CardDefinition[] CardsDefinition { get; init; } = [];

    public CardStatEntry[] CardStatEntries { get; init; } = [];

    public CardEffectDescriptionEntry[] CardEffectDescriptionEntries { get; init; } = [];
}
