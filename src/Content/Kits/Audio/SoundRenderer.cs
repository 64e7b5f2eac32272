namespace Duvo.Content.Kits.Audio;

/// <summary>Turns tones into a clip. Every clip comes out equally loud, so a sound's volume alone says how it sits in the mix.</summary>
public static class SoundRenderer
{
    private const int Rate = 32000;
    private const float Loudness = .2f;
    private const float HighestPeak = .85f;
    private const float ReleaseSeconds = .03f;
    private const float EchoTailSeconds = .45f;

    /// <summary>Echo delays in samples, with no common factor, so that the repeats blur into a room.</summary>
    private static readonly int[] EchoDelays = [1327, 1601, 1993, 2411];

    /// <summary>Whatever rings on past the end of a loop is heard at its start, so the join is seamless.</summary>
    public static AudioClip Render(Tone[] tones, float echo = 0, float? loopSeconds = null)
    {
        var seconds = Math.Max(tones.Max(tone => tone.End) + (echo > 0 ? EchoTailSeconds : 0), loopSeconds ?? 0);
        var samples = new float[(int)(seconds * Rate) + 1];
        for (var i = 0; i < tones.Length; i++)
        {
            Add(tones[i], samples, seed: i);
        }

        if (echo > 0)
        {
            AddEcho(samples, echo);
        }

        if (loopSeconds is { } loop)
        {
            samples = Wrapped(samples, (int)(loop * Rate));
        }

        MatchLevel(samples);
        return AudioClip.FromSamples(samples, Rate);
    }

    private static void Add(Tone tone, float[] samples, int seed)
    {
        var count = (int)(tone.Seconds * Rate);
        var output = samples.AsSpan((int)(tone.Start * Rate), count);
        var (glide, decay) = (MathF.Pow(tone.Glide, 1f / count), MathF.Exp(-tone.Decay / count));
        var release = Math.Min(ReleaseSeconds * Rate, count / 3f);
        var noise = new Random(seed);
        float pitch = tone.Pitch / Rate, gain = tone.Gain, phase = 0, low = 0, band = 0;
        for (var i = 0; i < count; i++)
        {
            var step = tone.Wobble == 0 ? pitch : pitch * (1 + tone.Wobble * MathF.Sin(MathF.Tau * tone.WobbleRate * i / Rate));
            phase += step;
            phase -= (int)phase;
            float value;
            if (tone.Wave == Wave.Sine)
            {
                value = step < .45f ? MathF.Sin(MathF.Tau * phase) : 0;
            }
            else
            {
                // One two-pole filter serves twice: its low pass mellows the waves and its band pass tunes the noise.
                var isNoise = tone.Wave == Wave.Noise;
                var cutoff = Math.Min(MathF.Tau * step * (isNoise ? 1 : tone.Brightness), .95f);
                low += cutoff * band;
                band += cutoff * ((isNoise ? noise.NextSingle() * 2 - 1 : Shape(tone.Wave, phase)) - low - band);
                value = isNoise ? band * 1.1f / MathF.Sqrt(cutoff) : low;
            }

            output[i] += value * gain * Math.Min(1, Math.Min(i / (tone.Attack * Rate), (count - i) / release));
            pitch *= glide;
            gain *= decay;
        }
    }

    private static float Shape(Wave wave, float phase) => wave switch
    {
        Wave.Triangle => 4 * Math.Abs(phase - .5f) - 1,
        Wave.Square => phase < .5f ? .6f : -.6f,
        _ => 2 * phase - 1,
    };

    private static void AddEcho(float[] samples, float amount)
    {
        var dry = (float[])samples.Clone();
        var wet = new float[samples.Length];
        foreach (var delay in EchoDelays)
        {
            Array.Clear(wet);
            var muffled = 0f;
            for (var i = delay; i < samples.Length; i++)
            {
                muffled += .45f * (dry[i - delay] + .6f * wet[i - delay] - muffled);
                wet[i] = muffled;
                samples[i] += muffled * amount / 2 * Math.Min(1, (samples.Length - i) / (.1f * Rate));
            }
        }
    }

    private static float[] Wrapped(float[] samples, int length)
    {
        var loop = new float[length];
        for (var i = 0; i < samples.Length; i++)
        {
            loop[i % length] += samples[i];
        }

        return loop;
    }

    /// <summary>Sets the level by the loudest tenth of a second, which is close to how the ear judges a short sound.</summary>
    private static void MatchLevel(float[] samples)
    {
        const int Window = Rate / 10;
        float energy = 0, loudest = 0, peak = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i] - (i < Window ? 0 : samples[i - Window] * samples[i - Window]);
            loudest = Math.Max(loudest, energy);
            peak = Math.Max(peak, Math.Abs(samples[i]));
        }

        var scale = Math.Min(Loudness / MathF.Sqrt(loudest / Window), HighestPeak / peak);
        foreach (ref var sample in samples.AsSpan())
        {
            sample *= scale;
        }
    }
}
