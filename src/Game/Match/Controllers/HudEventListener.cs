namespace Duvo.Game.Match.Controllers;

/// <summary>
/// Passes the HUD's buttons on to the local player's controller while it may act, and never in a turn's last seconds; all but the
/// flag, which is heard to the end of the match.
/// </summary>
public sealed class HudEventListener : IDisposable
{
    private readonly IClockModule clock = GamePlayEngine.Module<IClockModule>();
    private readonly IPlayerModule players = GamePlayEngine.Module<IPlayerModule>();
    private IMatchHudView? listenedTo, endTurnHeardOn, forfeitHeardOn;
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
    /// END TURN and the portraits are heard from the turn's first action to its end, also while an action plays out, a close-up
    /// included: a click on one then is kept for when the action is over, and never lost.
    /// </summary>
    public void Enable()
    {
        if (endTurnHeardOn is null && !timerLock && MatchHud.View is { } shown)
        {
            endTurnHeardOn = shown;
            shown.EndTurnButtonClick += OnEndTurn;
            shown.PlayerSelected += OnPlayerSelected;
            shown.OpponentSelected += OnOpponentSelected;
        }

        // A player may give up whenever the flag shows: in an action, in the turn's last seconds, after it, to the end of the match.
        if (forfeitHeardOn is null && MatchHud.View is { } flagged)
        {
            forfeitHeardOn = flagged;
            flagged.MatchController.Forfeit += OnForfeit;
        }

        if (listenedTo is not null || timerLock || MatchHud.View is not { } view)
            return;

        listenedTo = view;
        view.AbilitySelected += ActivateAbility;
        view.MinionSelected += SummonMinion;
        view.MatchController.SpellCardSelected += SpellCardActivate;
        view.MatchController.SpellDeselected += SpellCardDeactivate;

        // A card or a button clicked while nothing was heard, as the battle's first words went or an action played out, is aimed now
        // rather than lost.
        if (view.MatchController.HeldCard is { IsValid: true } held)
            SpellCardActivate?.Invoke(held);
        else if (view.MatchController.HeldHireling is >= 0 and var hireling)
            SummonMinion?.Invoke(hireling, true);
        else if (view.MatchController.HoldsAbility)
            ActivateAbility?.Invoke(true);
    }

    public void Disable()
    {
        if (listenedTo is not { } view)
            return;

        listenedTo = null;
        view.AbilitySelected -= ActivateAbility;
        view.MinionSelected -= SummonMinion;
        view.MatchController.SpellCardSelected -= SpellCardActivate;
        view.MatchController.SpellDeselected -= SpellCardDeactivate;
    }

    public void RemoveTimerLock() => timerLock = false;

    /// <summary>Stops hearing END TURN and the portraits too: the turn is over.</summary>
    public void StopEndTurn()
    {
        endTurnHeardOn?.EndTurnButtonClick -= OnEndTurn;
        endTurnHeardOn?.PlayerSelected -= OnPlayerSelected;
        endTurnHeardOn?.OpponentSelected -= OnOpponentSelected;
        endTurnHeardOn = null;
    }

    public void Dispose()
    {
        Disable();
        StopEndTurn();
        forfeitHeardOn?.MatchController.Forfeit -= OnForfeit;
        forfeitHeardOn = null;
        clock.TimerEnding -= OnTimerEnding;
    }

    private void OnEndTurn() => EndTurn?.Invoke();

    private void OnForfeit() => Forfeit?.Invoke();

    private void OnPlayerSelected(bool isSelected) => HeroSelected?.Invoke(players.LocalPlayerId);

    private void OnOpponentSelected(bool isSelected) => HeroSelected?.Invoke(players.RemotePlayerId);

    private void OnTimerEnding()
    {
        Disable();
        StopEndTurn();
        timerLock = true;
    }
}
