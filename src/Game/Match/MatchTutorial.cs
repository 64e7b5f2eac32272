namespace Duvo.Game.Match;

/// <summary>What every match asks of the tutorial. An app without one plays as for someone who has finished it.</summary>
internal static class MatchTutorial
{
    public static bool IsInProgress => Module?.IsTutorialInProgress() ?? false;
    public static EBattleType BattleType => Module?.GetBattleType() ?? EBattleType.Default;
    public static ETutorialMainStep MainStep => Module?.CurrentMainStep ?? ETutorialMainStep.TutorialCompleted;

    public static ITutorialModule? Module => GameEngine.HasModule<ITutorialModule>() ? GameEngine.Module<ITutorialModule>() : null;

    /// <summary>Hands a scripted match that cannot go on back to the tutorial, which leaves it and starts it again.</summary>
    public static IEnumerator Interrupt() => GameEngine.Module<ITutorialModule>().OnTutorialInterrupted();
}
