namespace Duvo.Contracts.Backend;

/// <summary>The trophy range of a tier.</summary>
public sealed class MatchTierDto
{
    public int tier;
    public int minTrophy;

    /// <summary>Highest trophies of the tier; negative for no upper bound.</summary>
    public int maxTrophy;

    public int demotionBuffer;
}
