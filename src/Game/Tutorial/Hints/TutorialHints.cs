using Duvo.Game.Hud.Targeting;
using Duvo.Game.Match.Controllers;

namespace Duvo.Game.Tutorial.Hints;

/// <summary>One of the player's units could hit an enemy, from where it stands or after a move.</summary>
public sealed class AttackTutorialHint : ActionTutorialHint
{
    protected override ETutorialHintEvent RestartsOn => ETutorialHintEvent.BasicAttackDone;

    protected override ETutorialStepAnalytic Analytic => ETutorialStepAnalytic.AttackHintv2;

    /// <summary>Any unit of the player's that may still fight and has a target, the hero's own or one after a move.</summary>
    protected override bool Check() => GamePlayEngine.Module<IEntityModule>().GetEntitiesForOwner(Local)
        .Where(entity => entity.Type is EEntityType.Hero or EEntityType.Hireling && Actions.CanDoAction(entity.id, EPlayerActionType.Combat))
        .Any(HasTarget);

    private static bool HasTarget(Entity unit)
    {
        var reach = new UnitReach(unit);
        IEnumerable<int> from = reach.CanMove ? [reach.Origin, .. reach.ReachableTiles()] : [reach.Origin];
        return reach.Attacks(from, _ => true).Any();
    }
}

/// <summary>A card in the hand can be cast.</summary>
public sealed class CastSpellTutorialHint : ActionTutorialHint
{
    protected override ETutorialHintEvent RestartsOn => ETutorialHintEvent.CastSpell;

    protected override ETutorialStepAnalytic Analytic => ETutorialStepAnalytic.CastASpellHintv2;

    protected override bool Check() => CanCastACard();
}

/// <summary>The hero's own ability, the button beside the hirelings, can be used now on something within its reach.</summary>
public sealed class AbilityTutorialHint : ActionTutorialHint
{
    protected override ETutorialHintEvent RestartsOn => ETutorialHintEvent.AbilityUsed;

    protected override ETutorialStepAnalytic Analytic => ETutorialStepAnalytic.AbilityHintv2;

    /// <summary>From where the hero stands: the hint asks for the button and then a target, so there must be one to click.</summary>
    protected override bool Check()
    {
        var abilities = GamePlayEngine.Module<IInGameAbilityModule>();
        return abilities.CanActivateAbility(Local) == 0 && BaseTargetingMode.HasChoices(abilities.GetActivatedSpell(Local), Hero.id);
    }
}

/// <summary>The hero can still walk.</summary>
public sealed class MovementTutorialHint : ActionTutorialHint
{
    protected override ETutorialHintEvent RestartsOn => ETutorialHintEvent.MovementDone;

    protected override ETutorialStepAnalytic Analytic => ETutorialStepAnalytic.MovementHintv2;

    protected override bool Check()
    {
        var hero = Hero.id;
        return GamePlayEngine.Module<IEntityModule>().EntitySystem<CanMoveEntitySystem>().CanMove(hero, false)
            && Actions.CanDoAction(hero, EPlayerActionType.Move);
    }
}

/// <summary>Both hirelings can be summoned.</summary>
public sealed class SummonMinionsTutorialHint : ActionTutorialHint
{
    protected override ETutorialHintEvent RestartsOn => ETutorialHintEvent.HirelingSummoned;

    protected override ETutorialStepAnalytic Analytic => ETutorialStepAnalytic.SummonMinionv2;

    protected override bool Check()
    {
        var hirelings = GamePlayEngine.Module<IInGameHirelingsModule>();
        return Actions.CanDoAction(Hero.id, EPlayerActionType.Combat)
            && GamePlayEngine.Module<IPlayerModule>().GetPlayerInfo(Local).Minions
                .All(minion => hirelings.CanSummonHireling(Local, minion) == EUserActionError.None);
    }
}

/// <summary>Nothing is left to do this turn.</summary>
public sealed class EndTurnTutorialHint : EventTutorialHint
{
    protected override ETutorialHintEvent Trigger => ETutorialHintEvent.WaitingForAction;

    protected override ETutorialStepAnalytic? Analytic => ETutorialStepAnalytic.EndTurnHintv2;

    protected override bool Check() => !Actions.HasRemainingActions(Local) && !CanCastACard();

    public override bool IsStillTrue(ETutorialHintEvent hintEvent) => hintEvent != ETutorialHintEvent.TurnChange;
}

/// <summary>A unit of the player's stepped into an enemy guard zone.</summary>
public sealed class GuardZoneTutorialHint : EventTutorialHint
{
    protected override ETutorialHintEvent Trigger => ETutorialHintEvent.GuardZoneEnter;

    protected override ETutorialStepAnalytic? Analytic => ETutorialStepAnalytic.GuardZonesv2;
}

/// <summary>
/// The board shows the enemy's guard zones, in red, beside a unit's moves. It teaches them before a unit walks into one, which
/// <see cref="GuardZoneTutorialHint"/> answers.
/// </summary>
public sealed class GuardZoneSightTutorialHint : EventTutorialHint
{
    protected override ETutorialHintEvent Trigger => ETutorialHintEvent.MoveOptionsShown;

    protected override bool Check() => EnemyGuardZone().Length > 0;
}

/// <summary>Some tiles that the selected unit may walk to are guarded: the board marks each with a shield, for the move ends there.</summary>
public sealed class GuardStopTutorialHint : EventTutorialHint
{
    protected override ETutorialHintEvent Trigger => ETutorialHintEvent.MoveOptionsShown;

    protected override bool Check()
    {
        var entities = GamePlayEngine.Module<IEntityModule>();
        if (!entities.SelectedEntityId.IsValid || entities.GetEntity(entities.SelectedEntityId) is not { IsUnit: true } unit || unit.ownerId != Local)
            return false;

        var reach = new UnitReach(unit);
        return reach.CanMove && reach.ReachableTiles().Intersect(EnemyGuardZone()).Any();
    }
}

/// <summary>A unit of the player's reached a portal.</summary>
public sealed class PortalRushTutorialHint : EventTutorialHint
{
    protected override ETutorialHintEvent Trigger => ETutorialHintEvent.PortalRush;
}

/// <summary>A sun or moon fragment appeared.</summary>
public sealed class SunMoonFragmentTutorialHint : EventTutorialHint
{
    protected override ETutorialHintEvent Trigger => ETutorialHintEvent.FragmentSpawn;

    protected override ETutorialStepAnalytic? Analytic => ETutorialStepAnalytic.SunMoonFragmentsHintv2;
}

/// <summary>Day turned to night, or night to day.</summary>
public sealed class TimeOfDayTutorialHint : EventTutorialHint
{
    protected override ETutorialHintEvent Trigger => ETutorialHintEvent.DayNightChange;

    protected override ETutorialStepAnalytic? Analytic => ETutorialStepAnalytic.TimeOfDayHintv2;
}
