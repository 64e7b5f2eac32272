namespace Duvo.Game.Ui.Prompts;

/// <summary>Reports its field's text to whoever opened it: once a frame while it changes, and once more on closing.</summary>
public sealed class KeyboardInputPreviewPromptController : ScreenController<KeyboardInputPreviewPromptView>
{
    private string currentText = "";
    private bool isClosing;

    protected override IEnumerator Initialize_Internal()
    {
        View.onClose += OnClose;
        yield break;
    }

    protected override void Update_Internal()
    {
        if (!isClosing && View.GetInputText() != currentText) Report();
    }

    private void OnClose()
    {
        isClosing = true;
        Report();
        CloseSelf();
    }

    private void Report() => Info<KeyboardInputPreviewPromptControllerInfo>().onMessageUpdate(currentText = View.GetInputText());
}

/// <summary>Who hears what is typed.</summary>
public sealed class KeyboardInputPreviewPromptControllerInfo : IScreenControllerInfo
{
    public required Action<string> onMessageUpdate;
}
