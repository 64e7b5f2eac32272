namespace Duvo.Game.Presentation.Sequences;

/// <summary>The opening of a match: the flight over the board, the opponent's arrival, the coin flip, the player's arrival.</summary>
public sealed class IntroductionSequence : BaseScriptedSequence
{
    private static PlayerId Local => Battle.Players.LocalPlayerId;

    private static PlayerId Remote => Battle.Players.RemotePlayerId;

    /// <summary>The flight over the board while it flies; its shot outranks the board's own.</summary>
    private IntroductionCameraContext? flight;

    public override void Init(object?[] args)
    {
    }

    protected override IEnumerator ExecuteWithOptional()
    {
        var camera = Battle.Camera;
        Battle.Arrivals.HideHeroes();
        camera.ResetZoom();
        camera.ScrollTo(Battle.Map.MapLayout.Center, instant: true);
        camera.ToggleAllCameraMovementLock(true);
        if (GamePlayEngine.GameIsOver)
        {
            yield break;
        }

        yield return Battle.Screens.ShowViewAsync(EScreen.HudScreen, EViewLayer.Main);

        var hud = Battle.Hud ?? throw new InvalidOperationException("A match cannot begin without its HUD.");
        var remoteSide = Battle.Players.GetRemotePlayerInfo().BoardSide;
        hud.ShowObjectives(isEnemyLeft: remoteSide != BoardSideId.Left);
        hud.FadeTransition(fadeIn: false, 1);
        yield return PresentOpponent(remoteSide);
        if (GamePlayEngine.GameIsOver)
        {
            yield break;
        }

        hud.HideObjectives();
        yield return FlipCoin();
        yield return hud.FadeTransition(fadeIn: true, 0.5f);

        camera.ScrollTo(Battle.Entities.GetPlayerHero(Local).Id, instant: true);
        hud.FadeTransition(fadeIn: false, 1);
        yield return Battle.Arrivals.PlaySpawnAnim(heroOwner: Local, portalOwner: Remote, allowSkip: false);
        hud.ToggleHudVisual(true);
        camera.ToggleAllCameraMovementLock(false);
    }

    /// <summary>
    /// An opening cut short, by a fault in it or from outside, leaves the board as the match needs it: the turns go on after it, and
    /// the flight's shot, the objectives over the board, hidden heroes and a hidden HUD would hide them from the player.
    /// </summary>
    protected override void Interupt_Internal()
    {
        flight?.Dispose();
        flight = null;
        if (GamePlayEngine.GameIsOver)
        {
            return;
        }

        Battle.Arrivals.ToggleHeroVisual(Remote, visible: true);
        Battle.Arrivals.ToggleHeroVisual(Local, visible: true);
        if (Battle.Hud is { } hud)
        {
            hud.HideObjectives();
            hud.FadeTransition(fadeIn: false, 0);
            hud.ToggleHudVisual(true);
        }

        if (Battle.Screens.IsViewLoaded(EScreen.MatchUpScreen))
        {
            Battle.Screens.CloseView(EScreen.MatchUpScreen);
        }

        Battle.Camera.ToggleAllCameraMovementLock(false);
    }

    private IEnumerator PresentOpponent(BoardSideId remoteSide)
    {
        if (GamePlayEngine.GameIsOver)
        {
            yield break;
        }

        var flight = this.flight = Battle.Camera.SpawnCameraContext<IntroductionCameraContext>(remoteSide);
        var skipped = false;
        flight.Completed += wasCanceled => skipped = wasCanceled;
        yield return flight.Execute();
        if (GamePlayEngine.GameIsOver)
        {
            yield break;
        }

        if (!skipped)
        {
            yield return Battle.Arrivals.PlaySpawnAnim(heroOwner: Remote, portalOwner: Local, allowSkip: true);
        }

        flight.Dispose();
        this.flight = null;
        Battle.Arrivals.ToggleHeroVisual(Remote, visible: true);
    }

    private static IEnumerator FlipCoin()
    {
        var screens = Battle.Screens;
        yield return screens.ShowViewAsync(EScreen.MatchUpScreen, EViewLayer.Prompt);
        yield return Wait.Until(() =>
            screens.GetView<ICoinFlip>(EScreen.MatchUpScreen)!.IsCoinFlipOver() && !screens.IsTransitioning());
        screens.CloseView(EScreen.MatchUpScreen);
    }
}
