using System.Runtime.InteropServices;

namespace Duvo.Engine.Audio;

/// <summary>A recorded sound: signed 16-bit samples, mono or interleaved stereo.</summary>
public sealed class AudioClip : Asset, IUnchanging
{
    public int SampleRate { get; init; } = AudioMixer.SampleRate;

    public int Channels { get; init; } = 1;

    public byte[] Pcm { get; init; } = [];

    public ReadOnlySpan<short> Samples => MemoryMarshal.Cast<byte, short>(Pcm);

    /// <summary>The number of samples in each channel.</summary>
    public int Frames => Channels is 1 or 2 && SampleRate > 0 ? Samples.Length / Channels : 0;

    /// <summary>The length in seconds at normal pitch.</summary>
    public float Length => Frames == 0 ? 0 : (float)Frames / SampleRate;

    /// <summary>Quantises samples in the range -1 to 1 into a clip.</summary>
    public static AudioClip FromSamples(ReadOnlySpan<float> samples, int sampleRate, int channels = 1)
    {
        var pcm = new byte[samples.Length * sizeof(short)];
        var quantised = MemoryMarshal.Cast<byte, short>(pcm.AsSpan());
        for (var i = 0; i < samples.Length; i++)
        {
            quantised[i] = (short)(Math.Clamp(samples[i], -1, 1) * short.MaxValue);
        }

        return new AudioClip { Pcm = pcm, SampleRate = sampleRate, Channels = channels };
    }
}
