namespace Duvo.Game.Backend;

/// <summary>The player gave up a training battle.</summary>
public sealed class AnalyticTrainingForfeitEvent(ETutorialMainStep training) : AnalyticEvent(AnalyticTrainingEvent.NameOf(training, "Forfeit"));
