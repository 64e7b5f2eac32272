namespace Duvo.Game.Tutorial.Steps;

/// <summary>
/// A training battle's first words, at the top until the click they ask for, moved as little as it takes to leave the player's
/// units, the pick-ups and the buttons in sight. A retry of the battle that was just lost opens with
/// its short words: the player has read the long ones, and the hub has just said what to try.
/// </summary>
public sealed class DisplayTrainingOpeningTutorialStep : BaseTutorialStep
{
    public string title = "", description = "", retryTitle = "", retryDescription = "";

    protected override IEnumerator PlayStep_internal(CompositeTutorialStep cts)
    {
        var isRetry = GameEngine.Module<ITutorialModule>().LostLastTraining;
        yield return new DisplayHintTutorialStep
        {
            title = isRetry ? retryTitle : title,
            description = isRetry ? retryDescription : description,
            hintSide = HintPromptControllerInfo.EHintSide.Top,
            allowSkip = true,
            showTapToActivate = true,
            Placing = () => new HintPromptClearOfUnitsPositioner(),
        }.PlayStep(cts);
    }
}
