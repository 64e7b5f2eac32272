namespace Duvo.Contracts.Backend;

/// <summary>A player's level and experience.</summary>
public sealed class UserProgressionDto
{
    public int level;

    /// <summary>Experience within the level.</summary>
    public int currentXp;
}
