/*
 * Runs single visual effect steps of a spell by calling their handlers directly, without playing a
 * card. A test fills in effect data, starts it with Play, advances the client's frames until the
 * returned handle is done or faulted, and then inspects the scene nodes. The helpers focus the
 * client before they use the static engine modules, and tests that call those modules themselves
 * rely on a helper having done so.
 */
using Duvo.Content.Effects;
using Duvo.Game.Spells.Effects.Staging;
using static Duvo.Harness.StagedDuel;

namespace Duvo.Tests;

/// <summary>The steps of a spell that only show something, played on one client of a staged duel.</summary>
public sealed class SpellStagingTests : IDisposable
{
    private readonly StagedDuel game = new();

    public void Dispose() => game.Dispose();

    private Player Screen => game.Me.Player;

    [Fact]
    public void A_projectile_flies_to_where_its_target_stands_once_it_is_ready_to_fly()
    {
        var shot = new PlayVfxProjectileEffectData
        {
            ProjectileVfx = Vfx.Boulder, ImpactVfx = Vfx.Slash, ImpactArgs = new() { playOnce = true },
            Origin = EEffectTarget.TargetTile, Destination = EEffectTarget.Target, TravelTime = .2f, IsLinearTrajectory = true,
        };
        var figure = ModelOf(game.Enemy);

        var flight = Play(shot, new SpellTarget(At(5, 3), game.Enemy));
        Assert.False(flight.IsDone);
        // Moved only after the flight has begun, so an end point fixed at the start would leave
        // the impact one unit off in X.
        figure.Position += new Vector3(1, 0, 0);
        Screen.WaitFor(flight);

        var impact = LastShown(Vfx.Slash);
        // The impact's node is read only once it is initialised; before that its position need not
        // be the final one.
        Screen.WaitUntil(() => impact.IsInit);
        Assert.Equal(figure.Position.X, impact.Node.Position.X, 3);
        Assert.Equal(figure.Position.Z, impact.Node.Position.Z, 3);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(.05f)]
    public void A_lobbed_projectile_leaves_its_impact_on_its_end_however_short_its_flight(float seconds)
    {
        var shot = new PlayVfxProjectileEffectData
        {
            ProjectileVfx = Vfx.Bomb, ImpactVfx = Vfx.Slash, ImpactArgs = new() { playOnce = true },
            Origin = EEffectTarget.Source, Destination = EEffectTarget.TargetTile, TravelTime = seconds,
        };

        Screen.WaitFor(Play(shot, new SpellTarget(At(5, 4))));

        var impact = LastShown(Vfx.Slash);
        Screen.WaitUntil(() => impact.IsInit);
        Assert.Equal(GamePlayEngine.Module<IGridModule>().IndexToWorld(At(5, 4)), impact.Node.Position);
    }

    [Fact]
    public void A_flight_that_runs_out_on_a_frame_is_shown_for_one_frame_more()
    {
        // Two frames of .25 use up the .5 of travel exactly. The expected count is 3: those two
        // and one more on which the arrow is still shown.
        Screen.FrameSeconds = .25;
        var shot = new PlayVfxProjectileEffectData
        {
            ProjectileVfx = Vfx.Arrow, Origin = EEffectTarget.TargetTile, Destination = EEffectTarget.Source, TravelTime = .5f,
        };
        // One whole flight is played out first, so the counted one is not the first use of this
        // effect.
        Screen.WaitFor(Play(shot, new SpellTarget(At(5, 4), game.Enemy)));

        var flight = Play(shot, new SpellTarget(At(5, 4), game.Enemy));
        var frames = 0;
        for (; !flight.IsDone; frames++)
            Screen.Step();

        Assert.Equal(3, frames);
    }

    [Fact]
    public void A_figure_without_the_part_that_throws_throws_from_itself()
    {
        var shot = new PlayVfxProjectileEffectData
        {
            ProjectileVfx = Vfx.Bomb, Origin = EEffectTarget.Source, Destination = EEffectTarget.TargetTile, ProjectilChildName = "NoSuchPart",
        };

        Play(shot, new SpellTarget(At(5, 4)));

        // Checked straight after Play, without running a frame: the bomb already hangs under the
        // hero's own model because no child has the given name.
        Assert.NotNull(ModelOf(game.Hero).GetChildInHierarchy(Named(Vfx.Bomb)));
    }

    [Fact]
    public void A_projectile_with_nowhere_to_go_is_taken_away()
    {
        // The destination 9 cannot be resolved and raises this exception. The handle must still
        // finish and the arrow, already attached to the hero, must go.
        Screen.AllowError(nameof(ArgumentOutOfRangeException));
        var shot = new PlayVfxProjectileEffectData { ProjectileVfx = Vfx.Arrow, Origin = EEffectTarget.Source, Destination = (EEffectTarget)9 };

        Screen.WaitFor(Play(shot, new SpellTarget(At(5, 4))));
        Screen.Step(2);

        Assert.Null(ModelOf(game.Hero).GetChildInHierarchy(Named(Vfx.Arrow)));
    }

    [Fact]
    public void A_wait_for_a_cue_of_a_unit_that_is_not_there_is_an_error()
    {
        Screen.AllowError("has no animation");
        var wait = new WaitForAnimationEventEffectData { EventName = "Impact", EffectTarget = EEffectTarget.Target };

        var waiting = Play(wait, new SpellTarget(At(8, 8)));

        // No frame is run in between: the handle is already faulted when Play returns, so a
        // missing unit does not leave the spell waiting.
        Assert.True(waiting.IsFaulted);
        Assert.True(Screen.HasLogged("has no animation to wait for Impact"));
    }

    private TaskHandle Play(BaseSpellEffectData data, SpellTarget target)
    {
        Screen.Focus();
        // The hero is always the caster, and the one target serves both as the current target and
        // as the whole target list. The spell name is fixed, whatever data is played.
        return data.GetHandler.ApplyEffect(new(data, game.Hero, target, [target], new("SunBolt01")));
    }

    private Node ModelOf(EntityId unit)
    {
        Screen.Focus();
        return GamePlayEngine.Module<IEntityModule>().GetEntityInstance(unit)!.Visual!.Node;
    }

    private static string Named(VfxId effect) => effect.ToString();

    private VfxObject LastShown(VfxId effect)
    {
        Screen.Focus();
        // Effects are found by node name, and the last match is taken so that an earlier effect of
        // the same kind is passed over. Last throws when there is none.
        return GameEngine.Module<IVfxModule>().Container.Children.Last(node => node.Name == effect.ToString()).Get<VfxObject>()!;
    }
}
