/*
 * Reports a broken-off training battle under a numbered name: Training_Battle_2 gives
 * "Training_02_Fail_to_Complete", and a step outside the three battles gives null, so nothing is
 * sent.
 */
namespace Duvo.Game.Backend;

/// <summary>A training battle broke off.</summary>
public sealed class AnalyticTrainingFailToCompleteEvent(
    ETutorialMainStep training, string heroName, AnalyticTrainingFailToCompleteEvent.EFailReason reason)
    : AnalyticEvent(AnalyticTrainingEvent.NameOf(training, "Fail_to_Complete"), ("Reason", reason), ("HeroPlayed", heroName))
{
    public enum EFailReason
    {
        Unknown,
        ConnectionLost,
        Canceled,
        Timeout,
    }
}
