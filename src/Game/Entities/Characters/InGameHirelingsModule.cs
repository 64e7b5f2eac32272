/*
 * Judges whether a hireling may be summoned, sends the command that creates one, and reads its
 * figures from the databases. The queries start from a summon spell: GetSummonedHireling finds the
 * definition in the spell's create effect, and Character looks that up as a unit. The module
 * stores no hirelings itself; whether one is out is asked of the entity module each time. OnEnable
 * subscribes to spawns, which is where a new arrival gets its sleep status.
 */
using Duvo.Game.Spells.Effects.Board;

namespace Duvo.Game.Entities.Characters;

/// <inheritdoc cref="IInGameHirelingsModule"/>
public sealed class InGameHirelingsModule() : BaseGameplayModule, IInGameHirelingsModule
{
    /// <summary>Keeps a hireling from acting in the turn in which it arrives.</summary>
    public static readonly StatusDataId SleepStatus = new("HirelingSleepStatus");

    private static IDatabasesModule Databases => InMatch.Databases;

    public EUserActionError CanSummonHireling(PlayerId playerId, SpellId summonSpell)
    {
        // The checks run in order and the first failure is the one reported, so a hireling already
        // out hides a spent combat action.
        if (IsHirelingSummoned(playerId, GetSummonedHireling(summonSpell)))
            return EUserActionError.MinionAlreadyAlive;

        var hero = InMatch.Entities.GetPlayerHero(playerId).id;
        if (!GamePlayEngine.Module<IGameActionModule>().CanDoAction(hero, EPlayerActionType.Combat))
            return EUserActionError.NoCombatAction;

        var isForbidden = InMatch.Statuses.HasRestriction(hero, EStatusRestriction.NoSummonHireling);
        return isForbidden ? EUserActionError.StatusPrevent : EUserActionError.None;
    }

    public void CreateHireling(EntityDefinitionId definitionId, PlayerId playerId, int tile, sbyte level)
    {
        // Definitions of another type are dropped silently, before an entity id is used up.
        if (Databases.Entities[definitionId].Type != EEntityType.Hireling)
            return;

        var hireling = new EntityCreationInfo
        {
            playerId = playerId,
            entityId = InMatch.Entities.CreateEntityId(),
            entityDefinitionId = definitionId,
            tile = tile,
            orientation = EBoardOrientation.DOWN,
            turnCreated = InMatch.Clock.CurrentTurn,
            level = level,
        };
        InMatch.Command<CreateEntityEvent>().SendEvent(playerId, [hireling]);
    }

    public Dictionary<ECharacterInfoType, int> GetHirelingInfo(SpellDefinition summonSpell, int level, EClockCycle cycle)
    {
        var hireling = Character(GetSummonedHireling(summonSpell));
        var pack = Databases.Stats[hireling.GetStatsPackId(cycle, level)];
        // Range comes from the ranged basic attack in the definition; overrides on a living entity
        // play no part.
        var attack = Databases.Spells[hireling.GetBasicAttack(isRanged: true, isDay: cycle == EClockCycle.Day)];
        return new()
        {
            [ECharacterInfoType.Health] = pack[EStat.HitPoints].Max,
            [ECharacterInfoType.Movement] = pack[EStat.MoveRange].Value,
            [ECharacterInfoType.Range] = Databases.GridPaterns[attack.CastPattern].RangeInfo,
            [ECharacterInfoType.Damage] = pack[EStat.AttackDamage].Value,
        };
    }

    public Dictionary<ECharacterInfoType, int> GetHirelingUpgradeInfo(SpellGroupId spellGroupId, int level, EClockCycle cycle)
    {
        var card = GameEngine.Module<ICardModule>().Cards[spellGroupId]!;
        // At the top level the figures are subtracted from themselves, giving 0. Below it, 12
        // health at the next level against 10 now gives 2.
        var isTopLevel = level >= GameEngine.Module<IGameBalancingModule>().GetMaxLevelForRarity(card.Rarity);
        var next = GetHirelingInfo(card.SpellDefinition, isTopLevel ? level : level + 1, cycle);
        return GetHirelingInfo(card.SpellDefinition, level, cycle).ToDictionary(now => now.Key, now => next[now.Key] - now.Value);
    }

    public bool IsMainStat(SpellId summonSpell, ECharacterInfoType stat) =>
        Character(GetSummonedHireling(summonSpell)).MainStat.Contains(stat);

    public EntityDefinitionId GetSummonedHireling(SpellId summonSpell) => GetSummonedHireling(Databases.Spells[summonSpell]);

    public EntityDefinitionId GetSummonedHireling(SpellDefinition summonSpell) =>
        summonSpell.GetSpellEffectData<CreateEntityEffectData>()?.ToCreateId ?? EntityDefinitionId.Invalid;

    /// <summary>
    /// The cast to uint turns a negative index into a huge number, so one comparison rejects both
    /// -1 and an index past the end.
    /// </summary>
    public SpellId GetSummonSpell(PlayerId playerId, int index) =>
        InMatch.Players.GetPlayerInfo(playerId).Minions is var minions && (uint)index < minions.Length ? minions[index] : SpellId.Invalid;

    public bool IsHirelingSummoned(PlayerId owner, EntityDefinitionId entityDefinitionId) =>
        InMatch.Entities.GetEntitiesForOwner(owner)
            .Exists(entity => entity.Type == EEntityType.Hireling && entity.definitionId == entityDefinitionId);

    protected override IEnumerator OnEnable()
    {
        InMatch.Entities.SpawnListener.ListenSpawn(EEntityType.Hireling, OnHirelingSpawn);
        yield break;
    }

    private static CharacterDefinition Character(EntityDefinitionId id) => (CharacterDefinition)Databases.Entities[id];

    private static void OnHirelingSpawn(EntityInfo record)
    {
        // A hireling spawned again in a later turn, as a resync can do, keeps its old turnCreated
        // and is not put to sleep again.
        if (record.turnCreated == InMatch.Clock.CurrentTurn)
            InMatch.AddStatus(record.id, record.id, SleepStatus);
    }
}
