namespace Duvo.Game.Sounds;

/// <summary>
/// One sound of the catalogue. Playback reads its type, volume, loop mode, instance limit and clips;
/// the other fields only travel with it through import.
/// </summary>
public sealed class SoundItem : Asset, IUnchanging
{
    public string internalName = "";
    public ESoundType soundType = ESoundType.Sfx;
    public float volume = 1;
    public AudioLoopMode loopMode;
    public AudioPickSubItemMode pickMode = AudioPickSubItemMode.RandomNotSameTwice;
    public float minTimeBetweenPlay = 0.1f;

    /// <summary>The most plays alive at once; 0 for any number.</summary>
    public int maxInstanceCount;
    public float delay;
    public bool use3DForGaplessLoop = true;
    public bool destroyOnLoad = true;
    public bool overrideSourceSettings;
    public float sourceMinDistance = 1;
    public float sourceMaxDistance = 500;
    public SoundSubItem[] subItems = [];
    public bool persistent;
    public int lastChosen = -1;
    public double lastPlayedTime = -1;
    public string category = "";

    public bool Loop => loopMode != AudioLoopMode.DoNotLoop;

    public AssetPath GetRandomSound() => subItems[Rng.Range(0, subItems.Length)].clipPath;

    /// <summary>The name that the sound goes by: its own, or the asset's when it has none. Worked out here, as the item is shared.</summary>
    public string InternalName => internalName.Length == 0 ? Name : internalName;

    /// <summary>Sets the fields that the map names and leaves the others.</summary>
    public void LoadFromJson(IReadOnlyDictionary<string, object>? map)
    {
        var json = new SoundImport(map);
        json.Read("internalName", ref internalName);
        json.Read("volume", ref volume);
        json.ReadEnum("loopMode", ref loopMode);
        json.ReadEnum("pickMode", ref pickMode);
        json.Read("minTimeBetweenPlay", ref minTimeBetweenPlay);
        json.Read("maxInstanceCount", ref maxInstanceCount);
        json.Read("delay", ref delay);
        json.Read("use3DForGaplessLoop", ref use3DForGaplessLoop);
        json.Read("destroyOnLoad", ref destroyOnLoad);
        json.Read("overrideSourceSettings", ref overrideSourceSettings);
        json.Read("sourceMinDistance", ref sourceMinDistance);
        json.Read("sourceMaxDistance", ref sourceMaxDistance);
        json.Read("persistent", ref persistent);
        json.Read("lastChosen", ref lastChosen);
        json.Read("lastPlayedTime", ref lastPlayedTime);
        json.Read("category", ref category);
    }
}

public enum AudioLoopMode
{
    DoNotLoop,
    LoopSubItem,
    LoopSequence,
    LoopSequenceGapless,
}

public enum AudioPickSubItemMode
{
    Disabled,
    Random,
    RandomNotSameTwice,
    Sequence,
    SequenceWithRandomStart,
    AllSimultaneously,
    TwoSimultaneously,
}
