namespace Duvo.Game.Sounds;

/// <summary>A piece of music: tracks that start together and can be cross-faded.</summary>
[Content]
public sealed class MusicData
{
    public List<MusicTrackData> musicTracks = [];
    public float crossFadeDuration;

    public SoundId[] GetPlayableTracks() => [.. musicTracks.Select(track => track.musicSoundId)];

    /// <summary>The index of the first track of that type, or -1.</summary>
    public int GetSoundIndex(EMusicType type) => musicTracks.FindIndex(track => track.musicType == type);
}

[Content]
public sealed class MusicTrackData
{
    public SoundId musicSoundId;
    public EMusicType musicType;
}

public enum EMusicType
{
    Menu,
    Day,
    Night,
}
