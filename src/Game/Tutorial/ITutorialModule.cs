namespace Duvo.Game.Tutorial;

/// <summary>Keeps the player's place in the tutorial, plays its steps and relays the game's events to them.</summary>
public interface ITutorialModule : IBaseModule
{
    event OnTutorialEvent? OnTutorialEventReceived;

    event Action? OnTutorialStopped;

    /// <summary>The map of the tutorial battle, while there is one.</summary>
    MapData? MapData { get; }

    /// <summary>The index of the training battle, from 0 to 2.</summary>
    int TrainingStep { get; }

    string PlayerTrainingUsername { get; }

    ETutorialMainStep CurrentMainStep { get; }

    bool SkipTraining { get; }

    EBattleType GetBattleType();

    /// <summary>The main routine or a contextual tutorial is running.</summary>
    bool IsTutorialInProgress();

    /// <summary>Queues the event and delivers the queue. Nothing happens unless the task is yielded or started.</summary>
    IEnumerator NotifyTutorialEvent(ETutorialEvent eventType);

    /// <summary>Moves on from a training battle that was won, and keeps what the hub should say after it.</summary>
    IEnumerator OnMatchCompleted(bool isWin);

    /// <summary>
    /// The training battle of the current main step is the one lost last in this sitting: its retry opens with few words and its lessons
    /// come again.
    /// </summary>
    bool LostLastTraining { get; }

    /// <summary>What the hub has to say about the training battle just played, until it has said it.</summary>
    ETrainingAdvice TrainingAdvice { get; }

    /// <summary>The hub has said it.</summary>
    void ClearTrainingAdvice();

    /// <summary>Stops the tutorial, goes to the menu, tells the player and resumes.</summary>
    IEnumerator OnTutorialInterrupted();

    void PlayTrainingIntroTutorial();

    /// <summary>Reads the main step from the backend and plays on; calls back with true when nothing scripted is left.</summary>
    IEnumerator ResumeTutorial(Action<bool> tutorialDone);

    void SetTutorialMap(MapId mapId);

    void SetTrainingMatchPlayerNames();

    /// <summary>Sets the main step at once; the task sends it to the backend.</summary>
    TaskHandle SkipToStep(ETutorialMainStep step);

    void SkipScriptedTutorial(ETutorialMainStep step);

    void StartContextualTutorial(EContextualTutorial context);

    IEnumerator StopTutorial();

    InformationPopupData GetInformationPopupDataForType(InformationPopupData.InformationType type);
}
