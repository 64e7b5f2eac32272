using Duvo.Game.Deck.CardDetails;

namespace Duvo.Game.Tutorial.Steps;

/// <summary>
/// Waits while a card's details prompt is upgrading the card or shows its "Upgraded!", however long the reply and the show take and
/// however soon a tap cuts the show short: a lesson that came over it would speak at the same time.
/// </summary>
public sealed class WaitForUpgradeShowTutorialStep : BaseTutorialStep
{
    public EScreen screen;

    protected override IEnumerator PlayStep_internal(CompositeTutorialStep cts)
    {
        var ui = StepScreens.Ui;
        yield return Wait.While(() => ui.IsViewLoaded(screen) && ui.GetView<DeckBuildingCardDetailsPromptView>(screen) is { ShowsUpgrade: true });
    }
}
