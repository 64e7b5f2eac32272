/*
 * Holds the volumes in one SettingInfoData, while the language lives in Localization and is copied
 * into that object only on saving. Set-up loads the saved object, if there is one, and hands its
 * values to Localization and the sound module. Volume updates reach the sound and music modules at
 * once but stay in memory until Save runs.
 */
namespace Duvo.Game.Ui.Settings;

/// <inheritdoc cref="ISettingModule"/>
public sealed class SettingModule : BaseModule, ISettingModule
{
    public const string SettingSaveKey = "SettingSave.data";

    private SettingInfoData settingInfoData = new();

    public SettingModule()
    {
        AddDepedency<ISaveModule>();
        AddDepedency<ISoundModule>();
    }

    public event Action<string>? LanguageChanged;

    public override string Id => nameof(ISettingModule);

    public float MusicVolume => settingInfoData.musicVolume;

    public float SfxVolume => settingInfoData.sfxVolume;

    public string Language
    {
        get => Localization.LanguageCode;
        set
        {
            // Listeners run before the save, and receive the code as read back from Localization.
            Localization.LanguageCode = value;
            LanguageChanged?.Invoke(Language);
            Save();
        }
    }

    private static ISaveHandle Slot => GameEngine.Module<ISaveModule>().GetGlobalSaveHandle();

    private static ISoundModule Sounds => GameEngine.Module<ISoundModule>();

    public void UpdateMusicVolume(float newVolume)
    {
        settingInfoData.musicVolume = newVolume;
        Sounds.SetVolumeModifier(ESoundType.Music, Percent(newVolume));
        GameEngine.Module<IMusicModule>().ApplyVolumeSettings(newVolume);
    }

    public void UpdateSFXVolume(float newSFX)
    {
        settingInfoData.sfxVolume = newSFX;
        Sounds.SetVolumeModifier(ESoundType.Sfx, Percent(newSFX));
    }

    public void Save()
    {
        settingInfoData.language = Language;
        Slot.SaveTextFile(SettingSaveKey, settingInfoData);
    }

    protected override IEnumerator Initialize_Internal()
    {
        // Without a file, the initial volumes of 1 reach the sound module as 100 and the language
        // is left alone.
        if (Slot.FileExists(SettingSaveKey))
        {
            settingInfoData = Slot.LoadTextFile<SettingInfoData>(SettingSaveKey);
            Localization.LanguageCode = settingInfoData.language;
        }

        Sounds.InitializeFromSaveGame(Percent(MusicVolume), Percent(SfxVolume));
        yield break;
    }

    /// <summary>
    /// Clamps first, then drops the fraction: 0.756 gives 75, and 1.7 gives 100.
    /// </summary>
    private static int Percent(float volume) => (int)(Math.Clamp(volume, 0, 1) * 100);
}
