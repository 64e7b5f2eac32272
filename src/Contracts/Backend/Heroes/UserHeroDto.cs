namespace Duvo.Contracts.Backend;

/// <summary>The abilities a player has learned for one hero.</summary>
public sealed class UserHeroDto
{
    public long heroId;

    /// <summary>Order numbers of the abilities the player has learned for the hero.</summary>
    public int[] learnedSkills = null!;
}
