/*
 * Starts all tracks of a piece together and makes one heard by holding the others at volume zero,
 * so that a cross-fade only shifts volume and the tracks stay in step. The current index and music
 * volume say what should be heard, and the fades update both as they go. Timed fades pass through
 * one queue, which a single task empties; stopping the music drops them.
 */
namespace Duvo.Game.Sounds;

/// <inheritdoc cref="IMusicModule"/>
public sealed class MusicModule(AssetPath configPath) : BaseModule<MusicModuleConfig>(configPath), IMusicModule
{
    private readonly Queue<IEnumerator> fadeTasksQueue = new();
    private TaskHandle? currentFadeTask;

    /// <summary>One entry for each track; none for a track that the sound module would not play.</summary>
    private SoundObject?[] currentMusic = [];
    private int currentMusicIndex;
    /// <summary>
    /// Outlives a stop, so the next piece starts at this level unless its caller resets it.
    /// </summary>
    private float currentMusicVolume = 1;

    public override string Id => nameof(IMusicModule);

    MusicModuleConfig IMusicModule.Config => Config;

    private static ISoundModule Sounds => GameEngine.Module<ISoundModule>();

    private bool IsPlaying => currentMusic.Length > 0;

    public void ApplyVolumeSettings(float volume) => Array.ForEach(currentMusic, track => track?.UpdateSoundVolume());

    public void PlayMusic(SoundId[]? parallelTracks, int targetIndex, bool resetVolume)
    {
        // One invalid id rejects the whole piece. This comes before the stop, so the music already
        // playing goes on.
        if (parallelTracks is null or [] || parallelTracks.Contains(SoundId.Invalid))
        {
            Log.Error("Trying to play invalid music");
            return;
        }

        StopMusic();
        if (resetVolume)
        {
            currentMusicVolume = 1;
        }

        currentMusic = [.. parallelTracks.Select(track => Sounds.PlaySound(track))];
        // Needs the new track array, whose length bounds the index. With two tracks, a target of
        // -1 or 2 falls back to track 0.
        currentMusicIndex = IsTrack(targetIndex) ? targetIndex : 0;
        for (var index = 0; index < currentMusic.Length; index++)
        {
            SetTrackVolume(index, index == currentMusicIndex ? currentMusicVolume : 0);
        }
    }

    public void StopMusic()
    {
        foreach (var track in currentMusic.OfType<SoundObject>())
        {
            // Stops by id, which ends every sound of that id, not just this module's.
            Sounds.StopSoundGroup(track.SoundId);
        }

        currentMusic = [];
        currentFadeTask?.Stop();
        fadeTasksQueue.Clear();
    }

    public void FadeVolume(float targetVolume, float fadeDuration)
    {
        if (!IsPlaying)
        {
            // With nothing to fade, the level is kept for the next piece.
            currentMusicVolume = targetVolume;
            return;
        }

        Schedule(VolumeFade(Math.Clamp(targetVolume, 0, 1), fadeDuration), fadeDuration);
    }

    public void CrossFade(int targetIndex, float fadeDuration)
    {
        if (!IsPlaying || targetIndex == currentMusicIndex)
        {
            return;
        }

        if (IsTrack(targetIndex))
        {
            Schedule(TrackFade(currentMusicIndex, targetIndex, fadeDuration), fadeDuration);
        }
        else
        {
            Log.Error("Trying to crossfade to an invalid music index");
        }
    }

    private bool IsTrack(int index) => index >= 0 && index < currentMusic.Length;

    private void SetTrackVolume(int index, float factor)
    {
        if (currentMusic[index] is { } track)
        {
            track.ExternalFadeVolumeModifier = factor;
            track.UpdateSoundVolume();
        }
    }

    /// <summary>A fade without a duration is over within this call, ahead of any that wait.</summary>
    private void Schedule(IEnumerator fade, float duration)
    {
        if (duration <= 0)
        {
            StartTask(fade);
            return;
        }

        fadeTasksQueue.Enqueue(fade);
        // A running task will reach the new fade by itself; a second one would run two fades at
        // once.
        if (currentFadeTask is null or { IsDone: true })
        {
            currentFadeTask = StartTask(RunFades());
        }
    }

    private IEnumerator RunFades()
    {
        while (fadeTasksQueue.TryDequeue(out var fade))
        {
            yield return fade;
        }
    }

    private IEnumerator VolumeFade(float target, float duration)
    {
        // Read when the fade's turn comes, not when it was asked for, so it continues from where
        // the previous fade ended.
        var initial = currentMusicVolume;
        for (var elapsed = 0f; elapsed < duration; elapsed += Time.DeltaTime)
        {
            // From 1 to 0 over 2 seconds, the volume is 0.75 after half a second.
            currentMusicVolume = float.Lerp(initial, target, elapsed / duration);
            SetTrackVolume(currentMusicIndex, currentMusicVolume);
            yield return null;
        }

        // The loop stops short of the target, and does not run at all for a zero duration, so the
        // end value is set here.
        currentMusicVolume = target;
        SetTrackVolume(currentMusicIndex, target);
    }

    private IEnumerator TrackFade(int from, int to, float duration)
    {
        for (var elapsed = 0f; elapsed < duration; elapsed += Time.DeltaTime)
        {
            // The two shares add up to the music volume: at 0.8, each track has 0.4 halfway
            // through.
            SetTrackVolume(from, currentMusicVolume * (1 - elapsed / duration));
            SetTrackVolume(to, currentMusicVolume * elapsed / duration);
            yield return null;
        }

        SetTrackVolume(from, 0);
        SetTrackVolume(to, currentMusicVolume);
        // Until this point the outgoing track still counts as the current one.
        currentMusicIndex = to;
    }
}
