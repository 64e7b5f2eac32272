namespace Duvo.Game.Presentation.Vfx;

/// <summary>Spawns the effect of the time of day, or of a fixed choice, during an animation state.</summary>
public sealed class VfxInstancerWithStates : BaseVfxInstancer
{
    private VfxInstancerByState? currentState;

    /// <summary>The index of the settings to use always, or -1 to follow the match clock.</summary>
    public int ForceChoseState { get; init; } = -1;

    public VfxInstancerByState[] States { get; init; } = [];

    protected override VfxInstancerByState? Settings => currentState = CheckIfStateChange() ?? currentState;

    private VfxInstancerByState? CheckIfStateChange()
    {
        if (ForceChoseState != -1 || States.Length < 2)
        {
            return States[Math.Max(ForceChoseState, 0)];
        }

        if (GamePlayEngine.Module<IClockModule>().EffectiveState is not { } clock)
        {
            return null;
        }

        var wanted = clock.IsDay ? EClockCycle.Day : EClockCycle.Night;
        foreach (var settings in States)
        {
            if (settings.State == wanted)
            {
                return settings;
            }
        }

        return null;
    }
}
