using Duvo.Content.Kits.Motion;

namespace Duvo.Tests;

public sealed class AnimatorTests : IDisposable
{
    private readonly Sandbox game = new() { FrameSeconds = 0.1 };

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_view_starts_hidden_and_an_early_outro_waits_for_the_intro()
    {
        var (animator, puppet) = Animate(Machines.View(Fade(0, 1), Fade(1, 0)));
        Assert.Equal(("Start", 0), (animator.CurrentState().Name, puppet.color.A));

        animator.SetTrigger("Unknown");
        animator.SetTrigger("Intro");
        game.Step();
        animator.SetTrigger("Outro");
        game.WaitUntil(() => animator.CurrentState().IsName("Idle"));
        Assert.Equal(Color.White, puppet.color);

        game.WaitUntil(() => animator.CurrentState().IsName("Done"));
        Assert.Equal(0, puppet.color.A);
        animator.SetTrigger("Intro");
        game.WaitUntil(() => animator.CurrentState().IsName("Base Layer.Idle"));
    }

    [Fact]
    public void A_long_frame_skips_no_event_and_playing_from_the_middle_skips_the_earlier_ones()
    {
        var clip = Clips.Loop("Walk", 1).Event(0.2f, nameof(Puppet.Say), "left").Event(0.7f, nameof(Puppet.Say), "right");
        var (animator, puppet) = Animate(Machines.Playing(clip));

        animator.Advance(2.3f);
        animator.Play("Walk", normalizedTime: 0.5f);
        animator.Advance(0.3f);

        Assert.Equal(["left", "right", "left", "right", "left", "right"], puppet.Said);
    }

    [Fact]
    public void An_action_fades_back_to_rest_and_then_leaves_the_value_alone()
    {
        var hop = Clips.Once("Hop", 0.5f).Move("", (0, Vector3.Zero), (0.5f, Vector3.UnitY)).Turn("NoSuchJoint", (0, Vector3.One));
        var (animator, puppet) = Animate(Machines.New("Figure").State("Idle").Action("Hop", hop, fade: 0.2f));
        puppet.Node.LocalPosition = Vector3.UnitX;

        animator.SetTrigger("Hop");
        game.Run(0.5);
        Assert.Equal(new Vector3(1, 1, 0), puppet.Node.LocalPosition);
        game.WaitUntil(() => animator.IsInTransition());
        game.WaitUntil(() => !animator.IsInTransition());
        Assert.Equal(Vector3.UnitX, puppet.Node.LocalPosition);

        puppet.Node.LocalPosition = Vector3.UnitZ;
        game.Step();
        Assert.Equal(Vector3.UnitZ, puppet.Node.LocalPosition);
    }

    [Fact]
    public void A_pose_that_holds_past_its_last_key_plays_again_when_its_loop_comes_round_or_a_new_clip_begins()
    {
        var bob = Clips.Loop("Bob", 1).Move("", (0, Vector3.Zero), (0.5f, Vector3.UnitY));
        var hop = Clips.Once("Hop", 0.5f).Move("", (0, Vector3.UnitY), (0.5f, Vector3.UnitX));
        var (animator, puppet) = Animate(Machines.Playing(bob).Action("Hop", hop, fade: 0));

        // Held at its last key for the rest of the round, the pose is the clip's; game code may own the value meanwhile.
        animator.Advance(0.7f);
        Assert.Equal(Vector3.UnitY, puppet.Node.LocalPosition);
        puppet.Node.LocalPosition = Vector3.UnitZ;
        animator.Advance(0.2f);
        Assert.Equal(Vector3.UnitZ, puppet.Node.LocalPosition);

        animator.Advance(0.35f);
        Assert.InRange(puppet.Node.LocalPosition.Y, .01f, .99f);

        // A clip that begins while the last one holds is played from its start.
        animator.Advance(0.4f);
        animator.SetTrigger("Hop");
        animator.Advance(0.25f);
        Assert.InRange(puppet.Node.LocalPosition.X, .01f, .99f);
    }

    [Fact]
    public void Triggers_of_one_frame_are_served_in_order_and_behaviours_hear_each_state()
    {
        var machine = Machines.New("Figure").State("Idle").State("Run").Behaviour("Run", new Announcer())
            .On("Idle", from: null, to: "Idle").On("Run", from: null, to: "Run")
            .Layer("Face").State("Calm").State("Angry").When(Condition.Is("Hurt"), from: null, to: "Angry");
        var (animator, puppet) = Animate(machine);

        animator.SetTrigger("Run");
        animator.SetTrigger("Idle");
        animator.SetBool("Hurt", true);
        game.Step(3);

        Assert.Equal(["enter Run", "exit Run"], puppet.Said);
        Assert.Equal(("Idle", "Angry"), (animator.CurrentState().Name, animator.CurrentState(1).Name));

        animator.Node.SetActive(false);
        Assert.Equal("Calm", animator.CurrentState(1).Name);
    }

    [Fact]
    public void A_layer_that_found_no_way_out_takes_one_as_soon_as_a_value_a_trigger_the_clip_s_end_or_a_new_state_opens_it()
    {
        var machine = Machines.New("Figure").State("Idle", Clips.Loop("Breathe", 1)).State("Walk", Clips.Loop("Walk", 1))
            .State("Hop", Clips.Once("Hop", 0.5f)).State("Rest")
            .When(new Condition("Speed", Comparison.Greater, .5f), from: "Idle", to: "Walk")
            .When(new Condition("Speed", Comparison.Less, .5f), from: "Walk", to: "Idle")
            .On("Hop", from: "Idle", to: "Hop").Then("Hop", "Rest");
        var (animator, _) = Animate(machine);
        string Frame(float seconds = 0.1f)
        {
            animator.Advance(seconds);
            return animator.CurrentState().Name;
        }

        // Frames on which nothing opens, then a value that opens a way, one that keeps it as it is, and one that closes it.
        Assert.Equal(["Idle", "Idle", "Idle"], [Frame(), Frame(), Frame()]);
        animator.SetFloat("Speed", 1);
        Assert.Equal("Walk", Frame());
        animator.SetFloat("Speed", 1);
        Assert.Equal("Walk", Frame());
        animator.SetFloat("Speed", 0);
        Assert.Equal(["Idle", "Idle"], [Frame(), Frame()]);

        // A trigger, then the end of the clip, which no value marks.
        animator.SetTrigger("Hop");
        Assert.Equal(["Hop", "Hop", "Rest"], [Frame(0.3f), Frame(0.3f), Frame(0.01f)]);

        // A value set where no way out reads it, and a state entered from game code where one does.
        animator.SetFloat("Speed", 1);
        Assert.Equal("Rest", Frame());
        animator.Play("Idle");
        Assert.Equal("Walk", Frame());
    }

    /// <summary>
    /// A view that has faded in holds its pose, and so rests, until its clip ends, a trigger or a value sends it on. Beside it runs
    /// a twin whose states have a behaviour, which never rests: the two show alike on every frame, and take their ways out on the
    /// same frame, whatever sends them and whenever.
    /// </summary>
    [Theory]
    [InlineData("", 0)]
    [InlineData("Hide", 4)]
    [InlineData("Hidden", 7)]
    public void A_view_at_rest_keeps_time_and_moves_on_when_it_would_have(string told, int atFrame)
    {
        StateMachine Machine(StateBehaviour? listener)
        {
            var machine = Machines.New("View").State("Shown", Clips.Once("Show", 1.05f).Key<Puppet>("", "color.A", (0, 0), (0.3f, 1)))
                .State("Gone", Fade(1, 0)).Then("Shown", "Gone").On("Hide", from: "Shown", to: "Gone")
                .When(new Condition("Hidden", Comparison.Greater, .5f), from: "Shown", to: "Gone");
            return listener is null ? machine : machine.Behaviour("Shown", listener).Behaviour("Gone", listener);
        }

        var (resting, shown) = Animate(Machine(null));
        var (twin, twinShown) = Animate(Machine(new Listener()));
        List<float> seen = [], twinSeen = [];
        for (var frame = 0; frame < 16; frame++)
        {
            foreach (var animator in (Animator[])[resting, twin])
            {
                if (frame == atFrame && told == "Hide") animator.SetTrigger(told);
                if (frame == atFrame && told == "Hidden") animator.SetBool(told, true);
            }

            game.Step();
            seen.Add(shown.color.A);
            twinSeen.Add(twinShown.color.A);
        }

        Assert.Equal(twinSeen, seen);
        Assert.Equal(0, seen[^1]);
        Assert.Equal(twin.CurrentState().NormalizedTime, resting.CurrentState().NormalizedTime, 4);
    }

    /// <summary>
    /// A view that has faded in and holds its pose, with no way out but a trigger, rests for good, and the frame's walk leaves it out.
    /// A clock's tick wakes it: from outside the walk, or from a clip event of another animator in the walk, enabled before the view
    /// or after it. Beside it runs a twin whose states have a behaviour, which never rests: the two show alike on every frame, are
    /// as far into their states at the end, and the view takes its turn in the walk where it had it.
    /// </summary>
    [Theory]
    [InlineData("outside")]
    [InlineData("clock first")]
    [InlineData("clock last")]
    public void A_view_at_rest_for_good_is_woken_in_its_place_in_the_walk(string wakes)
    {
        StateMachine Machine(StateBehaviour? listener)
        {
            var machine = Machines.New("View").State("Shown", Fade(0, 1)).State("Gone", Fade(1, 0)).On("Hide", from: "Shown", to: "Gone");
            return listener is null ? machine : machine.Behaviour("Shown", listener).Behaviour("Gone", listener);
        }

        var tick = Clips.Loop("Tick", 1.3f).Event(1.25f, nameof(Clock.Tick));
        var ticking = wakes == "clock first" ? Animate(Machines.Playing(tick)).Item1 : null;
        var (resting, shown) = Animate(Machine(null));
        var (twin, twinShown) = Animate(Machine(new Listener()));
        ticking ??= wakes == "clock last" ? Animate(Machines.Playing(tick)).Item1 : null;
        var clock = (ticking ?? Node.Create("Hand").Add<Animator>()).Node.Add<Clock>();
        Animator[] views = [resting, twin];
        clock.Told = views;

        List<float> seen = [], twinSeen = [];
        for (var frame = 0; frame < 24; frame++)
        {
            if (ticking is null && frame == 13) clock.Tick();

            game.Step();
            seen.Add(shown.color.A);
            twinSeen.Add(twinShown.color.A);
        }

        Assert.Equal(twinSeen, seen);
        Assert.Equal(0, seen[^1]);
        Assert.Equal(twin.CurrentState().NormalizedTime, resting.CurrentState().NormalizedTime, 4);
        Assert.Equal(2, clock.Found.Count);
        Assert.Equal(clock.Found[1], clock.Found[0], 4);
        if (ticking is not null) Assert.Equal(2.4f / 1.3f, ticking.CurrentState().NormalizedTime, 4);
    }

    private static AnimationClip Fade(float from, float to) => Clips.Once("Fade", 0.3f).Key<Puppet>("", "color.A", (0, from), (0.3f, to));

    private static (Animator, Puppet) Animate(StateMachine machine)
    {
        var node = Node.Create("Puppet");
        var puppet = node.Add<Puppet>();
        return (node.Add(new Animator { Machine = machine }), puppet);
    }

    private sealed class Puppet : Component
    {
        public Color color = Color.White;

        public List<string> Said { get; } = [];

        public void Say(string word) => Said.Add(word);
    }

    private sealed class Clock : Component
    {
        public Animator[] Told { get; set; } = [];

        /// <summary>How far into its state each told view was when the clock ticked.</summary>
        public List<float> Found { get; } = [];

        public void Tick()
        {
            foreach (var animator in Told)
            {
                Found.Add(animator.CurrentState().NormalizedTime);
                animator.SetTrigger("Hide");
            }
        }
    }

    private sealed class Listener : StateBehaviour
    {
        public override void OnStateUpdate(Animator animator, StateInfo state)
        {
        }
    }

    private sealed class Announcer : StateBehaviour
    {
        public override void OnStateEnter(Animator animator, StateInfo state) => animator.Node.Require<Puppet>().Say($"enter {state.Name}");

        public override void OnStateExit(Animator animator, StateInfo state) => animator.Node.Require<Puppet>().Say($"exit {state.Name}");
    }
}
