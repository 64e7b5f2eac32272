/*
 * Plays catalogue sounds by id. Initialization loads the database, then its banks, then their
 * items, into one dictionary. The PlaySound overloads all end in the one that takes a parent and a
 * SoundId, which checks the instance limit, creates a SoundObject and starts it once its clip has
 * loaded. A sound stays in its id's group until it releases itself through the callback given to
 * Prepare.
 */
namespace Duvo.Game.Sounds;

/// <inheritdoc cref="ISoundModule"/>
public sealed class SoundModule(AssetPath configPath) : BaseModule<SoundModuleConfig>(configPath), ISoundModule
{
    private const int FullVolume = 100;

    private readonly Dictionary<SoundId, SoundItem> soundDatabase = [];

    /// <summary>The sounds of each id that are loading, playing or fading out.</summary>
    private readonly Dictionary<SoundId, List<SoundObject>> soundGroups = [];
    /// <summary>
    /// Percentages, which SoundObject divides by 100: a setting of 50 halves an item's volume. A
    /// type that was never set counts as 100.
    /// </summary>
    private readonly Dictionary<ESoundType, int> volumeModifiers = [];
    private readonly HashSet<SoundBankId> preloadedDatabanks = [];
    private Node container = null!;

    public override string Id => nameof(ISoundModule);

    public override long InitTimeout => 60000;

    public int GetVolumeModifier(ESoundType type) => volumeModifiers.GetValueOrDefault(type, FullVolume);

    /// <summary>
    /// Only stores the value. Call UpdatePlayingSounds afterwards to apply it to sounds that are
    /// already playing, as InitializeFromSaveGame does.
    /// </summary>
    public void SetVolumeModifier(ESoundType type, int modifier) => volumeModifiers[type] = modifier;

    /// <summary>
    /// Being an iterator, this does nothing until it is first advanced; only then is the id
    /// recorded or a duplicate rejected. UnloadSoundBank makes the id acceptable again.
    /// </summary>
    public IEnumerator PreloadSoundBank(SoundBankId bankId)
    {
        if (!preloadedDatabanks.Add(bankId))
        {
            throw new ArgumentException($"The sound bank {bankId} is already preloaded.", nameof(bankId));
        }

        yield return null;
    }

    public void UnloadSoundBank(SoundBankId bankId) => preloadedDatabanks.Remove(bankId);

    public SoundObject? PlaySound(Node parent, string childName, SoundId soundId, SoundArguments? args, SoundReady? onSoundReady) =>
        PlaySound(LastActiveNamed(parent, childName), soundId, args, onSoundReady);

    public SoundObject? PlaySound(Node parent, string childName, string soundId, SoundArguments? args, SoundReady? onSoundReady) =>
        PlaySound(parent, childName, new SoundId(soundId), args, onSoundReady);

    public SoundObject? PlaySound(Vector3 position, SoundId soundId, SoundArguments? args, SoundReady? onSoundReady)
    {
        // Without the clone, arguments reused by the caller would drift further by the position at
        // every play.
        var options = args?.Clone() ?? new SoundArguments();
        options.positionOffset += position;
        return PlaySound(container, soundId, options, onSoundReady);
    }

    public SoundObject? PlaySound(SoundId soundId, SoundArguments? args, SoundReady? onSoundReady) =>
        PlaySound(container, soundId, args, onSoundReady);

    public SoundObject? PlaySound(string soundId, SoundReady? onSoundReady) => PlaySound(new SoundId(soundId), null, onSoundReady);

    public SoundObject? PlaySound(Node? parent, SoundId soundId, SoundArguments? args, SoundReady? onSoundReady)
    {
        if (!soundDatabase.TryGetValue(soundId, out var item))
        {
            Log.Error($"Cannot play sound. Missing in database: {soundId}");
            return null;
        }

        if (!soundGroups.TryGetValue(soundId, out var group))
        {
            soundGroups[soundId] = group = [];
        }

        // Loading and fading sounds count too, as they leave the group only on release. With a
        // limit of 2, a third request returns null until one of them is released.
        if (item.maxInstanceCount > 0 && group.Count >= item.maxInstanceCount)
        {
            return null;
        }

        // The caller's options may belong to a shared definition.
        var options = args?.Clone() ?? new SoundArguments();
        options.data = item;
        var sound = Node.Create(soundId.ToString()).Add<SoundObject>();
        sound.Node.SetParent(parent, keepWorldPose: false);
        var clip = AssetBundleModule.GetAsset<AudioClip>(item.GetRandomSound());
        // Joining before the clip arrives lets the limit and StopSoundGroup cover sounds that are
        // still loading.
        group.Add(sound);
        sound.Prepare(options, soundId, () => group.Remove(sound), container);
        StartTask(StartWhenLoaded(sound, clip, onSoundReady));
        return sound;
    }

    public void StopSoundGroup(SoundId soundId)
    {
        if (soundGroups.TryGetValue(soundId, out var group))
        {
            // Dispose removes a sound from this list at once when it has no fade-out to play, so
            // the loop runs backwards to keep the remaining indices valid.
            for (var i = group.Count - 1; i >= 0; i--)
            {
                group[i].Dispose();
            }
        }
    }

    public void UpdatePlayingSounds()
    {
        foreach (var group in soundGroups.Values)
        {
            group.ForEach(sound => sound.UpdateSoundVolume());
        }
    }

    public void InitializeFromSaveGame(int musicVolume, int sfxVolume)
    {
        SetVolumeModifier(ESoundType.Music, musicVolume);
        // Ambiance has no setting of its own here and follows the effects volume.
        SetVolumeModifier(ESoundType.Ambiance, sfxVolume);
        SetVolumeModifier(ESoundType.Sfx, sfxVolume);
        UpdatePlayingSounds();
    }

    public override void Dispose()
    {
        container?.Destroy();
        // Sounds may hang under parents other than the container, so they are destroyed one by
        // one. The list is a copy because a destroyed sound's callback removes it from its group.
        foreach (var sound in soundGroups.Values.SelectMany(group => group).ToList())
        {
            sound.Node.Destroy();
        }

        soundGroups.Clear();
        preloadedDatabanks.Clear();
        base.Dispose();
    }

    protected override IEnumerator Initialize_Internal()
    {
        container ??= Node.CreatePersistent("SoundAssetContainer");
        var database = LoadManaged<SoundDatabase>(Config.SoundDatabase);
        yield return database;

        // Each level of the tree is requested as a whole, so the catalogue costs a few frames however large it is.
        var banks = database.RequiredAsset.Banks.ToDictionary(bank => bank.Id, bank => LoadManaged<SoundBank>(bank.BankPath)).Values;
        yield return Wait.Until(() => banks.All(bank => bank.Complete));
        // A sound id listed twice, even in two different banks, makes ToDictionary throw, so ids
        // must be unique across the catalogue.
        var items = banks.SelectMany(bank => bank.RequiredAsset.Sounds)
            .ToDictionary(entry => entry.Id, entry => LoadManaged<SoundItem>(entry.SoundPath));
        yield return Wait.Until(() => items.Values.All(item => item.Complete));
        foreach (var (id, item) in items)
        {
            soundDatabase[id] = item.RequiredAsset;
        }
    }

    /// <summary>
    /// Searches children before the node itself, so a deeper match beats a shallower one, and among
    /// siblings the last wins. Inactive children are skipped with all below them, but the starting
    /// node's own state is not checked. Null means no match.
    /// </summary>
    private static Node? LastActiveNamed(Node node, string name) =>
        node.Children.Where(child => child.ActiveSelf).Select(child => LastActiveNamed(child, name))
            .LastOrDefault(found => found is not null)
        ?? (node.Name == name ? node : null);

    private static IEnumerator StartWhenLoaded(SoundObject sound, IAssetRequest<AudioClip> clip, SoundReady? onSoundReady)
    {
        yield return clip;
        // Init refuses a sound that was disposed or destroyed while loading, and unloads its clip.
        // Otherwise the caller's callback runs before Play, so it can still adjust or dispose the
        // sound before it is heard.
        if (sound.Init(clip))
        {
            onSoundReady?.Invoke(sound);
            sound.Play();
        }
    }
}
