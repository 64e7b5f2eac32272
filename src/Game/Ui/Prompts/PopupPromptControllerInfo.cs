namespace Duvo.Game.Ui.Prompts;

/// <summary>
/// What every layout of the popup prompt shows. The texts arrive translated. A confirmation names its item in the title and asks its
/// question in the message, beside the item's art, its price and what it brings.
/// </summary>
public abstract class PopupPromptControllerInfo : IScreenControllerInfo
{
    public string title = "";

    /// <summary>Empty hides the line.</summary>
    public string message = "";

    public string confirm = Localization.Get("Screens/PopupPrompt/btnConfirm");
    public string cancel = Localization.Get("Screens/PopupPrompt/btnCancel");
    /// <summary>The art of what is bought or unlocked, shown large. Invalid hides it.</summary>
    public TextureId iconId = TextureId.Invalid;

    /// <summary>The art is a standing figure: it is given a taller frame, where an icon's square would show it small.</summary>
    public bool isTallArt;

    /// <summary>
    /// What a purchase costs, with its currency's icon. Empty hides the line. A question that names the price leaves it empty: a
    /// confirmation says its price once.
    /// </summary>
    public string price = "";

    /// <summary>What the player gets for it, beyond what the title and the art say. Empty hides the line.</summary>
    public string gain = "";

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
