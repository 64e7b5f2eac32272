namespace Duvo.Game.Hub.LevelUp;

/// <summary>The level that was reached, and the ability orbs that it gives.</summary>
public sealed class LevelUpPromptControllerInfo : IScreenControllerInfo
{
    public int level;
    public int rewardCount;
}
