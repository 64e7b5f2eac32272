/*
 * Remembers the latest narrative while a sequence runs and pushes it into the prompt's view.
 * Starting a sequence opens the prompt and subscribes ShowLatest to its reveal. DisplayNarrative
 * stores the text and also pushes it at once, which covers a prompt that is already loaded.
 */
namespace Duvo.Game.Ui.Narrative;

/// <inheritdoc cref="INarrativeModule"/>
public sealed class NarrativeModule : BaseModule, INarrativeModule
{
    private const EScreen Screen = EScreen.NarrativePrompt;

    private (string Title, string Description, ENarrativePromptDirection Direction)? latest;
    private bool isInSequence;

    public override string Id => nameof(INarrativeModule);

    private static IUIModule UiModule => GameEngine.Module<IUIModule>();

    public void StartNarrativeSequence()
    {
        // Starting twice must not subscribe twice, though the prompt is requested again.
        if (!isInSequence) UiModule.OnViewOfTypeReveal(Screen).AddListener(ShowLatest);
        isInSequence = true;
        UiModule.ShowView(Screen, EViewLayer.Prompt);
    }

    public void EndNarrativeSequence()
    {
        UiModule.OnViewOfTypeReveal(Screen).RemoveListener(ShowLatest);
        (isInSequence, latest) = (false, null);

        // A sequence may end before its prompt has finished opening.
        UiModule.CloseView(Screen, new() { forceTransition = true });
    }

    public void DisplayNarrative(string title, string description, ENarrativePromptDirection direction)
    {
        if (!isInSequence)
        {
            Log.Warning("NarrativeModule: StartNarrativeSequence before displaying a narrative.");
            return;
        }

        latest = (title, description, direction);
        ShowLatest();
    }

    private void ShowLatest()
    {
        // Without a stored narrative or a loaded view this does nothing; the reveal calls it
        // again.
        if (latest is var (title, description, direction))
            UiModule.GetView<INarrativePromptView>(Screen)?.DisplayNarrative(title, description, direction);
    }
}
