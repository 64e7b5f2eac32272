namespace Duvo.Game.Ui.Prompts;

/// <summary>Takes the first answer to the rating question. The back key does not close it.</summary>
public sealed class RateThisAppPromptController : ScreenController<RateThisAppPromptView>
{
    private bool answerReceived;

    protected override IEnumerator Initialize_Internal()
    {
        View.YesClicked += () => Answer(rate: true);
        View.NoClicked += () => Answer(rate: false);
        yield break;
    }

    private void Answer(bool rate)
    {
        if (answerReceived)
        {
            return;
        }

        answerReceived = true;
        if (rate)
        {
            RateThisApp.Accept();
        }

        CloseSelf();
    }
}
