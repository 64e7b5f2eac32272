namespace Duvo.Game.Match.Controllers;

/// <summary>Passes the HUD's buttons on to the local player's controller while it may act, and never in a turn's last seconds.</summary>
public sealed class HudEventListener : IDisposable
{
    private readonly IClockModule clock = GamePlayEngine.Module<IClockModule>();
    private readonly IPlayerModule players = GamePlayEngine.Module<IPlayerModule>();
    private IMatchHudView? listenedTo, endTurnHeardOn;
    private bool timerLock;

    public HudEventListener() => clock.TimerEnding += OnTimerEnding;

    public event Action<bool>? ActivateAbility;
    public event Action<int, bool>? SummonMinion;
    public event Action<PlayerId>? HeroSelected;
    public event Action? EndTurn;
    public event Action<SpellId>? SpellCardActivate;
    public event Action? SpellCardDeactivate;
    public event Action? Forfeit;

    /// <summary>
    /// END TURN is heard from the turn's first action to its end, also while an action plays out, a close-up included: a click on it
    /// then is kept for when the action is over, and never lost.
    /// </summary>
    public void Enable()
    {
        if (endTurnHeardOn is null && !timerLock && MatchHud.View is { } shown)
        {
            endTurnHeardOn = shown;
            shown.EndTurnButtonClick += OnEndTurn;
        }

        if (listenedTo is not null || timerLock || MatchHud.View is not { } view)
            return;

        listenedTo = view;
        view.AbilitySelected += ActivateAbility;
        view.MinionSelected += SummonMinion;
        view.PlayerSelected += OnPlayerSelected;
        view.OpponentSelected += OnOpponentSelected;
        view.MatchController.SpellCardSelected += SpellCardActivate;
        view.MatchController.SpellDeselected += SpellCardDeactivate;
        view.MatchController.Forfeit += Forfeit;
    }

    public void Disable()
    {
        if (listenedTo is not { } view)
            return;

        listenedTo = null;
        view.AbilitySelected -= ActivateAbility;
        view.MinionSelected -= SummonMinion;
        view.PlayerSelected -= OnPlayerSelected;
        view.OpponentSelected -= OnOpponentSelected;
        view.MatchController.SpellCardSelected -= SpellCardActivate;
        view.MatchController.SpellDeselected -= SpellCardDeactivate;
        view.MatchController.Forfeit -= Forfeit;
    }

    public void RemoveTimerLock() => timerLock = false;

    /// <summary>Stops hearing END TURN too: the turn is over.</summary>
    public void StopEndTurn()
    {
        endTurnHeardOn?.EndTurnButtonClick -= OnEndTurn;
        endTurnHeardOn = null;
    }

    public void Dispose()
    {
        Disable();
        StopEndTurn();
        clock.TimerEnding -= OnTimerEnding;
    }

    private void OnEndTurn() => EndTurn?.Invoke();

    private void OnPlayerSelected(bool isSelected) => HeroSelected?.Invoke(players.LocalPlayerId);

    private void OnOpponentSelected(bool isSelected) => HeroSelected?.Invoke(players.RemotePlayerId);

    private void OnTimerEnding()
    {
        Disable();
        StopEndTurn();
        timerLock = true;
    }
}
