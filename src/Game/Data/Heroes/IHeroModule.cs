namespace Duvo.Game.Data;

/// <summary>The roster of heroes, the one that is equipped, and their figures at each level.</summary>
public interface IHeroModule : IBaseModule
{
    HeroModuleConfig Config { get; }

    HeroData EquippedHero { get; }

    /// <summary>Always holds the hidden hero "0", who is neither enabled nor owned.</summary>
    IReadOnlyDictionary<HeroId, HeroData> Heroes { get; }

    HeroId EntityDefinitionToHeroId(EntityDefinitionId id);

    EntityDefinitionId HeroIdToEntityDefinition(HeroId id);

    void EquipHero(HeroId id);

    /// <summary>Reads from the inventory which heroes are owned.</summary>
    void SyncHeroData();

    bool IsMainStat(HeroId id, ECharacterInfoType type);

    /// <summary>0 for a figure that the hero lacks, and -1 where they have no figures at all.</summary>
    int GetHeroStatValue(HeroId id, int level, EStat stat, EClockCycle clockCycle);

    Dictionary<ECharacterInfoType, int> GetHeroInfo(HeroId id, int level, EClockCycle cycle);

    /// <summary>Puts the hero's name plate under a node.</summary>
    Node HeroNameFactory(HeroId id, Node parent);

    string HeroArchetypeDescription(HeroId id);

    string HeroDescription(HeroId id);
}
