/*
 * Surrounds a portal with a looping wave that widens from 1.6 to 2.8 and shortens from 1.4 to .45
 * seconds as the state rises. Build puts one machine state per alarm level into an animator and
 * hands that to a PortalTile, whose state parameter picks the loop to play.
 */
using Duvo.Game.Hud.Portals;

namespace Duvo.Content.Hud;

/// <summary>How a portal warns of the hero who could win by entering it: ever wider and quicker waves around it.</summary>
internal static class PortalAlarm
{
    private static readonly PortalHighlightConfig Config = new()
    {
        Name = nameof(PortalHighlightConfig),
        StateByDistance = [new(.5f, EPortalState.State3), new(2.5f, EPortalState.State2), new(4.5f, EPortalState.State1)],
        MaxBlinkingSpeed = 3,
        BlinkingSpeed = Curve.Between(1, 0),
        GameOverState = EPortalState.State3,
    };

    public static Node Build(uint color, bool isEnemys, MeshRenderer ring)
    {
        var wave = Fx.Effect("Wave", Fx.Decal(FxArt.Ring, color).InFront());
        wave.SetActive(false);

        var machine = Machines.New("PortalAlarm").State(nameof(EPortalState.Inactive))
            .State(nameof(EPortalState.State1), Waves(1.6f, 1.4f)).State(nameof(EPortalState.State2), Waves(2.1f, .8f))
            .State(nameof(EPortalState.State3), Waves(2.8f, .45f));
        // States are found by the enum's own names, so a new EPortalState value also needs a state
        // of that name above, or its transition would lead nowhere.
        foreach (var state in Enum.GetValues<EPortalState>())
            machine.When(Condition.Is(PortalTile.StateParameter, (int)state), from: null, to: $"{state}");

        var alarm = Fx.Effect("Alarm", wave);
        alarm.Add(new PortalTile
        {
            isEnemyPortal = isEnemys, config = Config, ring = ring,
            animator = alarm.Add(new Animator { Machine = machine })
        });
        return alarm;
    }

    private static AnimationClip Waves(float size, float seconds) =>
        Clips.Loop("Waves", seconds).Show("Wave", (0, true)).Scale("Wave", (0, .9f), (seconds, size, Ease.Out));
}
