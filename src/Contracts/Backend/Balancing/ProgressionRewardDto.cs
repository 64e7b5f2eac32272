namespace Duvo.Contracts.Backend;

/// <summary>What reaching one level gives.</summary>
public sealed class ProgressionRewardDto
{
    public int level;
    public string type = null!;
    public int xpGained;
    public int abilityOrbGained;
}
