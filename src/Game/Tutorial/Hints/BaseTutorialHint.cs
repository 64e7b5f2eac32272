namespace Duvo.Game.Tutorial.Hints;

/// <summary>One kind of advice: when it applies, how important it is, and how many turns it rests.</summary>
public abstract class BaseTutorialHint : Asset
{
    /// <summary>What a hint answers when it has nothing to say.</summary>
    public const int NotApplicable = int.MaxValue;

    /// <summary>Turn ends before the hint may show, and between two showings.</summary>
    public int cooldown;

    /// <summary>Localisation terms.</summary>
    public string description = "", title = "";

    public bool multipleDisplayInGame;

    /// <summary>The lower, the more important.</summary>
    public int priority;

    protected int currentCooldown;

    /// <summary>A hint that shows once a match has had its turn.</summary>
    private bool shownThisMatch;

    /// <summary>
    /// A lesson about something on the board: it is given on the player's own turn, while that thing is in sight, and once a
    /// sitting, unless the player lost the battle before.
    /// </summary>
    public virtual bool IsLesson => false;

    /// <summary>
    /// The hint asks the player to do something now, which they can only in their own turn before its clock locks it: it comes only
    /// while they still can, and goes as soon as they no longer can.
    /// </summary>
    public virtual bool AsksToAct => false;

    /// <summary>The lesson was given in this sitting.</summary>
    public bool Taught { get; set; }

    public int Priority => priority;

    public string Title => title;

    public string Description => description;

    public int CurrentCooldown => currentCooldown;

    protected bool IsReady => currentCooldown < 1 && !shownThisMatch;

    protected static PlayerId Local => GamePlayEngine.Module<IPlayerModule>().LocalPlayerId;

    protected static Entity Hero => GamePlayEngine.Module<IEntityModule>().GetPlayerHero(Local);

    protected static IGameActionModule Actions => GamePlayEngine.Module<IGameActionModule>();

    /// <summary>The tiles that the opponent's units guard, as the board shows them in red.</summary>
    protected static int[] EnemyGuardZone() =>
        GamePlayEngine.Module<IGuardZoneModule>().GetDisplayedGuardZone(GamePlayEngine.Module<IPlayerModule>().RemotePlayerId);

    /// <summary>The tiles of the board that the words speak of, which their bubble must leave in sight.</summary>
    public virtual IEnumerable<int> NamedTiles() => [];

    /// <summary>What on the board the words speak of; a lesson about something goes as soon as it is no longer in sight.</summary>
    public virtual ELessonSubject Subject => ELessonSubject.None;

    public virtual void Dispose()
    {
    }

    /// <summary>Readies the hint for a new match.</summary>
    public virtual void Init()
    {
        currentCooldown = cooldown;
        shownThisMatch = false;
    }

    /// <summary>The hint's priority when it applies to the event now, else <see cref="NotApplicable"/>.</summary>
    public virtual int OnEventHintEvent(ETutorialHintEvent hintEvent) => NotApplicable;

    public virtual void UpdateCooldown() => currentCooldown--;

    /// <summary>
    /// Whether what the hint on screen says is still true after the event. A hint about what to do now is taken down once it is
    /// done or the turn is over, so that it never says there is mana for a card while the hand is grey. Nothing is reported.
    /// </summary>
    public virtual bool IsStillTrue(ETutorialHintEvent hintEvent) => true;

    public void ResetCooldown() => currentCooldown = cooldown;

    /// <summary>Whether what a lesson is about is still there to be seen, when it waited for the player's turn.</summary>
    public virtual bool IsInSight() => true;

    /// <summary>
    /// Whether what a lesson is about, out of the camera's view now, still lies on the board, where the player may yet look: the
    /// lesson then waits for it. What goes with a unit's moves, as the red tiles do, is not: the lesson comes again with them.
    /// </summary>
    public virtual bool MayComeIntoSight() => false;

    /// <summary>The title as the player reads it.</summary>
    public virtual string Heading() => Localization.Get(title);

    /// <summary>The text as the player reads it, before its marks are drawn.</summary>
    public virtual string Text() => Localization.Get(description);

    public void OnHintDisplayed()
    {
        if (multipleDisplayInGame)
        {
            currentCooldown = cooldown;
            return;
        }

        // Otherwise it would be ready again at once, and say the same thing more often than a hint that may repeat.
        shownThisMatch = true;
        Dispose();
    }

    /// <summary>The priority if the hint is ready and its check holds; a check that holds is reported either way.</summary>
    protected int Offer(bool check, ETutorialStepAnalytic? analytic)
    {
        if (!IsReady || (IsLesson && Taught) || !check)
            return NotApplicable;

        if (analytic is { } step)
            GameEngine.Module<IAnalyticsModule>().TrackEvent(new AnalyticTutorialEvent(step));
        return priority;
    }

    /// <summary>A unit of the player's is selected, and the board shows its bar with its level and its moves.</summary>
    protected static bool IsUnitSelected()
    {
        var entities = GamePlayEngine.Module<IEntityModule>();
        return entities.SelectedEntityId.IsValid && entities.GetEntity(entities.SelectedEntityId) is { IsUnit: true } unit && unit.ownerId == Local;
    }

    /// <summary>The board's tiles that zones of that kind colour now, as the player sees them.</summary>
    protected static IEnumerable<int> ShownTiles(EGridHighlightType type) =>
        GamePlayEngine.Module<IGridModule>().GridHighlight?.TilesShown(type) ?? [];

    /// <summary>The tiles that show a guard's shield now, each a move that a guard zone would end.</summary>
    protected static IEnumerable<int> ShieldedTiles() => GamePlayEngine.Module<IGridModule>().GridHighlight?.GuardStopperTiles ?? [];

    /// <summary>
    /// The tiles that a hand may point at while a lesson about the board is up, those that the display shows, in order of preference:
    /// what its words name, a pick-up among them. A lesson about a piece of the HUD points at none of the board's tiles.
    /// </summary>
    public IEnumerable<int> PointedTiles() =>
        Subject is ELessonSubject.None or ELessonSubject.LevelBadge or ELessonSubject.AbilityButton or ELessonSubject.HirelingButton
            or ELessonSubject.EnemyMana ? [] : TilesToPoint().Where(IsOnScreen);

    /// <summary>Of what the words name, what the hand may point at.</summary>
    protected virtual IEnumerable<int> TilesToPoint() => NamedTiles();

    /// <summary>The tile is on the board's part that the camera shows.</summary>
    protected static bool IsOnScreen(int tile)
    {
        var point = GamePlayEngine.Module<ICameraModule>().WorldToViewportPoint(GamePlayEngine.Module<IGridModule>().IndexToWorld(tile));
        return point.X is >= 0 and <= 1 && point.Y is >= 0 and <= 1;
    }

    /// <summary>
    /// The tiles of the pick-ups of that kind that lie on the board: one that is being made, or was just taken, is an entity for the
    /// rest of the step, but on no tile.
    /// </summary>
    protected static IEnumerable<int> PickUps(ECollectableType type)
    {
        var grid = GamePlayEngine.Module<IGridModule>();
        return GamePlayEngine.Module<IEntityModule>()
            .GetEntities(entity => entity.definition is CollectibleDefinition definition && definition.CollectableType == type)
            .Where(entity => grid.IsOnBoard(entity.id))
            .Select(entity => grid.GetEntityTile(entity.id))
            .Where(tile => tile >= 0);
    }

    protected static bool CanCastACard()
    {
        var hero = Hero.id;
        var spells = GamePlayEngine.Module<ISpellModule>();
        return GamePlayEngine.Module<IInGameDeckModule>().ActiveCards.Any(card => spells.CanCastSpell(hero, card.spellId) == 0);
    }
}

/// <summary>A hint that asks for a certain kind of action on the player's turn, rests while the player does it, and counts down on each turn end.</summary>
public abstract class ActionTutorialHint : BaseTutorialHint
{
    public override bool AsksToAct => true;

    protected abstract ETutorialHintEvent RestartsOn { get; }

    protected abstract ETutorialStepAnalytic Analytic { get; }

    public override int OnEventHintEvent(ETutorialHintEvent hintEvent)
    {
        if (hintEvent == ETutorialHintEvent.TurnChange)
            currentCooldown--;
        else if (hintEvent == RestartsOn)
            ResetCooldown();
        else if (hintEvent == ETutorialHintEvent.WaitingForAction)
            return IsReady ? Offer(Check(), Analytic) : NotApplicable;

        return NotApplicable;
    }

    public override bool IsStillTrue(ETutorialHintEvent hintEvent) => hintEvent switch
    {
        ETutorialHintEvent.TurnChange => false,
        ETutorialHintEvent.WaitingForAction => Check(),
        _ => hintEvent != RestartsOn,
    };

    /// <summary>It counts down in <see cref="OnEventHintEvent"/>.</summary>
    public override void UpdateCooldown()
    {
    }

    protected abstract bool Check();
}

/// <summary>A hint about something that happens to the player, which counts down on each turn end.</summary>
public abstract class EventTutorialHint : BaseTutorialHint
{
    public override bool IsLesson => true;

    /// <summary>A lesson is for the player's turn: it goes when the turn is over, rather than talk over the opponent's.</summary>
    public override bool IsStillTrue(ETutorialHintEvent hintEvent) => hintEvent != ETutorialHintEvent.TurnChange;

    protected abstract ETutorialHintEvent Trigger { get; }

    protected virtual ETutorialStepAnalytic? Analytic => null;

    public override int OnEventHintEvent(ETutorialHintEvent hintEvent) =>
        hintEvent == Trigger ? Offer(Check(), Analytic) : NotApplicable;

    protected virtual bool Check() => true;
}
