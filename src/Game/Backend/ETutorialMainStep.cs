namespace Duvo.Game.Backend;

/// <summary>How far the player is through the tutorial. The value is the account's onboarding step on the backend.</summary>
public enum ETutorialMainStep
{
    FirstTime = -1,
    Introduction,
    FirstGame,
    UnlockChest,
    OpenChest,
    UpgradeCard,
    Conclusion_ScriptedTutorial,
    Training_Battle_1,
    Training_Battle_2,
    Training_Battle_3,
    Training_End,
    TutorialCompleted,
}
