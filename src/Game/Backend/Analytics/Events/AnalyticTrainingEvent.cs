namespace Duvo.Game.Backend;

/// <summary>A training battle began or ended.</summary>
public sealed class AnalyticTrainingEvent(ETutorialMainStep training, AnalyticTrainingEvent.ETrainingSatus status, string heroName)
    : AnalyticEvent(NameOf(training, status == ETrainingSatus.Lose ? "Lost" : $"{status}"), ("HeroPlayed", heroName))
{
    public enum ETrainingSatus
    {
        Start,
        Win,
        Lose,
    }

    /// <summary>The name of something that happened in a training battle, or null for any other step of the tutorial.</summary>
    internal static string? NameOf(ETutorialMainStep step, string what) =>
        step is >= ETutorialMainStep.Training_Battle_1 and <= ETutorialMainStep.Training_Battle_3
            ? $"Training_{step - ETutorialMainStep.Training_Battle_1 + 1:00}_{what}"
            : null;
}
