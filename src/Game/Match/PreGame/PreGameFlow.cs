using Duvo.Contracts.Rooms;
using Duvo.Game.Platform.Rooms;

namespace Duvo.Game.Match.PreGame;

/// <summary>Finds an opponent and sets the room up with the server, each step within its time limit.</summary>
internal sealed class PreGameFlow : IDisposable
{
    private const long MatchmakingLimit = 60_000;
    private const long StepLimit = 30_000;

    private EMatchmakingStep step;
    private TaskHandle? task;

    public EPreGameFlowResult Result { get; private set; }

    /// <summary>The task ends when there is a result, or when the flow is disposed.</summary>
    public TaskHandle Start()
    {
        MatchmakingEvent.Update += OnMatchmakingUpdate;
        return task = GamePlayEngine.TaskRunner(Run());
    }

    public void Dispose()
    {
        MatchmakingEvent.Update -= OnMatchmakingUpdate;
        task?.Stop();
    }

    private void OnMatchmakingUpdate(MatchmakingCommandDto update)
    {
        step = update.status;
        if (step == EMatchmakingStep.Canceled && Result == EPreGameFlowResult.None)
            Finish(EPreGameFlowResult.MatchCancelByServer);
    }

    private void Finish(EPreGameFlowResult result)
    {
        Result = result;
        Dispose();
    }

    private IEnumerator Run()
    {
        // The tutorial's conclusion starts the first training battle with the click it asks for, and then names the main step
        // that makes the battle a training: until it has, the battle would be searched for as the first one again.
        var tutorial = InMatch.Tutorial;
        // So does a click on BATTLE that puts the tutorial's last words away: the battle waits until the tutorial has ended.
        yield return Wait.While(() => tutorial.IsTutorialInProgress()
            && (tutorial.CurrentMainStep == ETutorialMainStep.Conclusion_ScriptedTutorial || tutorial.IsEnding));

        var search = GamePlayEngine.Module<IPhotonProtocolModule>().Matchmake(InMatch.Tutorial.GetBattleType());
        yield return Within(MatchmakingLimit, () => search.Complete);
        var outcome = search.Code == EMatchmakingCode.Success ? EPreGameFlowResult.None : FailureOf(search.Code);
        Log.Info($"gameInitialization.Result: {outcome}");
        if (outcome != EPreGameFlowResult.None)
        {
            Result = outcome;
            yield break;
        }

        SendUserInfo(search.PlayerId);
        CreatePlayerControllers(search.PlayerId, search.OpponentId);
        yield return Within(StepLimit, () => step == EMatchmakingStep.SetupGame);

        Log.Info("MatchmakingEvent: SendGameSetupInfo");
        yield return new RoomInitilization().SendGameSetupInfo();
        yield return Within(StepLimit, () => step == EMatchmakingStep.GameReady);
        Result = EPreGameFlowResult.Success;
    }

    /// <summary>Waits for a condition. When the limit passes first the whole flow ends here, and its caller never resumes.</summary>
    private IEnumerator Within(long milliseconds, Func<bool> isDone)
    {
        var deadline = TimeUtil.Epoch + milliseconds;
        while (!isDone())
        {
            if (TimeUtil.Epoch > deadline)
            {
                Log.Info("EPreGameFlowResult.Timeout");
                Finish(EPreGameFlowResult.Timeout);
            }

            yield return null;
        }
    }

    private static EPreGameFlowResult FailureOf(EMatchmakingCode code) => code switch
    {
        EMatchmakingCode.Canceled => EPreGameFlowResult.Canceled,
        EMatchmakingCode.NoOpponent => EPreGameFlowResult.NoOpponent,
        EMatchmakingCode.Timeout => EPreGameFlowResult.Timeout,
        EMatchmakingCode.Other when RoomClient.Current.Refusal == EDisconnectCause.ServerFull => EPreGameFlowResult.ServerFull,
        EMatchmakingCode.Other when RoomClient.Current.SearchClosedBecause == EJoinFailure.TooManyStarts => EPreGameFlowResult.TooManyStarts,
        EMatchmakingCode.Other when RoomClient.Current.SearchClosedFor is not null => EPreGameFlowResult.SearchClosed,
        _ => EPreGameFlowResult.Failed,
    };

    private static void SendUserInfo(PlayerId player)
    {
        Log.Info("SendUserInfo");
        var info =
            new SendUserInfoDto { args = new MessageArgs { owner = player }, token = GameEngine.Module<IAccountModule>().AccessToken };
        GamePlayEngine.Module<IGameplayProtocolModule>().Send(info, GameEventCode.userInfo, GameEventConfig.ToServer);
    }

    private void CreatePlayerControllers(PlayerId player, PlayerId opponent)
    {
        var bot = InMatch.Tutorial.IsTutorialInProgress() ? EPlayerControllerType.AiTutorial : EPlayerControllerType.Ai;
        var players = GamePlayEngine.Module<IPlayerModule>();
        players.CreateController(PlayerId.Gaia, EPlayerControllerType.Gaia);
        players.CreateController(player, EPlayerControllerType.Human);
        players.CreateController(opponent, opponent == PlayerId.Ai ? bot : EPlayerControllerType.Remote);
    }
}
