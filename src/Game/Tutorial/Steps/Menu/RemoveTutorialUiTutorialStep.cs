namespace Duvo.Game.Tutorial.Steps;

/// <summary>Closes every tutorial prompt that may still be open, except the covers and the arrow.</summary>
public sealed class RemoveTutorialUiTutorialStep : BaseTutorialStep
{
    private static readonly EScreen[] Prompts =
    [
        EScreen.HintPrompt, EScreen.NarrativePrompt, EScreen.UsernameSelectionPrompt, EScreen.PopupPrompt, EScreen.TutorialButtonFocusModal,
        EScreen.VozidudiInstructionsPrompt, EScreen.StoryPrompt,
    ];

    protected override IEnumerator PlayStep_internal(CompositeTutorialStep cts)
    {
        var ui = StepScreens.Ui;
        yield return Wait.While(ui.IsTransitioning);
        foreach (var prompt in Prompts.Where(ui.IsViewLoaded))
            ui.CloseView(prompt);
    }
}
