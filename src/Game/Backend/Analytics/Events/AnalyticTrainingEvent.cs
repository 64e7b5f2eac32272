namespace Duvo.Game.Backend;

/// <summary>A training battle began or ended.</summary>
public sealed class AnalyticTrainingEvent(ETutorialMainStep training, AnalyticTrainingEvent.ETrainingSatus status, string heroName)
    : AnalyticEvent(TrainingName(training, status == ETrainingSatus.Lose ? "Lost" : $"{status}"), ("HeroPlayed", heroName))
{
    public enum ETrainingSatus
    {
        Start,
        Win,
        Lose,
    }
}
