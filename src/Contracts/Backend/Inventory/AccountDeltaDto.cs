namespace Duvo.Contracts.Backend;

/// <summary>A change in the player's level, experience and orbs.</summary>
public sealed class AccountDeltaDto
{
    public int levelDelta;

    /// <summary>New minus old experience within the level, so usually negative after a level-up.</summary>
    public int xpDelta;

    public int orbsDelta;
}
