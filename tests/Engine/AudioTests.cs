/*
 * Checks how long sources play and what the mixer makes of them, by reading the mixed samples
 * themselves. Each test starts sources with Play, steps the sandbox in frames of 0.1 s, then calls
 * Pull to mix a stretch of sound on demand. Changes to a source are followed by a step before the
 * next Pull. Steady clips last one second at a constant level, so a sample's value tells which
 * sources were heard and how loudly.
 */
using Duvo.Engine.Audio;

namespace Duvo.Tests;

public sealed class AudioTests : IDisposable
{
    private readonly Sandbox game = new() { FrameSeconds = 0.1 };

    private static AudioMixer Mixer => Host.Local<AudioMixer>();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1, 1.0)]
    [InlineData(2, 0.5)]
    public void A_clip_ends_on_real_time_with_nothing_listening(float pitch, double seconds)
    {
        // Stops scaled time, so only real time can end the clip: at pitch 2 it plays at 0.3 s and
        // is over by 0.7 s.
        Time.Scale = 0;
        var source = Play(Steady(0.5f), pitch: pitch);

        game.Run(seconds - 0.2);
        Assert.True(source.IsPlaying);
        game.Run(0.4);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_paused_source_is_silent_keeps_its_place_and_has_not_ended()
    {
        var source = Play(Steady(0.5f));
        game.Step(3);
        source.Pause();
        var place = source.Position;

        // Five seconds would outlast the one-second clip if the pause did not hold its place.
        game.Run(5);
        Assert.Equal((true, place, 0), (source.IsPlaying, source.Position, Pull()[^1]));

        source.UnPause();
        game.Step();
        Assert.Equal(0.5f, Pull()[^1], 0.01f);
    }

    [Fact]
    public void Sources_add_up_by_volume_and_a_pile_of_them_never_clips()
    {
        var clip = Steady(0.4f);
        Play(clip).Volume = 0.5f;
        Play(clip);
        Play(clip).Mute = true;
        game.Step();
        // 0.4 × 0.5 + 0.4 + 0 for the muted one.
        Assert.Equal(0.6f, Pull()[^1], 0.01f);

        for (var i = 0; i < 20; i++)
        {
            Play(clip);
        }

        // The plain sum is now 8.6, yet the output must stay below 1.
        game.Step();
        Assert.InRange(Pull().Max(), 0.9f, 0.99f);
    }

    [Fact]
    public void A_loop_runs_on_until_its_node_goes_and_then_fades_without_a_click()
    {
        var source = Play(Steady(0.5f));
        source.Loop = true;
        game.Run(3);
        // 2.5 s crosses the clip's seam at least twice, so a gap there would show.
        Assert.All(Pull(seconds: 2.5f), sample => Assert.Equal(0.5f, sample, 0.01f));

        source.Node.Destroy();
        game.Step(2);
        var tail = Pull();
        Assert.Equal(0.5f, tail[0], 0.01f);
        Assert.Equal(0, tail[^1]);
    }

    [Fact]
    public void A_silent_track_stays_in_step_with_the_one_that_is_heard()
    {
        // The ramp's value is half its time in seconds, so a sample tells the position.
        var ramp = AudioClip.FromSamples([.. Enumerable.Range(0, 1000).Select(i => i / 2000f)], sampleRate: 1000);
        var source = Play(ramp);
        source.Volume = 0;
        game.Step();
        Pull(seconds: 0.5f);

        source.Volume = 1;
        game.Step();
        // 0.5 s silent plus 0.1 s heard gives 0.6 / 2 = 0.3; a track that stood still while silent
        // would give 0.05.
        Assert.Equal(0.3f, Pull(seconds: 0.1f)[^1], 0.01f);
    }

    private static AudioClip Steady(float level) => AudioClip.FromSamples([.. Enumerable.Repeat(level, 8000)], sampleRate: 8000);

    private static AudioSource Play(AudioClip clip, float pitch = 1)
    {
        var source = Node.Create("Sound").Add(new AudioSource { Clip = clip, Pitch = pitch });
        source.Play();
        return source;
    }

    private static float[] Pull(float seconds = 0.05f)
    {
        // Doubled after the cast, so the buffer holds whole left and right pairs.
        var stereo = new float[(int)(seconds * AudioMixer.SampleRate) * 2];
        Mixer.Mix(stereo);
        return stereo;
    }
}
