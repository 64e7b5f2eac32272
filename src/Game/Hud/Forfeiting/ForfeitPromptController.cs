namespace Duvo.Game.Hud.Forfeiting;

/// <param name="Forfeit">Runs if the player confirms.</param>
public sealed record ForfeitPromptControllerInfo(Action Forfeit) : IScreenControllerInfo;

/// <summary>Asks whether the player really gives up, and waits for the answer until the match is over.</summary>
public sealed class ForfeitPromptController : ScreenController<ForfeitPromptView>
{
    protected override IEnumerator Initialize_Internal()
    {
        View.CancelButtonClicked += CloseSelf;
        View.ForfeitButtonClicked += Info<ForfeitPromptControllerInfo>().Forfeit + CloseSelf;
        yield break;
    }

    protected override void Update_Internal()
    {
        if (GamePlayEngine.GameIsOver && uiModule.IsViewRevealed(ScreenType) && !uiModule.IsTransitioning(ScreenType)) CloseSelf();
    }
}
