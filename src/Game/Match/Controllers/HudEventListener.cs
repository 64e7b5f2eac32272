namespace Duvo.Game.Match.Controllers;

/// <summary>Passes the HUD's buttons on to the local player's controller while it may act, and never in a turn's last seconds.</summary>
public sealed class HudEventListener : IDisposable
{
    private readonly IClockModule clock = GamePlayEngine.Module<IClockModule>();
    private readonly IPlayerModule players = GamePlayEngine.Module<IPlayerModule>();
    private IMatchHudView? listenedTo;
    private bool timerLock;

    public HudEventListener() => clock.TimerEnding += OnTimerEnding;

    public event Action<bool>? ActivateAbility;
    public event Action<int, bool>? SummonMinion;
    public event Action<PlayerId>? HeroSelected;
    public event Action? EndTurn;
    public event Action<SpellId>? SpellCardActivate;
    public event Action? SpellCardDeactivate;
    public event Action? Forfeit;

    public void Enable()
    {
        if (listenedTo is not null || timerLock || MatchHud.View is not { } view)
            return;

        listenedTo = view;
        view.EndTurnButtonClick += EndTurn;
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
        view.EndTurnButtonClick -= EndTurn;
        view.AbilitySelected -= ActivateAbility;
        view.MinionSelected -= SummonMinion;
        view.PlayerSelected -= OnPlayerSelected;
        view.OpponentSelected -= OnOpponentSelected;
        view.MatchController.SpellCardSelected -= SpellCardActivate;
        view.MatchController.SpellDeselected -= SpellCardDeactivate;
        view.MatchController.Forfeit -= Forfeit;
    }

    public void RemoveTimerLock() => timerLock = false;

    public void Dispose()
    {
        Disable();
        clock.TimerEnding -= OnTimerEnding;
    }

    private void OnPlayerSelected(bool isSelected) => HeroSelected?.Invoke(players.LocalPlayerId);

    private void OnOpponentSelected(bool isSelected) => HeroSelected?.Invoke(players.RemotePlayerId);

    private void OnTimerEnding()
    {
        Disable();
        timerLock = true;
    }
}
