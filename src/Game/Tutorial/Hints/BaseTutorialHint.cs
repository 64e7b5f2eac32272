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
        if (!IsReady || !check)
            return NotApplicable;

        if (analytic is { } step)
            GameEngine.Module<IAnalyticsModule>().TrackEvent(new AnalyticTutorialEvent(step));
        return priority;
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
    protected abstract ETutorialHintEvent Trigger { get; }

    protected virtual ETutorialStepAnalytic? Analytic => null;

    public override int OnEventHintEvent(ETutorialHintEvent hintEvent) =>
        hintEvent == Trigger ? Offer(Check(), Analytic) : NotApplicable;

    protected virtual bool Check() => true;
}
