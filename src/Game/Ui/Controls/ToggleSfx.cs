namespace Duvo.Game.Ui.Controls;

/// <summary>Plays a sound when the player flips the toggle beside it. Changes made by code are silent.</summary>
public sealed class ToggleSfx : Component
{
    public SoundId toggleOnSoundId = ButtonSfx.Generic;
    public SoundId toggleOffSoundId = SoundId.Invalid;

    protected override void OnCreate() => Node.Require<UToggleButton>().OnPhysicalPointerClickEventHandler.AddListener(OnClick);

    protected override void OnDestroy() => Node.Get<UToggleButton>()?.OnPhysicalPointerClickEventHandler.RemoveListener(OnClick);

    private void OnClick(bool isOn) => ButtonSfx.Play(isOn ? toggleOnSoundId : toggleOffSoundId);
}
