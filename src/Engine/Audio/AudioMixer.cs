namespace Duvo.Engine.Audio;

/// <summary>Sums the playing sources of a host. The game steps it once a frame; a sound device pulls from it on any thread.</summary>
public sealed class AudioMixer : IFrameSystem
{
    public const int SampleRate = 44100;

    /// <summary>The level above which the sum is squeezed, so that a pile of sounds never reaches full scale.</summary>
    private const float Knee = 0.7f;
    private const float Ceiling = 0.98f;

    private readonly Lock gate = new();
    private readonly List<Voice> starting = [];
    private readonly List<Voice> voices = [];

    public FramePhase Phase => FramePhase.Layout;

    public void Run()
    {
        var seconds = Time.UnscaledDeltaTime;
        lock (gate)
        {
            // Everything started in one frame reaches the device together.
            voices.AddRange(starting);
            starting.Clear();
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                if (!voices[i].Follow(seconds))
                {
                    voices.RemoveAt(i);
                }
            }
        }
    }

    /// <summary>Fills the buffer with the next interleaved left and right samples at <see cref="SampleRate"/>.</summary>
    public void Mix(Span<float> stereo)
    {
        stereo.Clear();
        lock (gate)
        {
            foreach (var voice in voices)
            {
                voice.AddTo(stereo);
            }
        }

        foreach (ref var sample in stereo)
        {
            sample = Limit(sample);
        }
    }

    internal void Start(Voice voice) => starting.Add(voice);

    private static float Limit(float sample)
    {
        const float headroom = Ceiling - Knee;
        var excess = Math.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + headroom * MathF.Tanh(excess / headroom), sample);
    }
}
