namespace Duvo.Game.Hud.Forfeiting;

/// <param name="Forfeit">Runs if the player confirms.</param>
public sealed record ForfeitPromptControllerInfo(Action Forfeit) : IScreenControllerInfo;

/// <summary>Asks whether the player really gives up. Only a player who is to move can, so it goes away with their turn.</summary>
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
        var canForfeit = LocalSide.IsItsTurn && !InMatch.Clock.TimerLock && !GamePlayEngine.GameIsOver;
        if (!canForfeit && uiModule.IsViewRevealed(ScreenType) && !uiModule.IsTransitioning(ScreenType)) CloseSelf();
    }
}
