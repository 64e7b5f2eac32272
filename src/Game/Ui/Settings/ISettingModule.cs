namespace Duvo.Game.Ui.Settings;

/// <summary>The player's volumes, from 0 to 1, and language. Changes apply at once, and are kept by <see cref="Save"/>.</summary>
public interface ISettingModule : IBaseModule
{
    event Action<string>? LanguageChanged;

    float MusicVolume { get; }
    float SfxVolume { get; }

    /// <summary>The language's code. Setting it also saves.</summary>
    string Language { get; set; }

    void UpdateMusicVolume(float newVolume);

    void UpdateSFXVolume(float newSFX);

    void Save();
}
