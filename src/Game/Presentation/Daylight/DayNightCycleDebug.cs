namespace Duvo.Game.Presentation.Daylight;

/// <summary>Previews a map's lighting without a match: in developer mode the space key steps through a day and a night.</summary>
public sealed class DayNightCycleDebug : SkyLights
{
    private const int StepsPerPhase = 8;

    private int step;

    protected override void OnStart() => SetUp(isDay: true, 0);

    protected override void Update()
    {
        if (DeveloperKeys.WasPressed(EKey.Space))
        {
            step = (step + 1) % (2 * StepsPerPhase);
            Log.Info($"ALLLOOO : {step}");
            Goal = step % StepsPerPhase / (StepsPerPhase - 1f);
            if (step % StepsPerPhase == 0)
            {
                ChangePhase(isDay: step < StepsPerPhase);
            }
        }

        base.Update();
    }
}
