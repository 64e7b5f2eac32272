namespace Duvo.Game.Match;

/// <summary>What a match asks of the tutorial, which plays its lessons in the first battles and the training ones.</summary>
public interface IMatchTutorial : IBaseModule
{
    /// <summary>The map of the tutorial battle, while there is one.</summary>
    MapData? MapData { get; }

    /// <summary>The index of the training battle, from 0 to 2.</summary>
    int TrainingStep { get; }

    ETutorialMainStep CurrentMainStep { get; }

    EBattleType GetBattleType();

    /// <summary>The main routine or a contextual tutorial is running.</summary>
    bool IsTutorialInProgress();

    /// <summary>
    /// The tutorial runs and says what comes next: in the menus and the first battle. In a training battle the player leads, and a
    /// lesson there only speaks; so does a screen's one-off lesson in the menus, which nothing follows.
    /// </summary>
    bool IsLeading { get; }

    /// <summary>The tutorial's last words have been put away: it ends with its next step, and a battle may be looked for meanwhile.</summary>
    bool IsEnding { get; }

    /// <summary>Queues the event and delivers the queue. Nothing happens unless the task is yielded or started.</summary>
    IEnumerator NotifyTutorialEvent(ETutorialEvent eventType);

    /// <summary>Moves on from a training battle that was won, and keeps what the hub should say after it.</summary>
    IEnumerator OnMatchCompleted(bool isWin);

    /// <summary>Stops the tutorial, goes to the menu, tells the player and resumes.</summary>
    IEnumerator OnTutorialInterrupted();

    void PlayTrainingIntroTutorial();

    void SetTrainingMatchPlayerNames();

    IEnumerator StopTutorial();
}
