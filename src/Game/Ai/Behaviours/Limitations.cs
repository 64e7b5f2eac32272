namespace Duvo.Game.Ai.Behaviours;

/// <summary>Makes an easy bot dawdle, by taking some tiles off its move range.</summary>
[Content]
public sealed record DistanceLimitation(int Min, int Max)
{
    public int RandomDistanceRemoved => Math.Max(0, Rng.Range(Math.Min(Min, Max), Math.Max(Min, Max) + 1));
}

/// <summary>Makes an easy bot sparing with its cards.</summary>
/// <param name="Max">The most casts in a turn.</param>
/// <param name="CastChance">In percent, at each decision.</param>
[Content]
public sealed record CastLimitation(int Max, int CastChance);
