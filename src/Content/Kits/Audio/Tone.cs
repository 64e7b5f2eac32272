namespace Duvo.Content.Kits.Audio;

public enum Wave
{
    Sine,
    Triangle,
    Square,
    Saw,

    /// <summary>Hiss around the tone's pitch.</summary>
    Noise,
}

/// <summary>One voice of a sound: a wave with a pitch in hertz, that swells, dies away and may glide.</summary>
public sealed record Tone(Wave Wave, float Pitch, float Seconds)
{
    public float Start { get; init; }

    public float Gain { get; init; } = 1;

    /// <summary>The pitch at the end, as a multiple of the first.</summary>
    public float Glide { get; init; } = 1;

    /// <summary>Seconds to full loudness.</summary>
    public float Attack { get; init; } = 0.004f;

    /// <summary>How early it dies away: 0 holds to the end, 5 is a struck note.</summary>
    public float Decay { get; init; } = 5;

    /// <summary>The depth of the vibrato, as a share of the pitch.</summary>
    public float Wobble { get; init; }

    public float WobbleRate { get; init; } = 6;

    /// <summary>Harmonics above this multiple of the pitch are softened.</summary>
    public float Brightness { get; init; } = 4;

    public float End => Start + Seconds;
}
