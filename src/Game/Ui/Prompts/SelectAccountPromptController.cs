/*
 * Passes the two accounts of the info record to the view, and hands the index of the clicked one
 * back to that record before closing.
 */
namespace Duvo.Game.Ui.Prompts;

/// <summary>Lets the player keep one of two accounts. It stays until one is chosen.</summary>
public sealed class SelectAccountPromptController : PromptController<SelectAccountPromptView>
{
    protected override IEnumerator Initialize_Internal()
    {
        var info = Info<SelectAccountPromptControllerInfo>();
        View.SetButtonsActive(info.firstAccountType, info.secondAccountType);
        View.SetData(info.firstUserNameAccount, info.secondUserNameAccount);
        View.FirstAccountClicked += () => Choose(0);
        View.SecondAccountClicked += () => Choose(1);
        yield break;

        void Choose(int index)
        {
            info.SelectAccount(index);
            CloseSelf();
        }
    }

    /// <summary>
    /// Left empty so that the back key cannot close the prompt before SelectAccount has run.
    /// </summary>
    protected override void OnBack()
    {
    }
}
