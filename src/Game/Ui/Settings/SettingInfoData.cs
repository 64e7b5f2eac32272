/*
 * Carries the volumes and language between SettingModule and its save slot.
 */
namespace Duvo.Game.Ui.Settings;

/// <summary>The settings file.</summary>
public sealed class SettingInfoData
{
    public float musicVolume = 1;
    public float sfxVolume = 1;
    public string language = "en";
}
