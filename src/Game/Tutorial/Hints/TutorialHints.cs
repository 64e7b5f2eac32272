using Duvo.Game.Hud.Controls;
using Duvo.Game.Hud;
using Duvo.Game.Match.Controllers;
using Duvo.Game.Match.Targeting;

namespace Duvo.Game.Tutorial.Hints;

/// <summary>One of the player's units could hit an enemy, from where it stands or after a move.</summary>
public sealed class AttackTutorialHint : ActionTutorialHint
{
    protected override ETutorialHintEvent RestartsOn => ETutorialHintEvent.BasicAttackDone;

    protected override ETutorialStepAnalytic Analytic => ETutorialStepAnalytic.AttackHintv2;

    /// <summary>
    /// Any unit of the player's that may still fight and has a target, the hero's own or one after a move. A unit that a status keeps
    /// from attacking has its combat action still, and nothing in its reach that a click would strike.
    /// </summary>
    protected override bool Check() => GamePlayEngine.Module<IEntityModule>().GetEntitiesForOwner(Local)
        .Where(entity => entity.Type is EEntityType.Hero or EEntityType.Hireling && new UnitReach(entity).CanCombat)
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

/// <summary>
/// The hero's own ability, the button beside the hirelings, can be used now on something within its reach. It is in the bar from
/// the first training battle on, so it is taught once, by its name, the first time it can be.
/// </summary>
public sealed class AbilityTutorialHint : ActionTutorialHint
{
    public override bool IsLesson => true;

    protected override ETutorialHintEvent RestartsOn => ETutorialHintEvent.AbilityUsed;

    protected override ETutorialStepAnalytic Analytic => ETutorialStepAnalytic.AbilityHintv2;

    /// <summary>From where the hero stands: the lesson asks for the button and then a target, so there must be one to click.</summary>
    protected override bool Check()
    {
        var abilities = GamePlayEngine.Module<IInGameAbilityModule>();
        return abilities.CanActivateAbility(Local) == 0 && BaseTargetingMode.HasChoices(abilities.GetActivatedSpell(Local), Hero.id);
    }

    public override string Text() =>
        Localization.Get(description, ("ability", Localization.Get(PlayerSheet.Local.ActiveAbility?.AbilityName)));

    /// <summary>The words name the button: the hand points at it.</summary>
    public override ELessonSubject Subject => ELessonSubject.AbilityButton;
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

    /// <summary>The words ask for a click on a hireling's button: the hand points at the first.</summary>
    public override ELessonSubject Subject => ELessonSubject.HirelingButton;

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

    /// <summary>It tells what to do now, and may say it again each turn.</summary>
    public override bool IsLesson => false;

    /// <summary>END TURN takes no click once the turn's clock has locked it.</summary>
    public override bool AsksToAct => true;
}

/// <summary>A unit of the player's stepped into an enemy guard zone.</summary>
public sealed class GuardZoneTutorialHint : EventTutorialHint
{
    protected override ETutorialHintEvent Trigger => ETutorialHintEvent.GuardZoneEnter;

    protected override ETutorialStepAnalytic? Analytic => ETutorialStepAnalytic.GuardZonesv2;

    /// <summary>The guarded tiles that the player's units stand on, which the words are about, and the rest of the ground they warn of.</summary>
    public override IEnumerable<int> NamedTiles() => GuardedGround().Concat(EnemyGuardZone()).Distinct();

    public override ELessonSubject Subject => ELessonSubject.GuardedGround;

    /// <summary>The words warn of the ground that the player's units stand on: the hand points at them, not at the rest of the zone.</summary>
    protected override IEnumerable<int> TilesToPoint() => GuardedGround();

    /// <summary>One of the player's units still stands on the ground that the enemy guards, where the player can see it.</summary>
    public override bool IsInSight() => GuardedGround().Any(IsOnScreen);

    public override bool MayComeIntoSight() => GuardedGround().Any();

    /// <summary>The tiles of the enemy's guard zones that the player's units stand on.</summary>
    public static IEnumerable<int> GuardedGround()
    {
        var grid = GamePlayEngine.Module<IGridModule>();
        var guarded = EnemyGuardZone();
        return GamePlayEngine.Module<IEntityModule>().GetEntitiesForOwner(Local)
            .Where(unit => unit.IsUnit).Select(unit => grid.GetEntityTile(unit.id)).Where(guarded.Contains);
    }
}

/// <summary>
/// The board shows the enemy's guard zones, in red, beside a unit's moves. It teaches them before a unit walks into one, which
/// <see cref="GuardZoneTutorialHint"/> answers.
/// </summary>
public sealed class GuardZoneSightTutorialHint : EventTutorialHint
{
    protected override ETutorialHintEvent Trigger => ETutorialHintEvent.MoveOptionsShown;

    protected override bool Check() => EnemyGuardZone().Length > 0 && IsInSight();

    /// <summary>The red tiles go with the moves: aiming a card, or a move made, takes them off the board.</summary>
    public override bool IsInSight() => ShownTiles(EGridHighlightType.GuardZone).Any(IsOnScreen);

    public override IEnumerable<int> NamedTiles() => ShownTiles(EGridHighlightType.GuardZone);

    public override ELessonSubject Subject => ELessonSubject.GuardZone;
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
        return reach.CanMove && reach.ReachableTiles().Intersect(EnemyGuardZone()).Any() && IsInSight();
    }

    /// <summary>The shields are drawn with the moves, and go with them.</summary>
    public override bool IsInSight() => ShieldedTiles().Any(IsOnScreen);

    public override IEnumerable<int> NamedTiles() => ShieldedTiles();

    public override ELessonSubject Subject => ELessonSubject.GuardStopper;
}

/// <summary>A unit of the player's reached a portal.</summary>
public sealed class PortalRushTutorialHint : EventTutorialHint
{
    protected override ETutorialHintEvent Trigger => ETutorialHintEvent.PortalRush;
}

/// <summary>
/// A sun or moon fragment appeared. The words say what the player can do about it now: step onto one that the hero can walk to this
/// turn, or walk toward one that lies beyond, which the hand then points at all the same.
/// </summary>
public sealed class SunMoonFragmentTutorialHint : EventTutorialHint
{
    /// <summary>The term, under the hint's own description, of the words for a fragment that the hero cannot reach this turn.</summary>
    public const string FarLine = "Far";

    protected override ETutorialHintEvent Trigger => ETutorialHintEvent.FragmentSpawn;

    public override string Text() => Localization.Get(InReach().Any() || !PickUps(ECollectableType.Gem).Any() ? description : description + FarLine);

    /// <summary>Of the fragments in view, the hand points at one that the hero can step onto this turn first.</summary>
    protected override IEnumerable<int> TilesToPoint() => InReach().Concat(NamedTiles()).Distinct();

    protected override ETutorialStepAnalytic? Analytic => ETutorialStepAnalytic.SunMoonFragmentsHintv2;

    /// <summary>A fragment that appeared in the opponent's turn may have been taken before the player's came.</summary>
    public override bool IsInSight() => PickUps(ECollectableType.Gem).Any(IsOnScreen);

    public override bool MayComeIntoSight() => PickUps(ECollectableType.Gem).Any();

    public override IEnumerable<int> NamedTiles() => PickUps(ECollectableType.Gem);

    public override ELessonSubject Subject => ELessonSubject.Fragment;

    /// <summary>The fragments that the hero can walk onto in this turn.</summary>
    private static IEnumerable<int> InReach()
    {
        if (!Hero.id.IsValid || new UnitReach(Hero) is not { CanMove: true } reach)
            return [];

        var tiles = reach.ReachableTiles();
        return PickUps(ECollectableType.Gem).Where(tiles.Contains).ToList();
    }
}

/// <summary>
/// Night fell: each hero has taken its night form, under another name and with other numbers, and the cards of the hand that work
/// only by day or only by night are named. Daybreak, which brings back what the player already knows, teaches nothing new.
/// </summary>
public sealed class TimeOfDayTutorialHint : EventTutorialHint
{
    /// <summary>The terms of the lines that the text is made of, each under the hint's own description.</summary>
    public const string FormLine = "Form", NightCards = "NightCards", DayCards = "DayCards";

    protected override ETutorialHintEvent Trigger => ETutorialHintEvent.DayNightChange;

    protected override ETutorialStepAnalytic? Analytic => ETutorialStepAnalytic.TimeOfDayHintv2;

    protected override bool Check() => IsNight;

    public override bool IsInSight() => IsNight;

    public override string Text()
    {
        string[] lines =
        [
            Localization.Get(description),
            FormOf(PlayerSheet.Local),
            FormOf(PlayerSheet.Remote),
            .. CardsFor(EClockCycle.Night, NightCards),
            .. CardsFor(EClockCycle.Day, DayCards),
        ];
        return string.Join("\n", lines);
    }

    /// <summary>A space at which a line may not break, so that a stat's change reads whole on one line.</summary>
    private const char Keep = '\u00A0';

    private static bool IsNight => GamePlayEngine.Module<IClockModule>().EffectiveState.IsNight;

    /// <summary>"Vudevo: Hammer Knight » Werebear", with the stats that the night changes, as the hero page names them.</summary>
    private string FormOf(PlayerSheet sheet)
    {
        var changes = sheet.Stats().Where(row => row.dayValue != row.nightValue)
            .Select(row => $"{Localization.Get($"General/Stat/{row.stat}")}{Keep}{row.dayValue}{Keep}»{Keep}{row.nightValue}");
        return Localization.Get(description + FormLine,
            ("name", sheet.Info.Name),
            ("day", Localization.Get(SkinModule.SkinOf(sheet.Info, EClockCycle.Day).SkinName)),
            ("night", Localization.Get(SkinModule.SkinOf(sheet.Info, EClockCycle.Night).SkinName)),
            ("changes", string.Join(", ", changes)));
    }

    /// <summary>The cards in the hand that work only in that part of the day, by their names; none, no line.</summary>
    private IEnumerable<string> CardsFor(EClockCycle cycle, string line)
    {
        var names = GamePlayEngine.Module<IInGameDeckModule>().ActiveCards
            .Where(card => InMatch.Databases.Spells[card.spellId].ClockCycle == cycle)
            .Select(card => Localization.Get(HudCardVisualData.CardOf(card.spellId).CardName))
            .Distinct()
            .ToArray();
        return names.Length == 0 ? [] : [Localization.Get(description + line, ("cards", string.Join(", ", names)))];
    }
}

/// <summary>A red potion lies on the board, where the player can see it.</summary>
public sealed class PotionTutorialHint : EventTutorialHint
{
    protected override ETutorialHintEvent Trigger => ETutorialHintEvent.WaitingForAction;

    protected override bool Check() => IsInSight();

    public override bool IsInSight() => PickUps(ECollectableType.HealthPotion).Any(IsOnScreen);

    public override IEnumerable<int> NamedTiles() => PickUps(ECollectableType.HealthPotion);

    public override ELessonSubject Subject => ELessonSubject.Potion;
}

/// <summary>A unit of the player's is selected, and beside its health stands the star of its level.</summary>
public sealed class LevelBadgeTutorialHint : EventTutorialHint
{
    protected override ETutorialHintEvent Trigger => ETutorialHintEvent.MoveOptionsShown;

    protected override bool Check() => IsInSight();

    /// <summary>The star shows on the bar of the selected unit only, and a move or an aimed card may leave none selected.</summary>
    public override bool IsInSight()
    {
        if (!IsUnitSelected() || GameEngine.Module<IUIModule>().GetView<HudScreenView>(EScreen.HudScreen) is not { } hud)
            return false;

        var selected = GamePlayEngine.Module<IEntityModule>().SelectedEntityId;
        return hud.LifeBarContainer.GetAllInChildren<LifeBar>().Any(bar => bar.levelSupport.ActiveInHierarchy
            && bar.CharacterAnchor?.Parent?.Get<EntityVisual>()?.Instance.Id == selected);
    }

    public override ELessonSubject Subject => ELessonSubject.LevelBadge;
}

/// <summary>The opponent has had a turn of his own: the number beside his portrait, his mana, has moved.</summary>
public sealed class EnemyManaTutorialHint : EventTutorialHint
{
    protected override ETutorialHintEvent Trigger => ETutorialHintEvent.WaitingForAction;

    protected override bool Check() => GamePlayEngine.Module<IClockModule>().CurrentTurn >= 2;

    public override string Text() => Localization.Get(description, ("name", PlayerSheet.Remote.Info.Name));

    /// <summary>The words name the number beside the opponent's portrait: the hand points at it.</summary>
    public override ELessonSubject Subject => ELessonSubject.EnemyMana;
}
