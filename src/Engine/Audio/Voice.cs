namespace Duvo.Engine.Audio;

/// <summary>One play of a clip as the sound device hears it. Only touched under the mixer's lock.</summary>
internal sealed class Voice(AudioClip clip, AudioSource source, long startFrame)
{
    /// <summary>How long an ended play is kept, so that a device running behind the game still hears its tail.</summary>
    private const float TailSeconds = 0.25f;

    /// <summary>The most that the gain moves in one sample: a full swing takes about 6 ms, which avoids clicks.</summary>
    private const float GainSlope = 1f / 256;

    private double cursor;
    private double step;
    private float gain = float.NaN;
    private float targetGain;
    private bool loop;
    private bool paused;
    private float? tailLeft;

    /// <summary>Takes over the state of the source, and answers whether the voice is still needed.</summary>
    public bool Follow(float seconds)
    {
        if (tailLeft is { } left)
        {
            tailLeft = left - seconds;
            return tailLeft > 0;
        }

        if (source.Voice != this)
        {
            targetGain = 0;
            tailLeft = TailSeconds;
            return !float.IsNaN(gain);
        }

        loop = source.Loop;
        paused = source.IsPaused;
        step = Math.Max(source.Pitch, 0) * clip.SampleRate / (double)AudioMixer.SampleRate;
        targetGain = source.Mute || paused ? 0 : Math.Clamp(source.Volume, 0, 1);
        if (float.IsNaN(gain))
        {
            gain = targetGain;
        }

        if (source.SeekPending)
        {
            source.SeekPending = false;
            cursor = (double)source.Position * clip.SampleRate;
        }

        if (Time.FrameCount != startFrame && source.Advance(seconds, clip.Length))
        {
            tailLeft = TailSeconds;
        }

        return true;
    }

    public void AddTo(Span<float> stereo)
    {
        var frames = clip.Frames;
        if (gain == 0 && targetGain == 0)
        {
            // A silent track keeps its place, so that parallel music stays in step.
            cursor += paused ? 0 : step * (stereo.Length / 2);
            return;
        }

        var samples = clip.Samples;
        var channels = clip.Channels;
        for (var i = 0; i + 1 < stereo.Length; i += 2)
        {
            if (cursor >= frames)
            {
                if (!loop)
                {
                    return;
                }

                cursor %= frames;
            }

            var frame = (int)cursor;
            var blend = (float)(cursor - frame);
            var here = frame * channels;
            var next = (frame + 1 < frames ? frame + 1 : loop ? 0 : frame) * channels;
            gain += Math.Clamp(targetGain - gain, -GainSlope, GainSlope);
            var scale = gain / short.MaxValue;
            stereo[i] += float.Lerp(samples[here], samples[next], blend) * scale;
            stereo[i + 1] += float.Lerp(samples[here + channels - 1], samples[next + channels - 1], blend) * scale;
            cursor += step;
        }
    }
}
