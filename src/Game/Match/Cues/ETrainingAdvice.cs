namespace Duvo.Game.Match.Cues;

/// <summary>What the hub says after a training battle: after a loss, the one lesson the loss points at; after a win, what comes next.</summary>
public enum ETrainingAdvice
{
    None,
    Portal,
    Hireling,
    Potion,
    Night,
    NextBattle,
}
