/*
 * Plays sounds and music through the engine's modules in a real game world and checks what is
 * heard by looking at the AudioSource nodes in the scenes. xUnit builds the class anew for each
 * test case, so the constructor makes a fresh world and player, and Dispose ends that world. Calls
 * to the modules only request something; the tests then advance the game with Run, in seconds, or
 * Step, in frames, before they look at the result.
 */
using Duvo.Engine.Audio;

namespace Duvo.Tests;

public sealed class SoundTests : IDisposable
{
    private static readonly SoundId Loop = new("SFX_Counter");
    private static readonly SoundId Click = new("SFX_Button_Generic");
    private static readonly SoundId Day = new("Music_Day");
    private static readonly SoundId Night = new("Music_Night");

    private readonly World world = new();
    private readonly Player game;

    public SoundTests()
    {
        // The player must exist before the first module lookup. The two seconds after the stop let
        // it take effect before a test counts sources.
        game = world.NewPlayer();
        Music.StopMusic();
        game.Run(2);
    }

    /// <summary>
    /// Looked up on each use, because a static field would keep the module of an earlier test's
    /// world.
    /// </summary>
    private static ISoundModule Sounds => GameEngine.Module<ISoundModule>();

    private static IMusicModule Music => GameEngine.Module<IMusicModule>();

    public void Dispose() => world.Dispose();

    [Fact]
    public void The_instance_limit_counts_loading_sounds_and_frees_a_place_when_one_ends()
    {
        var completed = 0;
        Sounds.PlaySound(Click)!.OnSoundComplete = () => completed++;
        Assert.NotNull(Sounds.PlaySound(Click));
        // No frame has passed since the two calls above, so both sounds still hold their places
        // and the limit of two refuses the third.
        Assert.Null(Sounds.PlaySound(Click));

        game.Run(1);
        // Only the first sound carries the callback, hence one and not two.
        Assert.Equal(1, completed);
        Assert.Empty(Playing(Click));
        Assert.NotNull(Sounds.PlaySound(Click));
    }

    [Fact]
    public void An_unknown_sound_is_reported_and_not_played()
    {
        game.AllowError("Missing in database");

        Assert.Null(Sounds.PlaySound("no_such_sound"));
        Assert.True(game.HasLogged("Cannot play sound. Missing in database: no_such_sound"));
    }

    [Fact]
    public void A_loop_stopped_while_its_clip_loads_never_starts()
    {
        var started = false;
        Sounds.PlaySound(Loop, onSoundReady: _ => started = true);
        Sounds.StopSoundGroup(Loop);

        game.Run(1);
        Assert.False(started);
        Assert.Empty(Playing(Loop));
        Assert.NotNull(Sounds.PlaySound(Loop));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(0)]
    [InlineData(2)]
    public void A_sound_under_a_hidden_node_gives_up_its_place(int framesBeforeHiding)
    {
        // Below zero, the node is hidden before the sounds start.
        var model = Node.Create("Model");
        // -1 hides the node before the sounds start, 0 hides it after the calls but before any
        // frame, and 2 lets two frames pass first.
        model.SetActive(framesBeforeHiding >= 0);
        Sounds.PlaySound(model, Click);
        Sounds.PlaySound(model, Click);
        game.Step(Math.Max(0, framesBeforeHiding));
        model.SetActive(false);

        game.Step(4);
        Assert.Empty(model.Children);
        // Two sounds fill the limit for Click, so this succeeds only if hiding gave a place back.
        Assert.NotNull(Sounds.PlaySound(Click));
    }

    [Fact]
    public void Fades_and_the_timed_end_run_on_real_time_and_leave_the_callers_options_alone()
    {
        // With game time stopped, the fades can progress only on real time.
        Time.Scale = 0;
        Sounds.SetVolumeModifier(ESoundType.Sfx, 50);
        var options = new SoundArguments { fadeDuration = 1, duration = 2, fadeOutDuration = 1 };
        var sound = Sounds.PlaySound(Vector3.One, Loop, options)!;
        game.WaitUntil(() => sound.IsInit);
        // The modifier of 50 halves the volume set in the sound's data.
        var full = sound.SoundArgs!.data!.volume / 2;

        // The checks fall at 0.5 s, halfway through the fade in; at 1.5 s, at full volume; and at
        // 2.5 s, halfway through the fade out that starts at 2 s. The sound ends at 3 s, before
        // the last look at 3.2 s.
        foreach (var (wait, share) in new[] { (0.5, 0.5f), (1, 1), (1, 0.5f) })
        {
            game.Run(wait);
            Assert.Equal(share, Playing(Loop).Single().Volume / full, 0.08f);
        }

        game.Run(0.7);
        Assert.False(sound.IsAlive());
        Assert.Equal((null, Vector3.Zero), (options.data, options.positionOffset));
    }

    [Fact]
    public void Music_fades_run_one_after_another_and_only_the_chosen_track_is_heard()
    {
        // Index 5 is outside the two tracks, yet Day must be the one heard.
        Music.PlayMusic([Day, Night], targetIndex: 5, resetVolume: true);
        game.Run(0.3);
        var full = Playing(Day).Single().Volume;
        void AssertHeard(float day, float night)
        {
            Assert.Equal(day, Playing(Day).Single().Volume / full, 0.06f);
            Assert.Equal(night, Playing(Night).Single().Volume / full, 0.06f);
        }

        AssertHeard(1, 0);
        Music.CrossFade(1, 2);
        // Waits for the cross-fade to end at 2 s. At 3 s it is halfway from 1 to 0.2, which gives
        // 0.6.
        Music.FadeVolume(0.2f, 2);
        game.Run(1);
        AssertHeard(0.5f, 0.5f);
        game.Run(2);
        AssertHeard(0, 0.6f);

        // The piece changes in the middle of a fade: the fade is dropped, and the volume stays where it was.
        Music.PlayMusic([Day, Night], targetIndex: 0, resetVolume: false);
        // Long enough for the dropped fade to have reached 0.2 had it gone on.
        game.Run(3);
        AssertHeard(0.6f, 0);
    }

    [Fact]
    public void Invalid_music_leaves_the_playing_piece_alone()
    {
        game.AllowError("invalid music");
        Music.PlayMusic([Day], 0, resetVolume: true);
        Music.PlayMusic([Night, SoundId.Invalid], 0, resetVolume: true);
        Music.CrossFade(-1, 0);

        game.Run(0.3);
        Assert.True(Playing(Day).Single().Volume > 0);
        Assert.Empty(Playing(Night));
    }

    [Fact]
    public void An_import_changes_only_what_it_names_and_refuses_a_value_of_the_wrong_kind()
    {
        var item = new SoundItem();
        item.LoadFromJson(new Dictionary<string, object> { ["volume"] = 0.5, ["maxInstanceCount"] = 3L, ["loopMode"] = 2L });

        Assert.Equal((0.5f, 3, true, 500f), (item.volume, item.maxInstanceCount, item.Loop, item.sourceMaxDistance));
        Assert.Throws<InvalidCastException>(() => item.LoadFromJson(new Dictionary<string, object> { ["volume"] = "loud" }));
    }

    /// <summary>
    /// Matches sources by node name, so it relies on a playing sound's node being named after its
    /// id.
    /// </summary>
    private static List<AudioSource> Playing(SoundId id) => Scenes.FindAll<AudioSource>().FindAll(source => source.Node.Name == id.Name);
}
