/*
 * Holds the settings of one clip of a SoundItem and can overwrite them from parsed JSON through
 * SoundImport. The import covers every field except clipPath, which has to be set by other means.
 */
namespace Duvo.Game.Sounds;

/// <summary>One of the clips of a sound. Playback reads only <see cref="clipPath"/>.</summary>
[Content]
public sealed class SoundSubItem
{
    public AudioSubItemType subItemType;
    /// <summary>
    /// Does not weight GetRandomSound: two clips with 3 and 1 are each picked half the time.
    /// </summary>
    public float probability = 1;
    public AssetPath clipPath = null!;
    public float volume = 1;
    public float pitchShift;
    public float pan2D;
    public float spatialBlend;
    public float delay;
    public float randomPitch;
    public float randomVolume;
    public float randomDelay;
    public float clipStopTime;
    public float clipStartTime;
    public float fadeIn;
    public float fadeOut;
    public bool randomStartPosition;

    /// <summary>Sets the fields that the map names and leaves the others.</summary>
    public void LoadFromJson(IReadOnlyDictionary<string, object>? map)
    {
        // A null map is logged and changes nothing.
        var json = new SoundImport(map);
        json.ReadEnum("subItemType", ref subItemType);
        // Whole numbers suit float fields too: a JSON 1 arrives as a long and is converted.
        json.Read("probability", ref probability);
        json.Read("volume", ref volume);
        json.Read("pitchShift", ref pitchShift);
        json.Read("pan2D", ref pan2D);
        json.Read("spatialBlend", ref spatialBlend);
        json.Read("delay", ref delay);
        json.Read("randomPitch", ref randomPitch);
        json.Read("randomVolume", ref randomVolume);
        json.Read("randomDelay", ref randomDelay);
        json.Read("clipStopTime", ref clipStopTime);
        json.Read("clipStartTime", ref clipStartTime);
        json.Read("fadeIn", ref fadeIn);
        json.Read("fadeOut", ref fadeOut);
        json.Read("randomStartPosition", ref randomStartPosition);
    }
}

/// <summary>
/// Imported by number, so 1 means Item; reordering the members would change what existing JSON
/// selects.
/// </summary>
public enum AudioSubItemType
{
    Clip,
    Item,
}
