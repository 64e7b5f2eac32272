namespace Duvo.Game.Sounds;

/// <summary>Plays the sounds of the catalogue. A play answers none when the id is unknown or at its limit of instances.</summary>
public interface ISoundModule : IBaseModule
{
    /// <summary>The volume setting of a category, in percent.</summary>
    int GetVolumeModifier(ESoundType type);

    /// <summary>Stores a volume setting. Playing sounds take it up at the next <see cref="UpdatePlayingSounds"/>.</summary>
    void SetVolumeModifier(ESoundType type, int modifier);

    IEnumerator PreloadSoundBank(SoundBankId bankId);

    void UnloadSoundBank(SoundBankId bankId);

    /// <summary>Plays under the last active node of that name below the parent, or without a parent when there is none.</summary>
    SoundObject? PlaySound(Node parent, string childName, SoundId soundId, SoundArguments? args = null, SoundReady? onSoundReady = null);

    SoundObject? PlaySound(Node? parent, SoundId soundId, SoundArguments? args = null, SoundReady? onSoundReady = null);

    SoundObject? PlaySound(Node parent, string childName, string soundId, SoundArguments? args = null, SoundReady? onSoundReady = null);

    SoundObject? PlaySound(Vector3 position, SoundId soundId, SoundArguments? args = null, SoundReady? onSoundReady = null);

    SoundObject? PlaySound(SoundId soundId, SoundArguments? args = null, SoundReady? onSoundReady = null);

    SoundObject? PlaySound(string soundId, SoundReady? onSoundReady = null);

    /// <summary>Disposes of every sound of that id, also those whose clip is still loading.</summary>
    void StopSoundGroup(SoundId soundId);

    void UpdatePlayingSounds();

    void InitializeFromSaveGame(int musicVolume, int sfxVolume);
}

/// <summary>Told that a sound's clip has loaded, just before it starts.</summary>
public delegate void SoundReady(SoundObject sound);
