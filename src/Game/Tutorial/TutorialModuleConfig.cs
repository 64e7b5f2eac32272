namespace Duvo.Game.Tutorial;

/// <summary>Where the tutorial's step lists are, and what it calls the players of a training battle.</summary>
public sealed class TutorialModuleConfig : Asset
{
    public AssetPath StepsConfig { get; init; } = new();
    public AssetPath StepsConfigNoTraining { get; init; } = new();

    /// <summary>A localisation term, as is <see cref="TrainingOpponentName"/>.</summary>
    public string TrainingPlayerName { get; init; } = "";

    public string TrainingOpponentName { get; init; } = "";

    /// <summary>Whether this build goes without the training battles.</summary>
    public bool SkipTraining { get; init; }

    public InformationPopupData[] InformationPopupDatas { get; init; } = [];

    /// <summary>The step lists in force.</summary>
    public AssetPath TutorialStepsConfig => SkipTraining ? StepsConfigNoTraining : StepsConfig;
}
