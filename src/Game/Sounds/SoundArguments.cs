namespace Duvo.Game.Sounds;

/// <summary>The options of one play of a sound. Times are in real seconds, and 0 or less means none.</summary>
[Content]
public sealed class SoundArguments
{
    /// <summary>Local to the sound's parent, or a world position when it has none.</summary>
    public Vector3 positionOffset;
    public float delayBeforeActivation;
    public float duration = -1;
    public float fadeDuration = -1;
    public float fadeOutDuration = -1;
    public float pitch = 1;

    /// <summary>The catalogue item being played, filled in by the sound module.</summary>
    [Transient]
    public SoundItem? data;

    public SoundArguments Clone() => (SoundArguments)MemberwiseClone();
}
