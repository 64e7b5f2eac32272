namespace Duvo.Game.Ai;

using static InMatch;

/// <summary>
/// A utility AI. Each unit scores its own copy of a list of behaviours and keeps the best; which unit then acts is left to chance.
/// It changes nothing itself: its choice goes through the controller, as a human's would.
/// </summary>
public sealed class AiModule(AssetPath configPath) : BaseGameplayModule<AiModuleConfig>(configPath), IAiModule
{
    private const float AiWaitTime = 3;
    private const float LongestMirrorWait = 3;

    private readonly Dictionary<EntityId, AiEntity> ai = [];
    private readonly Dictionary<EntityId, AiBlackboard> aiBlackboards = [];
    private TaskHandle? decision;
    private Awaited awaited;
    private int lastTurn = -1;

    public TaskHandle ExecuteBestBehavior(RegisterActionDelegate registerAction) => decision = StartTask(Decide(registerAction));

    public AiBehaviorInfo GetBestBehaviorInfo(PlayerId playerId) => Choose(playerId).Action;

    public object? GetValueInBlackboard(EntityId entity, string key) => BlackboardOf(entity).GetValueOrDefault(key);

    public bool HasValueInBlackboard(EntityId entity, string key) => BlackboardOf(entity).ContainsKey(key);

    public void SetValueInBlackboard(EntityId entity, string key, object value) => BlackboardOf(entity)[key] = value;

    public override void OnDisable()
    {
        decision?.Stop();
        ai.Clear();
        Clock.ClockCycleUpdate -= OnClockCycleUpdate;
        Spells.SpellCast -= OnSpellCast;
        GamePlayEngine.Module<IManaModule>().ManaChange -= ManaUpdated;
        GamePlayEngine.Module<IInGameDeckModule>().AiDeckChange -= AiDeckChange;
        base.OnDisable();
    }

    protected override IEnumerator OnEnable()
    {
        (awaited, lastTurn) = (Awaited.Nothing, -1);
        aiBlackboards.Clear();
        Clock.ClockCycleUpdate += OnClockCycleUpdate;
        Spells.SpellCast += OnSpellCast;
        GamePlayEngine.Module<IManaModule>().ManaChange += ManaUpdated;
        GamePlayEngine.Module<IInGameDeckModule>().AiDeckChange += AiDeckChange;
        yield break;
    }

    private IEnumerator Decide(RegisterActionDelegate registerAction)
    {
        // After a card, the hand and mana that the bot would choose from are stale until the room answers.
        if (awaited.HasFlag(Awaited.Hand))
        {
            var deadline = Time.Now + LongestMirrorWait;
            yield return Wait.Until(() => awaited == Awaited.Nothing || Time.Now >= deadline);
            awaited = Awaited.Nothing;
        }

        yield return Wait.Seconds(AiWaitTime);
        yield return Wait.Until(() => AppState == GamePlayEngine.AppState.Running);
        if (Clock.EffectiveState.RemainingTime <= Clock.TimerEndingOffset)
        {
            yield break;
        }

        var (behaviour, action) = Choose(Players.RemotePlayerId);
        awaited = behaviour is { UseMana: true } ? awaited | Awaited.Mana : awaited & ~Awaited.Mana;
        action.Register(registerAction);
        behaviour?.OnExecuted(action.EntityId);
    }

    /// <summary>A behaviour may find nothing to do after all, when it plans anew; the turn must not stall on it.</summary>
    private (AiBehaviour? Behaviour, AiBehaviorInfo Action) Choose(PlayerId player)
    {
        AiPaths.ForgetWays();
        var candidates = Entities.GetEntities(player, Config.ValidationUnit).Select(EvaluatePossibleBehaviours).OfType<BestBehaviorEntity>().ToList();
        while (candidates.Count > 0)
        {
            var candidate = Rng.Pick(candidates);
            if (candidate.Behaviour.GetBehaviourInfo(candidate.EntityId) is { BehaviourType: not AiBehaviorInfo.EBehaviourType.None } action)
            {
                return (candidate.Behaviour, action);
            }

            candidates.Remove(candidate);
        }

        return (null, AiBehaviorInfo.EndTurn);
    }

    private BestBehaviorEntity? EvaluatePossibleBehaviours(Entity unit)
    {
        AiBehaviour? best = null;
        var behaviours = InitAi(unit)?.Behaviours ?? [];
        for (var i = 0; i < behaviours.Count; i++)
        {
            var behaviour = behaviours[i];
            behaviour.EvaluateCanExecuteBehavior(unit.id);
            if (behaviour is { CanExecuteBehaviour: true, IgnoreForDebug: false })
            {
                behaviour.EvaluateScore(unit.id);
                best = behaviour.Score >= 0 && behaviour.Score > (best?.Score ?? -1) ? behaviour : best;
            }
        }

        return best is null ? null : new BestBehaviorEntity(unit.id, best);
    }

    /// <summary>The unit's own behaviours, copied the first time that it is asked to think.</summary>
    private AiEntity? InitAi(Entity unit)
    {
        if (!ai.ContainsKey(unit.id) && unit is { IsUnit: true, definition: CharacterDefinition character } && Authored(character.UnitType) is { } list)
        {
            ai[unit.id] = list.Clone();
        }

        return ai.GetValueOrDefault(unit.id);
    }

    private AiEntity? Authored(EUnitType unitType) =>
        Tutorial.IsTutorialInProgress() ? Config.GetAiTutorial(unitType)
        : Tutorial.GetBattleType() == EBattleType.Training ? Config.GetAiTrainingGame(unitType, Tutorial.TrainingStep)
        : Config.GetRandomAiEntity(unitType, Players.GetLocalPlayerInfo().VictoryScore);

    private AiBlackboard BlackboardOf(EntityId entity) => aiBlackboards.TryGetValue(entity, out var known) ? known : aiBlackboards[entity] = [];

    private void OnClockCycleUpdate(IClockState state)
    {
        if (Clock.CurrentTurn != lastTurn)
        {
            lastTurn = Clock.CurrentTurn;
            aiBlackboards.Clear();
        }
    }

    private void OnSpellCast(SpellId spell, EntityId caster)
    {
        if (OwnerOf(caster) == PlayerId.Ai && Databases.Spells[spell].SpellType == ESpellType.Card)
        {
            awaited |= Awaited.Hand;
        }
    }

    // Only an answer that comes after the move counts: one from before it says nothing of the hand that the move left.
    private void AiDeckChange() => awaited &= ~Awaited.Hand;

    private void ManaUpdated(PlayerId player)
    {
        if (player == PlayerId.Ai)
        {
            awaited &= ~Awaited.Mana;
        }
    }

    /// <summary>What the room has yet to tell the bot of its own last move: its hand after a card, its mana after a paid move.</summary>
    [Flags]
    private enum Awaited
    {
        Nothing = 0,
        Hand = 1,
        Mana = 2,
    }

    private sealed record BestBehaviorEntity(EntityId EntityId, AiBehaviour Behaviour);
}
