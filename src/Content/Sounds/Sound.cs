namespace Duvo.Content.Sounds;

/// <summary>The recipe of one sound of the catalogue. It stands in for its id.</summary>
public sealed record Sound(string Name, Tone[] Tones, float Volume = .8f, float Echo = 0)
{
    /// <summary>A blast that hits nine tiles should not be nine times as loud.</summary>
    public int MaxInstances { get; init; } = 2;

    public ESoundType Type { get; init; } = ESoundType.Sfx;

    /// <summary>Makes the sound repeat, with this period, until it is stopped.</summary>
    public float? LoopSeconds { get; init; }

    public static implicit operator SoundId(Sound sound) => new(sound.Name);
}
