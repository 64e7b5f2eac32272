/*
 * The prompt hands the chosen name back through a callback, which fills the locals that the step
 * waits on.
 */
namespace Duvo.Game.Tutorial.Steps;

/// <summary>Has the player choose their name, and shows it on the hub.</summary>
public sealed class ChoseUsernameTutorialStep : BaseTutorialStep
{
    protected override IEnumerator PlayStep_internal(CompositeTutorialStep cts)
    {
        var name = "";
        var isDone = false;
        var info = new UsernameSelectionPromptControllerInfo
        {
            confirmClickCallback = chosen =>
            {
                name = chosen;
                isDone = true;
            },
        };
        yield return StepScreens.Show(EScreen.UsernameSelectionPrompt, EViewLayer.Prompt, info);
        // The callback comes just before the prompt closes itself, so isDone alone would end the
        // wait with the prompt still on its way out.
        yield return Wait.Until(() => isDone && !StepScreens.Ui.IsTransitioning(EScreen.UsernameSelectionPrompt));
        // Without a hub view nothing is shown here; the prompt has already stored the name on the
        // account.
        StepScreens.Ui.GetView<MainHubScreenView>(EScreen.MainHubScreen)?.SetPlayerUsername(name);
    }
}
