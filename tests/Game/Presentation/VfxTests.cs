/*
 * Checks visual effects end to end: how they are spawned, shown, pooled, ended and cleaned up, and
 * how a clip event's text becomes a spawn request. The tests that need a running game spawn
 * through the effects module or an animator state, then move game time on with Run or Step before
 * looking at nodes and flags. CountEnds is attached right after a spawn, so that an end reported
 * early is still counted. The parsing test works on bare nodes and spawns nothing.
 */
namespace Duvo.Tests;

public sealed class VfxTests : IDisposable
{
    private static readonly VfxId Dust = new("FX_Dust");
    private static readonly VfxId FireBall = new("FX_FireBall");

    private readonly World world = new();
    private readonly Player game;

    public VfxTests() => game = world.NewPlayer();

    private static IVfxModule Effects => GameEngine.Module<IVfxModule>();

    public void Dispose() => world.Dispose();

    [Fact]
    public void An_effect_shows_after_its_delay_and_winds_down_after_its_duration()
    {
        var options = new VfxArguments { positionOffset = Vector3.UnitX, delayBeforeActivation = 1, duration = 3, disposeTime = 2 };
        var vfx = Effects.SpawnVfx(new Vector3(2, 0, 0), FireBall, options);
        var done = CountEnds(vfx);
        game.WaitUntil(() => vfx.IsInit);
        // Spawn point 2 plus offset 1 puts the node at X 3, while the options passed in still read
        // 1: the spawn must not write to its caller's arguments.
        Assert.Equal((3, 1), (vfx.Node.Position.X, options.positionOffset.X));

        // The waits add up to 0.9, 1.1, 4.1 and 5.8 seconds. The delay ends at 1 and the duration
        // at 4, after which the effect counts as disposed but stays visible for its 2 seconds of
        // winding down. The last wait goes past 6, where the end is reported.
        foreach (var (wait, shown, disposed, ended) in new[] { (0.9, false, false, 0), (0.2, true, false, 0), (3, true, true, 0),
            (1.7, true, true, 0) })
        {
            game.Run(wait);
            Assert.Equal((shown, disposed, ended), (vfx.Node.Children[0].ActiveSelf, vfx.IsDisposed, done.Count));
        }

        game.Run(0.4);
        Assert.Single(done);
        Assert.False(vfx.IsAlive());
    }

    [Theory]
    [InlineData("plays once")]
    [InlineData("unknown")]
    [InlineData("unknown and disposed")]
    [InlineData("disposed while loading")]
    [InlineData("parent destroyed while loading")]
    [InlineData("hidden parent destroyed")]
    [InlineData("parent destroyed")]
    public void However_an_effect_goes_it_reports_its_end_once_and_leaves_nothing_behind(string fate)
    {
        game.AllowError("Missing in database");
        game.Run(1);
        var tasks = HostTasks.Alive.Count();
        var parent = Node.Create("Model");
        parent.SetActive(!fate.StartsWith("hidden"));
        var id = fate.StartsWith("unknown") ? new VfxId("FX_Nothing") : Dust;
        var vfx = Effects.SpawnVfx(parent, id, new() { playOnce = fate == "plays once" });
        var done = CountEnds(vfx);

        // Fates that end in "destroyed" get five frames first; those "while loading" get none, so
        // the blow falls before the content is there.
        game.Step(fate.EndsWith("destroyed") ? 5 : 0);
        if (fate.Contains("disposed"))
        {
            vfx.Dispose();
        }
        else if (fate.Contains("destroyed"))
        {
            parent.DestroyImmediate();
        }

        game.Run(3);
        // For an effect already disposed this is a second call, which must not report the end
        // again.
        vfx.Dispose();
        Assert.Single(done);

        // Staged pieces, such as a portal win, wait for this flag, so every ending has to raise it.
        Assert.True(vfx.IsDisposeCompleted);
        Assert.False(vfx.IsAlive());
        Assert.True(HostTasks.Alive.Count() <= tasks, game.DescribeState());
    }

    [Fact]
    public void A_pool_serves_at_once_when_filled_and_is_passed_over_until_then()
    {
        var fill = Effects.PrepareVfxPool(FireBall, 1);
        var early = Effects.SpawnVfx(Vector3.Zero, FireBall);
        Assert.False(early.IsInit);
        game.WaitFor(fill);
        Assert.True(early.IsInit);

        var first = Effects.SpawnVfx(Vector3.Zero, FireBall);
        var content = first.Node.Children.Single();
        // Instant disposal skips the winding down, so one frame later the content can serve the
        // next spawn: a new VfxObject around the same node.
        first.Dispose(isInstant: true);
        game.Step();
        Assert.Equal(FireBall.Name, content.Name);

        var second = Effects.SpawnVfx(Vector3.Zero, FireBall);
        Assert.NotSame(first, second);
        Assert.Same(content, second.Node.Children.Single());
        Assert.True(content.ActiveInHierarchy);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_looping_state_effect_is_replaced_only_while_its_state_and_model_last(bool destroyModel)
    {
        var state = new AnimatorState { Name = "Glow", Clip = new AnimationClip { Length = 100 } };
        state.Behaviours.Add(new VfxInstancer { Effect = new() { VfxId = Dust, Parent = true, Loop = true, Duration = 0.2f } });
        var machine = new StateMachine { Layers = [new StateLayer { States = [state, new AnimatorState { Name = "Rest" }] }] };
        var animator = Node.Create("Model").Add(new Animator { Machine = machine });
        List<VfxObject> Live() => Scenes.FindAll<VfxObject>().FindAll(vfx => vfx.Node.Name == Dust.Name);

        game.Run(5);
        // The effect lasts 0.2 seconds and loops, so after 5 seconds it has been replaced many
        // times, yet just one may be alive.
        Assert.Single(Live());

        if (destroyModel)
        {
            animator.Node.Destroy();
        }
        else
        {
            animator.Play("Rest");
        }

        game.Run(3);
        Assert.Empty(Live());
    }

    [Theory]
    [InlineData("FX_A", "Model", -1, false)]
    [InlineData("FX_A::bone=Hand::duration=1.5", "Hand", 1.5f, false)]
    [InlineData("FX_A::bone=Tail::loop=TRUE::colour=red", null, -1, true)]
    [InlineData("FX_A::duration=soon::Loop=true", "Model", 0, false)]
    public void A_clip_event_names_an_effect_and_its_options(string text, string? parent, float duration, bool playOnce)
    {
        var model = new Node("Model");
        model.AddChild(new Node("Arm")).AddChild(new Node("Hand"));

        // An unknown bone gives no parent rather than the model, an unreadable duration gives 0
        // rather than the -1 of an absent one, and "Loop" is not taken for "loop", though the
        // value's case does not matter.
        var spawn = VfxEvent.Parse(text, model)!;

        Assert.Equal(("FX_A", parent, duration, playOnce),
            (spawn.VfxId.Name, spawn.Parent?.Name, spawn.Options.duration, spawn.Options.playOnce));
    }

    /// <summary>
    /// The returned list is live: it grows by one with each report, so callers read its count
    /// later.
    /// </summary>
    private static List<VfxObject> CountEnds(VfxObject vfx)
    {
        List<VfxObject> ends = [];
        vfx.OnVfxDone += () => ends.Add(vfx);
        return ends;
    }
}
