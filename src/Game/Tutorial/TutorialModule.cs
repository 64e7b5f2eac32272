using Duvo.Game.Tutorial.Steps;
using static Duvo.Game.Backend.ETutorialMainStep;

namespace Duvo.Game.Tutorial;

/// <summary>Which of the tutorials that play only once have been shown on this computer.</summary>
public sealed class TutorialSaveData
{
    public int contextualDisplayed;
}

/// <inheritdoc cref="ITutorialModule"/>
public sealed class TutorialModule : BaseModule<TutorialModuleConfig>, ITutorialModule
{
    public const string TutorialSaveKey = "TutorialProgress.data";

    private readonly List<TutorialRun> runs = [];
    private readonly List<ETutorialEvent> tutorialEventQueue = [];
    private TutorialSaveData saveData = new();
    private bool skipTutorial;

    // The training battle that was lost last in this sitting, which is then played again; none once one is won.
    private ETutorialMainStep? lostAt;

    public TutorialModule(AssetPath configPath) : base(configPath) => AddDepedency<ISaveModule>();

    public event OnTutorialEvent? OnTutorialEventReceived;
    public event Action? OnTutorialStopped;

    public override string Id => nameof(ITutorialModule);
    public MapData? MapData { get; private set; }
    /// <summary>The main step whose last words have been put away, if any.</summary>
    private ETutorialMainStep? endingAt;

    public ETutorialMainStep CurrentMainStep { get; private set; } = FirstTime;
    public int TrainingStep => Math.Clamp(CurrentMainStep - Training_Battle_1, 0, 2);
    public string PlayerTrainingUsername => Localization.Get(Config.TrainingPlayerName);
    public bool SkipTraining => Config.SkipTraining;
    public bool LostLastTraining => lostAt == CurrentMainStep;
    public ETrainingAdvice TrainingAdvice { get; private set; }

    private static IUIModule Screens => GameEngine.Module<IUIModule>();
    private static ISaveHandle Files => GameEngine.Module<ISaveModule>().GetGlobalSaveHandle();

    public EBattleType GetBattleType() => CurrentMainStep switch
    {
        < Training_Battle_1 => EBattleType.Tutorial,
        <= Training_Battle_3 => EBattleType.Training,
        _ => EBattleType.Default,
    };

    public bool IsTutorialInProgress() => runs.Exists(run => run.IsRunning);

    public bool IsLeading => runs.Exists(run => run.IsRunning && run.Leads) && !(GamePlayEngine.IsEnabled && GetBattleType() == EBattleType.Training);

    public bool IsEnding => endingAt == CurrentMainStep && IsTutorialInProgress();

    public void EndsWithThisStep() => endingAt = CurrentMainStep;

    public InformationPopupData GetInformationPopupDataForType(InformationPopupData.InformationType type) =>
        Config.InformationPopupDatas.First(data => data.Type == type);

    public void SetTutorialMap(MapId mapId) => MapData = GameEngine.Module<IDatabasesModule>().Maps[mapId];

    /// <summary>
    /// The training battles' names may name each side after the hero it leads, "{[hero_name]}": a player who has picked another hero
    /// on their deck is not called after the one they left, over that other hero's portrait.
    /// </summary>
    public void SetTrainingMatchPlayerNames()
    {
        var players = GamePlayEngine.Module<IPlayerModule>();
        foreach (var (info, term) in ((IPlayerInfo, string)[])[(players.GetLocalPlayerInfo(), Config.TrainingPlayerName),
            (players.GetRemotePlayerInfo(), Config.TrainingOpponentName)])
            info.UpdateUsername(Localization.Get(term, (HeroNameParameter, Localization.Get(new PlayerSheet(info).Hero.HeroName))));
    }

    /// <summary>The name that the training battles' names may give the hero that a side leads.</summary>
    public const string HeroNameParameter = "hero_name";

    public TaskHandle SkipToStep(ETutorialMainStep step)
    {
        CurrentMainStep = step;
        return StartTask(OnboardingCalls.SendTutorialStepToServer(step));
    }

    public void SkipScriptedTutorial(ETutorialMainStep step)
    {
        Analytics.TrackEvent(new AnalyticTutorialEvent(ETutorialStepAnalytic.SkipTutorial));
        skipTutorial = true;
        CompleteAllContextuals();
        SkipToStep(step);
    }

    public IEnumerator OnMatchCompleted(bool isWin)
    {
        if (GetBattleType() != EBattleType.Training)
            yield break;

        // A loss is played again: the hub first says what to try. After a win that leaves another battle, it points at it.
        lostAt = isWin ? null : CurrentMainStep;
        TrainingAdvice = !isWin ? GamePlayEngine.Module<ITutorialHintModule>().AdviceAfterLoss()
            : CurrentMainStep < Training_Battle_3 ? ETrainingAdvice.NextBattle
            : ETrainingAdvice.None;
        if (isWin)
            yield return SkipToStep(CurrentMainStep + 1);
    }

    public void ClearTrainingAdvice() => TrainingAdvice = ETrainingAdvice.None;

    public void SayTrainingAdvice() => StartTask(TrainingAdviceBubble.Show());

    public void PlayTrainingIntroTutorial() => StartContextualTutorial(CurrentMainStep switch
    {
        Training_Battle_1 => EContextualTutorial.TrainingIntro_01,
        Training_Battle_2 => EContextualTutorial.TrainingIntro_02,
        Training_Battle_3 => EContextualTutorial.TrainingIntro_03,
        _ => throw new ArgumentOutOfRangeException(nameof(CurrentMainStep), CurrentMainStep, "This is no training battle."),
    });

    public void StartContextualTutorial(EContextualTutorial context)
    {
        // A screen's one-off lesson would take the bubble of the lesson that is playing, and the click it waits for: it waits for a
        // visit while no other lesson plays.
        if (context > 0 && IsTutorialInProgress())
            return;

        if (context < 0 || MarkShown(context))
            StartRun((run, lists) => run.PlaySteps(StepsOf(lists, context), false), leads: context < 0);
    }

    public IEnumerator NotifyTutorialEvent(ETutorialEvent eventType)
    {
        tutorialEventQueue.Add(eventType);
        if (OnTutorialEventReceived is null)
            yield break;

        // A handler may hold its reporter while later steps wait for other events, so deliveries overlap. Each takes what is
        // queued for itself: one that overlaps it then neither hands these events out again nor clears them away undelivered.
        ETutorialEvent[] events = [.. tutorialEventQueue];
        tutorialEventQueue.Clear();
        foreach (var handler in OnTutorialEventReceived.GetInvocationList().Cast<OnTutorialEvent>())
        {
            foreach (var queued in events)
                yield return handler(queued);
        }
    }

    public IEnumerator ResumeTutorial(Action<bool> tutorialDone)
    {
        yield return OnboardingCalls.GetTutorialStepFromServer(step => CurrentMainStep = step);
        yield return CheckResumeStep();
        if (CurrentMainStep > Conclusion_ScriptedTutorial)
        {
            tutorialDone(true);
            yield break;
        }

        if (CurrentMainStep == FirstTime)
        {
            Analytics.TrackEvent(new AnalyticTutorialEvent(ETutorialStepAnalytic.BeginTutorial));
            yield return SkipToStep(Introduction);
        }

        Screens.CloseAllViewsFromLayer(EViewLayer.Main, new CloseViewParameters { forceTransition = true });
        Screens.CloseAllViewsFromLayer(EViewLayer.Prompt);
        StartRun(PlayTutorial_internal);
    }

    public IEnumerator StopTutorial()
    {
        if (!IsTutorialInProgress())
            yield break;

        runs.ForEach(run => run.Stop());
        OnTutorialEventReceived = null;
        OnTutorialStopped?.Invoke();

        var cleanUp = new TutorialRun(Config.TutorialStepsConfig);
        cleanUp.Start(lists => lists.CleanupStep.Play(isResumingTutorial: false));
        yield return Wait.While(() => cleanUp.IsRunning);
        MapData = null;
    }

    public IEnumerator OnTutorialInterrupted()
    {
        if (!IsShowing(EScreen.TutorialHiderPrompt))
            yield return Screens.ShowViewAsync(EScreen.TutorialHiderPrompt, EViewLayer.Prompt);

        GamePlayEngine.Module<IFloatingTextModule>().Dispose();
        if (GamePlayEngine.HasModule<ITutorialHintModule>())
            GamePlayEngine.Module<ITutorialHintModule>().DisposeHint();

        yield return StopTutorial();
        yield return GameEngine.Module<IAppTransitionModule>().GoToMenu();

        var topBar = GameEngine.Module<IPlayerInfoDisplayModule>();
        topBar.Hide(EPlayerInfoDisplay.All, Id);
        yield return MatchPopups.Confirm(InfoPopup.ShowTutorialInterrupted);
        yield return ResumeTutorial(_ => { });

        // A tutorial that has resumed closes the hub. Between the training battles nothing does.
        yield return Wait.While(() => IsTutorialInProgress() && IsShowing(EScreen.MainHubScreen));
        topBar.Reveal(EPlayerInfoDisplay.All, Id);
        if (Screens.IsViewLoaded(EScreen.TutorialHiderPrompt))
            Screens.CloseView(EScreen.TutorialHiderPrompt);
    }

    protected override IEnumerator Initialize_Internal()
    {
        if (Files.FileExists(TutorialSaveKey))
            saveData = Files.LoadTextFile<TutorialSaveData>(TutorialSaveKey);

        yield break;
    }

    private static bool IsShowing(EScreen screen) => Screens.IsViewRevealed(screen) || Screens.IsTransitioning(screen);

    /// <summary>Saves the flag of a tutorial that plays once; false when it was set already.</summary>
    private bool MarkShown(EContextualTutorial context)
    {
        if ((saveData.contextualDisplayed & (int)context) != 0)
            return false;

        saveData.contextualDisplayed |= (int)context;
        Files.SaveTextFile(TutorialSaveKey, saveData);
        return true;
    }

    /// <summary>A player who skips the scripted tutorial is taken to know the game: the record becomes that of one who has seen all.</summary>
    private void CompleteAllContextuals()
    {
        if (saveData.contextualDisplayed == (int)EContextualTutorial.AllDone)
            return;

        saveData.contextualDisplayed = (int)EContextualTutorial.AllDone;
        Files.SaveTextFile(TutorialSaveKey, saveData);
    }

    /// <summary>A context whose steps the content lacks plays nothing, so that the screen which asked goes on working.</summary>
    private static CompositeTutorialStep[] StepsOf(TutorialStepsConfig lists, EContextualTutorial context)
    {
        if (lists.ContextualtutorialSteps.FirstOrDefault(entry => entry.Context == context) is { } entry) return entry.Steps;
        Log.Warning($"The content has no steps for the tutorial {context}.");
        return [];
    }

    private void StartRun(Func<TutorialRun, TutorialStepsConfig, IEnumerator> script, bool leads = true)
    {
        // Events from before would end this tutorial's waits early.
        tutorialEventQueue.Clear();
        runs.RemoveAll(old => !old.IsRunning);
        var run = new TutorialRun(Config.TutorialStepsConfig) { Leads = leads };
        runs.Add(run);
        run.Start(lists => script(run, lists));
    }

    /// <summary>Moves past the steps whose work the player did just before they quit.</summary>
    private IEnumerator CheckResumeStep()
    {
        if (CurrentMainStep is UnlockChest or OpenChest)
        {
            var chest = GameEngine.Module<IChestModule>().GetChestState(0);
            if (CurrentMainStep == UnlockChest && chest != EChestState.Locked)
                yield return SkipToStep(OpenChest);
            if (CurrentMainStep == OpenChest && chest != EChestState.Unlocked)
                yield return SkipToStep(UpgradeCard);
        }

        if (SkipTraining && GetBattleType() == EBattleType.Training)
            yield return SkipToStep(Conclusion_ScriptedTutorial);
    }

    private IEnumerator PlayTutorial_internal(TutorialRun run, TutorialStepsConfig lists)
    {
        var isResuming = true;
        while (CurrentMainStep != lists.ScriptedTutorialEndingStep)
        {
            var step = CurrentMainStep;
            yield return run.PlaySteps(lists.Steps.First(entry => entry.MainStep == step).Steps, isResuming);
            (isResuming, skipTutorial) = (skipTutorial, false);

            // A list that has not moved the step on plays again, which must not hold up the frame.
            if (CurrentMainStep == step)
                yield return null;
        }

        MapData = null;
    }
}
