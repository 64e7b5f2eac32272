namespace Duvo.Game.Sounds;

/// <summary>Plays one piece of music at a time: parallel tracks that run in step, of which one is heard.</summary>
public interface IMusicModule : IBaseModule
{
    MusicModuleConfig Config { get; }

    /// <summary>Makes the playing tracks take up a changed music volume setting.</summary>
    void ApplyVolumeSettings(float volume);

    void PlayMusic(SoundId[]? parallelTracks, int targetIndex, bool resetVolume);

    void StopMusic();

    /// <summary>Fades the music up or down. Timed fades run one after another, in the order asked for.</summary>
    void FadeVolume(float targetVolume, float fadeDuration);

    /// <summary>Makes another of the parallel tracks the one that is heard.</summary>
    void CrossFade(int targetIndex, float fadeDuration);
}
