namespace Duvo.Game.Match.Cues;

/// <summary>Shows newcomers a hint when something happens in a match for the first time.</summary>
public interface ITutorialHintModule : IBaseGameplayModule
{
    bool AreHintsEnabled { get; }

    /// <summary>A hint is on screen, from its showing until it has gone.</summary>
    bool IsHintDisplayed { get; }

    /// <summary>A hint has been chosen and waits for the turn's banner to pass before it shows.</summary>
    bool IsHintWaiting { get; }

    /// <summary>Removes the hint on screen, if there is one.</summary>
    void DisposeHint();

    /// <summary>What a player who has just lost this training battle should try next, from what the match saw of them.</summary>
    ETrainingAdvice AdviceAfterLoss();
}
