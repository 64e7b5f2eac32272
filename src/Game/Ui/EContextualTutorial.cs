namespace Duvo.Game.Ui;

/// <summary>The short tutorials. Positive ones are saved flags and play once; negative ones play each time they are started.</summary>
public enum EContextualTutorial
{
    None = 0,
    Quest = 1,
    Deck = 2,

    /// <summary>The flags that are saved when the scripted tutorial is skipped.</summary>
    AllDone = Quest,
    OpenChest = -1,
    TrainingConclusion = -2,
    UnlockAndOpenChest = -3,
    TrainingIntro_01 = -4,
    TrainingIntro_02 = -5,
    TrainingIntro_03 = -6,
}
