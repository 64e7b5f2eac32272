namespace Duvo.Game.App;

/// <summary>A title, a message and up to two buttons. It is built into the app, so it works before any content is loaded.</summary>
public sealed class PreInitPopup : Component
{
    public const string ResourceName = "PreInit/PopupPrompt/PopupPrompt";

    public Label titleTxt = null!;
    public Label messageTxt = null!;
    public Node singleButtonObject = null!;
    public Label singleBtnTxt = null!;
    public Node dualButtonsObject = null!;
    public Label dualBtnTxtA = null!;
    public Label dualBtnTxtB = null!;

    /// <summary>Shows that something is going on while the popup has no button.</summary>
    public Node waitingObject = null!;

    public event Action? ConfirmClick;

    public event Action? CancelClick;

    /// <summary>Puts an empty popup on screen. It survives scene changes.</summary>
    public static PreInitPopup Create()
    {
        var popup = Node.Instantiate(Resources.Load<Node>(ResourceName));
        popup.MakePersistent();
        return popup.Require<PreInitPopup>();
    }

    public void Init(string title, string text)
    {
        Fill(titleTxt, title);
        Fill(messageTxt, text);
    }

    public void Init(string title, string text, string btnText)
    {
        Init(title, text);
        waitingObject.SetActive(false);
        singleButtonObject.SetActive(true);
        singleBtnTxt.Text = btnText;
    }

    public void Init(string title, string text, string confirm, string cancel)
    {
        Init(title, text);
        waitingObject.SetActive(false);
        dualButtonsObject.SetActive(true);
        dualBtnTxtA.Text = cancel;
        dualBtnTxtB.Text = confirm;
    }

    /// <summary>Takes the popup off the screen at once, so that it cannot be answered twice.</summary>
    public void Dismiss()
    {
        Node.SetActive(false);
        Node.Destroy();
    }

    public void OnDualConfirmButtonClick() => ConfirmClick?.Invoke();

    public void OnDualCancelButtonClick() => CancelClick?.Invoke();

    protected override void OnCreate()
    {
        singleButtonObject.SetActive(false);
        dualButtonsObject.SetActive(false);
        Node.Get<Animator>()?.SetTrigger("Intro");
    }

    // An empty line gives its room back to the rest of the popup.
    private static void Fill(Label label, string text)
    {
        label.Text = text;
        label.Node.SetActive(text != "");
    }
}
