namespace Duvo.Game.Hud.Controls;

/// <summary>Lets the button beside it be used only in some states of the match.</summary>
public class HudButtonStateHandler : Component
{
    /// <summary>The button is dead while the match has any flag besides these.</summary>
    public EGameState state;

    /// <summary>
    /// The button goes dead in the turn's last seconds, when the clock has run out and nothing the player does counts any more. The
    /// flag does not: giving up counts to the end.
    /// </summary>
    public bool endsWithTheTurn = true;

    private IGameStateTracker? tracker;
    private IClockModule? clock;

    /// <summary>The match's state now, once the button has looked at it.</summary>
    protected EGameState? GameState => tracker?.GameState;

    /// <summary>Whether the turn was locked when the button last looked: it looks again when that changes, either way.</summary>
    private bool lockSeen;

    protected override void OnCreate()
    {
        tracker = GamePlayEngine.Module<IGameFlowModule>().GameStateTracker;
        tracker.Changed += OnGameStateChanged;
        clock = GamePlayEngine.Module<IClockModule>();
        clock.ClockTimerUpdate += OnClockTimerUpdate;
        OnGameStateChanged(tracker.GameState);
    }

    protected override void OnDestroy()
    {
        tracker?.Changed -= OnGameStateChanged;
        clock?.ClockTimerUpdate -= OnClockTimerUpdate;
    }

    protected virtual void OnGameStateChanged(EGameState gameState)
    {
        // A tutorial decides for itself what may be pressed.
        if (!InMatch.Tutorial.IsTutorialInProgress())
            Node.Require<UButton>().Interactable = Allows(gameState);
    }

    /// <summary>
    /// The opponent's actions do not count: they need not keep the player from reading a card. A button that the opponent's turn
    /// leaves dead is dead between a turn's end and the next turn's start too: no turn runs then, the clock may show the next one's
    /// time already, and nothing would hear it.
    /// </summary>
    protected bool Allows(EGameState gameState) =>
        state.HasFlag(gameState.HasFlag(EGameState.OpponentTurn) ? gameState & ~EGameState.ExecutingAction : gameState)
        && !(endsWithTheTurn && gameState.HasFlag(EGameState.PlayerTurn) && clock?.TimerLock == true)
        && !(!state.HasFlag(EGameState.OpponentTurn) && IsBetweenTurns(gameState));

    private bool IsBetweenTurns(EGameState gameState) =>
        (gameState & (EGameState.PlayerTurn | EGameState.OpponentTurn | EGameState.GameOver)) == 0 && clock?.CurrentTurn >= 0;

    private void OnClockTimerUpdate(IClockState _)
    {
        if (!endsWithTheTurn || clock!.TimerLock == lockSeen || tracker is null) return;
        lockSeen = clock.TimerLock;
        OnGameStateChanged(tracker.GameState);
    }
}

/// <summary>
/// Also switches its toggle off, silently, whenever nothing can be aimed. A click that comes while the player's own action plays out,
/// its close-up included, is kept and given once the action is over: the control looks usable all along, so a click on it is never
/// lost, and it acts only once the match can hear it, with the mana and the cards that the action left. A later click on another
/// control of its group takes the place of the one kept.
/// </summary>
public class SpellButtonGameStateHandler : HudButtonStateHandler, IPressHandler
{
    /// <summary>A click is kept for the end of the action.</summary>
    public bool KeepsClick { get; private set; }

    protected override void OnGameStateChanged(EGameState gameState)
    {
        base.OnGameStateChanged(gameState);
        if (!gameState.HasFlag(EGameState.PlayerTurn) || !Allows(gameState))
        {
            SwitchOff();
            KeepsClick &= PlaysOwnAction(gameState);
        }
        else if (KeepsClick)
        {
            KeepsClick = false;
            Node.Require<UToggleButton>().Toggle();
        }
    }

    protected virtual void SwitchOff() => Node.Require<UToggleButton>().SetToggleValue(false, triggerEvents: false, forceState: true);

    /// <summary>The action of the player's own turn plays out, and the button will take clicks once it is over.</summary>
    private bool PlaysOwnAction(EGameState gameState) =>
        gameState.HasFlag(EGameState.PlayerTurn | EGameState.ExecutingAction) && Allows(gameState & ~EGameState.ExecutingAction);

    public void OnPointerClick(PointerEvent pointer)
    {
        // A tutorial decides for itself what may be pressed, and a lesson may hold this one back.
        var toggle = Node.Require<UToggleButton>();
        if (pointer.Button != EPointerButton.Primary || toggle.Interactable || GameState is not { } state || !PlaysOwnAction(state)
            || InMatch.Tutorial.IsTutorialInProgress() || Node.Get<HudToggle>()?.IsHeldBack == true)
            return;

        foreach (var other in toggle.toggleGroup?.Node.GetAllInChildren<SpellButtonGameStateHandler>() ?? [])
            other.KeepsClick = false;
        KeepsClick = true;
    }

    public void OnPointerDown(PointerEvent pointer)
    {
    }

    public void OnPointerUp(PointerEvent pointer)
    {
    }

    public void OnPointerExit(PointerEvent pointer)
    {
    }
}

/// <summary>Also puts its card back among the others.</summary>
public sealed class SpellCardButtonGameStateHandler : SpellButtonGameStateHandler
{
    protected override void SwitchOff()
    {
        base.SwitchOff();
        Node.Require<HudScreenSpellCard>().ResetIndexing();
    }
}
