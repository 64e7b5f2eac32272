namespace Duvo.Game.Ui;

/// <summary>Keeps the player's place in the tutorial, plays its steps and relays the game's events to them.</summary>
public interface ITutorialModule : IMatchTutorial
{
    event OnTutorialEvent? OnTutorialEventReceived;

    event Action? OnTutorialStopped;

    string PlayerTrainingUsername { get; }

    bool SkipTraining { get; }

    /// <summary>Marks the step that plays as the tutorial's last: its words have been put away and nothing but its end follows.</summary>
    void EndsWithThisStep();

    /// <summary>
    /// The training battle of the current main step is the one lost last in this sitting: its retry opens with few words and its lessons
    /// come again.
    /// </summary>
    bool LostLastTraining { get; }

    /// <summary>What the hub has to say about the training battle just played, until it has said it.</summary>
    ETrainingAdvice TrainingAdvice { get; }

    /// <summary>The hub has said it.</summary>
    void ClearTrainingAdvice();

    /// <summary>Says it on the hub, in the narrative bubble, until a tap or until the hub is left.</summary>
    void SayTrainingAdvice();

    /// <summary>Reads the main step from the backend and plays on; calls back with true when nothing scripted is left.</summary>
    IEnumerator ResumeTutorial(Action<bool> tutorialDone);

    void SetTutorialMap(MapId mapId);

    /// <summary>Sets the main step at once; the task sends it to the backend.</summary>
    TaskHandle SkipToStep(ETutorialMainStep step);

    void SkipScriptedTutorial(ETutorialMainStep step);

    void StartContextualTutorial(EContextualTutorial context);

    InformationPopupData GetInformationPopupDataForType(InformationPopupData.InformationType type);
}
