namespace Duvo.Engine.Audio;

/// <summary>Plays one clip at a time. Its position follows the host's real time, whether or not anything is listening.</summary>
public sealed class AudioSource : Component
{
    private double position;

    [field: Stored]
    public AudioClip? Clip { get; set; }

    [field: Stored]
    public bool Loop { get; set; }

    [field: Stored]
    public float Volume { get; set; } = 1;

    /// <summary>The playback rate: 2 is an octave higher and half as long.</summary>
    [field: Stored]
    public float Pitch { get; set; } = 1;

    public bool Mute { get; set; }

    /// <summary>True from <see cref="Play"/> until the clip ends or is stopped. A paused source is still playing.</summary>
    public bool IsPlaying => Voice is not null;

    public bool IsPaused { get; private set; }

    /// <summary>Seconds into the clip. Setting it seeks.</summary>
    public float Position
    {
        get => (float)position;
        set
        {
            position = Math.Clamp(value, 0, Clip?.Length ?? 0);
            SeekPending = true;
        }
    }

    internal Voice? Voice { get; private set; }

    internal bool SeekPending { get; set; }

    /// <summary>Starts the clip from its beginning.</summary>
    public void Play()
    {
        Stop();
        if (Clip is { Frames: > 0 } && Enabled && Node.ActiveInHierarchy)
        {
            Voice = new Voice(Clip, this, Time.FrameCount);
            Host.Local<AudioMixer>().Start(Voice);
        }
    }

    public void Stop()
    {
        Voice = null;
        IsPaused = false;
        position = 0;
    }

    public void Pause() => IsPaused = IsPlaying;

    public void UnPause() => IsPaused = false;

    /// <summary>Moves the position on, and answers whether the clip has just run out.</summary>
    internal bool Advance(float seconds, float clipLength)
    {
        if (IsPaused)
        {
            return false;
        }

        position += seconds * Math.Max(Pitch, 0);
        if (position < clipLength)
        {
            return false;
        }

        if (Loop)
        {
            position %= clipLength;
            return false;
        }

        Stop();
        return true;
    }

    protected override void OnDisable() => Stop();
}
