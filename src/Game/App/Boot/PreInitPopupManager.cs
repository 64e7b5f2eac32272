namespace Duvo.Game.App.Boot;

/// <summary>The popups of start-up, one at a time. A handler lives until the next button press or <see cref="Clear"/>.</summary>
public sealed class PreInitPopupManager
{
    private const string Retry = "retry";

    private PreInitPopup? instance;

    public event Action? Confirm;

    public event Action? Cancel;

    public void ShowWaitingForConnection() => Show("waiting_on_connection_text", "");

    public void ShowWaitingForConnectionFail(Action callback) => Show("waiting_on_connection_failed_text", "", Retry, callback);

    public void ShowServerConnectionFailed() => Show("error_connect_server_title", Text("error_connect_server_text"), Retry);

    public void ShowUpdateRequiredPopup(Action callback) => Show("error_must_update_text", "", "error_must_update_button", callback);

    public void ShowUpdateErrorNoInternet() => Show("error_download_no_internet_title", Text("error_download_no_internet_text"));

    public void ShowUpdateError() => Show("error_download_title", Text("error_download_text"), Retry);

    public void ShowInitFail() => Show("error_init_title", Text("error_init_text"), Retry);

    public void ShowStartUpAborted(Action callback) => Show("error_init_title", "", "quit", callback);

    /// <param name="size">The size of the download, in whole MiB.</param>
    public void ShowAssetBundlePopup(Action onConfirm, int size)
    {
        var message = $"{Text("popup_assetbundle_desc01").Replace("{size}", $"{size}mb")}\n{Text("popup_assetbundle_desc02")}";
        Show("popup_assetbundle_title", message, "popup_assetbundle_confirm", onConfirm);
    }

    /// <summary>Shows a popup that takes its confirm action as an argument, and waits for its button.</summary>
    public IEnumerator Ask(Action<Action> show)
    {
        var isConfirmed = false;
        Clear();
        show(() => isConfirmed = true);
        yield return Wait.Until(() => isConfirmed);
    }

    /// <summary>Shows a popup that runs the registered confirm action, and waits for its button.</summary>
    public IEnumerator Ask(Action show) => Ask(onConfirm =>
    {
        Confirm += onConfirm;
        show();
    });

    /// <summary>Removes the popup and drops both handlers without running them.</summary>
    public void Clear()
    {
        instance?.Dismiss();
        instance = null;
        Confirm = Cancel = null;
    }

    public void OnConfirmClick() => Answer(Confirm);

    public void OnCancelClick() => Answer(Cancel);

    private static string Text(string term) => Localization.Get("General/Boot/" + term);

    // Cleared first, so that a handler can show the next popup with an action of its own.
    private void Answer(Action? handlers)
    {
        Clear();
        handlers?.Invoke();
    }

    private void Show(string titleTerm, string message, string? buttonTerm = null, Action? onConfirm = null)
    {
        instance?.Dismiss();
        instance = PreInitPopup.Create();
        instance.ConfirmClick += OnConfirmClick;
        instance.CancelClick += OnCancelClick;
        Confirm = onConfirm ?? Confirm;
        if (buttonTerm is null)
        {
            instance.Init(Text(titleTerm), message);
        }
        else
        {
            instance.Init(Text(titleTerm), message, Text(buttonTerm));
        }
    }
}
