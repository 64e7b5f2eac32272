/*
 * Keeps both players' abilities for the match and answers from them whether the active one may be
 * used and which spell it casts. OnEnable empties the store and OnGameSetupComplete fills it;
 * between the two, SwitchPassives finds nothing to walk and the queries throw on the missing key.
 * Clock changes, hero or hireling spawns and resyncs all end in SwitchPassives, which applies or
 * removes each passive effect to suit the cycle.
 */
namespace Duvo.Game.Spells.Abilities;

/// <summary>Answers for the heroes' active abilities, and switches their passive ones as day and night come and go.</summary>
public sealed class InGameAbilityModule : BaseGameplayModule, IInGameAbilityModule
{
    private const EClockCycle AnyCycle = EClockCycle.None;

    /// <summary>
    /// Holds the passive abilities as well as the active one, in the order of the player's ability
    /// numbers.
    /// </summary>
    private readonly Dictionary<PlayerId, AbilityDefinition[]> activeAbilities = [];
    private bool clockWasRead;

    public override string Id => nameof(IInGameAbilityModule);

    private static IPlayerModule Players => GamePlayEngine.Module<IPlayerModule>();

    public int CanActivateAbility(PlayerId id)
    {
        var hero = InMatch.Entities.GetPlayerHero(id).id;
        // Throws when the player has no active ability, before any of the checks below can return
        // a code.
        var cycle = ActiveAbilityOf(id).ClockCycle;
        if (!GamePlayEngine.Module<IGameActionModule>().CanDoAction(hero, EPlayerActionType.Combat))
            return (int)EUserActionError.NoCombatAction;
        if (InMatch.Statuses.HasRestriction(hero, EStatusRestriction.NoAbilities))
            return (int)EUserActionError.StatusPrevent;
        return (int)(InMatch.IsNow(cycle) ? EUserActionError.None : InMatch.OutOfCycle(cycle));
    }

    public SpellId GetActivatedSpell(PlayerId playerId) => ActiveAbilityOf(playerId).ActiveAbilitySpell;

    protected override IEnumerator Initialize_Internal()
    {
        InMatch.Clock.DayNightChange += OnClockCycleChanged;
        yield break;
    }

    protected override IEnumerator OnEnable()
    {
        activeAbilities.Clear();
        clockWasRead = false;
        InMatch.Entities.SpawnListener.ListenSpawn(EEntityType.Hero, OnUnitSpawned);
        InMatch.Entities.SpawnListener.ListenSpawn(EEntityType.Hireling, OnUnitSpawned);
        yield break;
    }

    protected override IEnumerator OnGameSetupComplete()
    {
        SetupAbilities(Players.LocalPlayerId);
        SetupAbilities(Players.RemotePlayerId);
        yield break;
    }

    protected override IEnumerator OnResync() => SwitchPassives(InMatch.Clock.CurrentCycle, isResynch: true);

    private AbilityDefinition ActiveAbilityOf(PlayerId player) =>
        activeAbilities[player].First(ability => ability.ActivationType == ESpellActivationType.Active);

    private void SetupAbilities(PlayerId playerId)
    {
        var info = Players.GetPlayerInfo(playerId);
        var known = InMatch.Databases.Abilities.GetAbilitiesforHero(info.HeroDefinitionId).Select(entry => entry.Ability);
        // Numbers are matched to Order, not to list position, and an unknown one throws. TryAdd
        // keeps an entry that is already there.
        activeAbilities.TryAdd(playerId, [.. info.Abilities.Select(number => known.First(ability => ability.Order == number))]);
    }

    /// <summary>
    /// The unit itself is not looked at: a spawn runs the passives of both players again, so
    /// ApplyEffect can reach an effect that is already in force.
    /// </summary>
    private void OnUnitSpawned(EntityInfo unit) => StartTask(OnResync());

    private void OnClockCycleChanged(IClockState state)
    {
        // The first reading of the clock is no sunrise, and whether it comes before the heroes do differs between the clients.
        var isFirstReading = !clockWasRead;
        clockWasRead = true;
        StartTask(SwitchPassives(state.IsDay ? EClockCycle.Day : EClockCycle.Night, isFirstReading));
    }

    private IEnumerator SwitchPassives(EClockCycle cycle, bool isResynch)
    {
        // The master player goes first on both clients.
        foreach (var (player, abilities) in activeAbilities.OrderBy(pair => pair.Key != Players.MasterPlayerId).ToList())
        {
            var args = new AbilityEffectArgs(player, cycle, isResynch);
            foreach (var passive in abilities.Where(ability => ability.ActivationType == ESpellActivationType.Passive))
            {
                // A Day passive is removed when the cycle is Night, while one authored with None
                // stays in force in both. A cycle of None puts every passive in force.
                var isInForce = passive.ClockCycle == cycle || passive.ClockCycle == AnyCycle || cycle == AnyCycle;
                foreach (var effect in passive.AbilityEffects)
                    yield return isInForce ? effect.GetHandler.ApplyEffect(effect, args) : effect.GetHandler.RemoveEffect(effect, args);
            }
        }
    }
}
