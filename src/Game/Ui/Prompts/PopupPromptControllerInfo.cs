namespace Duvo.Game.Ui.Prompts;

/// <summary>What every layout of the popup prompt shows. The texts arrive translated.</summary>
public abstract class PopupPromptControllerInfo : IScreenControllerInfo
{
    public string title = "";

    /// <summary>Empty hides the line.</summary>
    public string message = "";

    public string confirm = Localization.Get("Screens/PopupPrompt/btnConfirm");
    public string cancel = Localization.Get("Screens/PopupPrompt/btnCancel");
    public TextureId iconId = TextureId.Invalid;
    public bool allowClose = true;
}

/// <summary>A popup that only its caller can close.</summary>
public sealed class NoButtonPopupPromptControllerInfo : PopupPromptControllerInfo;

/// <summary>A popup with one button. Its close button confirms too.</summary>
public sealed class SingleButtonPopupPromptControllerInfo : PopupPromptControllerInfo
{
    public SoundId overrideConfirmSound = SoundId.Invalid;
    public Action? confirmClickCallback;
}

/// <summary>A popup that asks. Its close button cancels.</summary>
public sealed class DualButtonPopupPromptControllerInfo : PopupPromptControllerInfo
{
    public SoundId overrideConfirmSound = SoundId.Invalid, overrideCancelSound = SoundId.Invalid;
    public Action? confirmClickCallback, cancelClickCallback;
}
