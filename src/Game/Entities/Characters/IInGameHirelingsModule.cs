namespace Duvo.Game.Entities.Characters;

/// <summary>Summons hirelings and answers questions about them. The queries on authored data also work outside a match.</summary>
public interface IInGameHirelingsModule : IBaseGameplayModule
{
    /// <summary>Each hireling can be out once at a time, and summoning it takes the hero's combat action.</summary>
    EUserActionError CanSummonHireling(PlayerId playerId, SpellId summonSpell);

    void CreateHireling(EntityDefinitionId definitionId, PlayerId playerId, int tile, sbyte level);

    Dictionary<ECharacterInfoType, int> GetHirelingInfo(SpellDefinition summonSpell, int level, EClockCycle cycle);

    /// <summary>What the next level adds to each figure; all 0 at the top level.</summary>
    Dictionary<ECharacterInfoType, int> GetHirelingUpgradeInfo(SpellGroupId spellGroupId, int level, EClockCycle cycle);

    bool IsMainStat(SpellId summonSpell, ECharacterInfoType stat);

    /// <summary>The hireling that the spell creates; invalid when it creates nothing.</summary>
    EntityDefinitionId GetSummonedHireling(SpellId summonSpell);

    /// <inheritdoc cref="GetSummonedHireling(SpellId)"/>
    EntityDefinitionId GetSummonedHireling(SpellDefinition summonSpell);

    /// <summary>The summon spell in one of the player's slots; invalid when there is no such slot.</summary>
    SpellId GetSummonSpell(PlayerId playerId, int index);

    bool IsHirelingSummoned(PlayerId owner, EntityDefinitionId entityDefinitionId);
}
