namespace Duvo.Game.Ui.Prompts;

/// <summary>A title, an icon, a message, and no, one or two buttons.</summary>
public sealed class PopupPromptView : ScreenView
{
    public TextureItem icon = null!;
    public Label titleTxt = null!, messageTxt = null!, priceTxt = null!, gainTxt = null!;

    /// <summary>The frame of the icon; the line of the price and the gain, and each of its halves.</summary>
    public Node artObject = null!, dealObject = null!, priceObject = null!, gainObject = null!;
    public Node dualButtonsObject = null!, closeButton = null!;
    public UButton dualConfirmButton = null!, dualCancelButton = null!, singleConfirmButton = null!;

    /// <summary>Whether the close button shows and answers.</summary>
    public bool allowClose = true;

    /// <summary>The tiles of an icon and of a standing figure, which is given more height to stand in.</summary>
    public static readonly (float Width, float Height) IconArt = (400, 400), TallArt = (500, 620);

    // A prompt without buttons has no answer for the close button to give: only its caller closes it.
    private bool closeAnswers;

    /// <summary>Raised with true for confirm and false for cancel or close.</summary>
    public event Action<bool>? Answered;

    public void SetNoButtonPopupData(NoButtonPopupPromptControllerInfo info) => SetPopupData(info, buttons: 0);

    public void SetSingleButtonPopupData(SingleButtonPopupPromptControllerInfo info)
    {
        SetPopupData(info, buttons: 1);
        Dress(singleConfirmButton, info.confirm, info.overrideConfirmSound);
    }

    public void SetDualButtonPopupData(DualButtonPopupPromptControllerInfo info)
    {
        SetPopupData(info, buttons: 2);
        Dress(dualConfirmButton, info.confirm, info.overrideConfirmSound);
        Dress(dualCancelButton, info.cancel, info.overrideCancelSound);
    }

    public void OnSingleButtonClick() => Answered?.Invoke(true);

    public void OnDualConfirmButtonClick() => Answered?.Invoke(true);

    public void OnDualCancelButtonClick() => Answered?.Invoke(false);

    public void OnCloseButtonClick()
    {
        if (allowClose && closeAnswers) Answered?.Invoke(false);
    }

    private static void Dress(UButton button, string text, SoundId sound)
    {
        button.Node.GetInChildren<Label>(includeInactive: true)!.Text = text;
        if (sound.IsValid) button.Node.Require<ButtonSfx>().ClickSound = sound;
    }

    private void SetPopupData(PopupPromptControllerInfo info, int buttons)
    {
        singleConfirmButton.Node.SetActive(buttons == 1);
        dualButtonsObject.SetActive(buttons == 2);
        (allowClose, closeAnswers) = (info.allowClose, buttons > 0);
        closeButton.SetActive(allowClose);
        (titleTxt.Text, messageTxt.Text) = (info.title, info.message);
        messageTxt.Node.SetActive(messageTxt.Text != "");

        (priceTxt.Text, gainTxt.Text) = (info.price, info.gain);
        priceObject.SetActive(info.price != "");
        gainObject.SetActive(info.gain != "");
        dealObject.SetActive(info.price != "" || info.gain != "");

        var hasIcon = info.iconId.IsValid && info.iconId.Id != 0;
        artObject.SetActive(hasIcon);
        if (hasIcon) icon.UpdateTexture(info.iconId);
        var (width, height) = info.isTallArt ? TallArt : IconArt;
        var frame = artObject.Require<LayoutElement>();
        (frame.PreferredWidth, frame.PreferredHeight) = (width, height);
    }
}
