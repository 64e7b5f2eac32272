/*
 * Picks the popup's layout from the runtime type of controllerInfo and connects the view's answer
 * to the matching callback. An info of any other type sets up nothing.
 */
namespace Duvo.Game.Ui.Prompts;

/// <summary>The menus' general message and confirmation prompt. A button runs the caller's callback and then closes it.</summary>
public sealed class PopupPromptController : PromptController<PopupPromptView>
{
    protected override IEnumerator Initialize_Internal()
    {
        switch (controllerInfo)
        {
            case NoButtonPopupPromptControllerInfo info:
                View.SetNoButtonPopupData(info);
                break;
            case SingleButtonPopupPromptControllerInfo info:
                View.SetSingleButtonPopupData(info);
                // The answer is ignored, so either value confirms.
                View.Answered += _ => ScreenOnPopupButtonClicked(info.confirmClickCallback);
                break;
            case DualButtonPopupPromptControllerInfo info:
                View.SetDualButtonPopupData(info);
                View.Answered += isConfirmed =>
                    ScreenOnPopupButtonClicked(isConfirmed ? info.confirmClickCallback : info.cancelClickCallback);
                break;
        }
        yield break;
    }

    /// <summary>
    /// Left empty to override the base class, whose back key would close the prompt without running
    /// a callback.
    /// </summary>
    protected override void OnBack()
    {
    }

    private void ScreenOnPopupButtonClicked(Action? callback)
    {
        // A missing callback still closes the prompt.
        if (callback != null) Log.Guard(callback);
        CloseSelf();
    }
}
