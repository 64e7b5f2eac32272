namespace Duvo.Game.Ui.Controls;

/// <summary>Plays a sound when the button beside it is clicked.</summary>
public sealed class ButtonSfx : Component
{
    public static readonly SoundId Generic = new("SFX_Button_Generic");

    [field: Stored] public SoundId ClickSound { get; set; } = Generic;

    /// <summary>The buttons of the start-up popups exist before there is any sound.</summary>
    internal static void Play(SoundId sound)
    {
        if (sound.IsValid && GameEngine.IsInitialized && GameEngine.HasModule<ISoundModule>())
            GameEngine.Module<ISoundModule>().PlaySound(sound);
    }

    protected override void OnCreate() => Node.Require<UButton>().onClick.Add(OnClick);

    protected override void OnDestroy() => Node.Get<UButton>()?.onClick.Remove(OnClick);

    private void OnClick() => Play(ClickSound);
}
