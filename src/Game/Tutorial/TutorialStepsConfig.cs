namespace Duvo.Game.Tutorial;

/// <summary>What is played while the main step has that value.</summary>
[Content]
public sealed record TutorialSteps(ETutorialMainStep MainStep, CompositeTutorialStep[] Steps);

/// <summary>What one of the short tutorials plays.</summary>
[Content]
public sealed record ContextualTutorialEntry(EContextualTutorial Context, CompositeTutorialStep[] Steps);

/// <summary>Everything that the tutorial can play.</summary>
public sealed class TutorialStepsConfig : Asset
{
    public TutorialSteps[] Steps { get; init; } = [];

    /// <summary>The main step at which the scripted part ends.</summary>
    public ETutorialMainStep ScriptedTutorialEndingStep { get; init; }

    public ContextualTutorialEntry[] ContextualtutorialSteps { get; init; } = [];

    /// <summary>Played whenever the tutorial is stopped short.</summary>
    public CompositeTutorialStep CleanupStep { get; init; } = new();
}
