/*
 * Plays the end of a match as one coroutine: it lets the opening finish, tells the tutorial, has
 * the running GameFlow play its ending, shows the result and disconnects from the room.
 * GameFlowModule creates it and starts Play, and calls OnMatchLeft when the module is disabled.
 * Play reads that flag again after its waits, so a match already left skips the screen and the
 * disconnect but still completes the tutorial's part.
 */
using Duvo.Game.Platform.Rooms;

namespace Duvo.Game.Match.Flow;

/// <summary>Everything from the news that a match is over to its result screen and the parting from the room.</summary>
internal sealed class GameOverSequence(GameFlowModule flow, MatchOpening? opening, PlayerId winner, EEndGameCondition condition)
{
    private readonly bool isWin = winner == GamePlayEngine.Module<IPlayerModule>().LocalPlayerId;
    private bool isMatchLeft;

    public EEndGameCondition Condition => condition;

    /// <summary>The sequence runs on for the tutorial's sake, but the screen and the connection may be the next match's by now.</summary>
    public void OnMatchLeft() => isMatchLeft = true;

    public IEnumerator Play()
    {
        MatchAnalytics.TrackGameOver(condition);
        if (condition == EEndGameCondition.Disconnected && InMatch.Tutorial.CurrentMainStep == ETutorialMainStep.FirstGame)
        {
            yield return InMatch.Tutorial.OnTutorialInterrupted();
            yield break;
        }

        Log.Info($"GameOver_Internal:: {condition}");
        GamePlayEngine.IsInGame = false;
        var isCanceled = condition == EEndGameCondition.MatchCanceled;
        // Only a cancelled match cuts the opening short; after any other ending the loop below
        // lets it play out first.
        if (isCanceled)
            opening?.Dispose();
        while (opening is { IsPlaying: true })
            yield return null;

        yield return InMatch.Tutorial.NotifyTutorialEvent(ETutorialEvent.BattleCompleted);
        opening?.RemoveWaitingForOpponentPopup();
        // GameFlow is null when the match ended before its set-up was complete, and then there is
        // no ending to play.
        if (!isMatchLeft && flow.GameFlow is { } game)
            yield return game.GameOver(winner, condition);
        if (!isMatchLeft)
            yield return ShowResult(isCanceled);

        yield return InMatch.Tutorial.OnMatchCompleted(isWin);
        if (isMatchLeft)
            yield break;

        RoomClient.Current.Disconnect();
        // ShowResult opens no screen for a cancelled match, so from Training_Battle_1 on this
        // popup takes its place and leads back to the menu.
        if (isCanceled && InMatch.Tutorial.CurrentMainStep >= ETutorialMainStep.Training_Battle_1)
        {
            yield return MatchPopups.Confirm(InfoPopup.ShowMatchCanceled);
            GameEngine.Module<IAppTransitionModule>().GoToMenu();
        }
    }

    private IEnumerator ShowResult(bool isCanceled)
    {
        GamePlayEngine.Module<IFloatingTextModule>().Dispose();
        if (GamePlayEngine.HasModule<ITutorialHintModule>())
            GamePlayEngine.Module<ITutorialHintModule>().DisposeHint();
        if (!isCanceled)
        {
            var info = new ResultScreenControllerInfo(winner);
            yield return GameEngine.Module<IUIModule>().ShowViewAsync(EScreen.ResultScreen, EViewLayer.Main, controllerInfo: info);
        }
    }
}
