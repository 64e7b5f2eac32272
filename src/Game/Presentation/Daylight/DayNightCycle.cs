namespace Duvo.Game.Presentation.Daylight;

/// <summary>Lights a map from the match clock. A map's scene serves match after match, so it starts afresh whenever it is shown.</summary>
public sealed class DayNightCycle : SkyLights
{
    private IClockModule clock = null!;
    private IGameFlowModule gameFlow = null!;

    protected override void OnEnable()
    {
        (clock, gameFlow) = (Battle.Clock, GamePlayEngine.Module<IGameFlowModule>());
        clock.ClockCycleUpdate += OnCycleUpdate;
        clock.DayNightChange += OnDayNightChange;
        gameFlow.GameSetupComplete += OnGameSetupComplete;
        SwitchOff();
    }

    protected override void OnDisable()
    {
        clock.ClockCycleUpdate -= OnCycleUpdate;
        clock.DayNightChange -= OnDayNightChange;
        gameFlow.GameSetupComplete -= OnGameSetupComplete;

        // The menus must not be left in the last match's night.
        Lighting.SetGlobal(Lighting.DayNight, 0);
        Lighting.Ambient = Color.White;
    }

    private void OnGameSetupComplete() => SetUp(clock.EffectiveState.IsDay, clock.EffectiveState.NormalizedCycleProgress);

    private void OnCycleUpdate(IClockState state) => Goal = state.NormalizedCycleProgress;

    private void OnDayNightChange(IClockState state)
    {
        // The clock's first reading comes before the introduction, which should be lit too.
        if (IsSetUp)
        {
            ChangePhase(state.IsDay);
        }
        else
        {
            SetUp(state.IsDay, state.NormalizedCycleProgress);
        }
    }
}
