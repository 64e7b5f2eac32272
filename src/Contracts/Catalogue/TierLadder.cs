namespace Duvo.Contracts.Catalogue;

/// <summary>How trophies move a player between tiers. Client and server both apply it, so they always agree.</summary>
public sealed class TierLadder(IReadOnlyList<MatchTierDto> tiers)
{
    /// <summary>The first tier whose range holds the trophies, or 1 when none does.</summary>
    public int TierFor(int trophies, bool considerDemotionBuffer) =>
        tiers.FirstOrDefault(tier => Covers(tier, trophies, considerDemotionBuffer))?.tier ?? 1;

    /// <summary>Where a player of a tier stands after their trophies change. A total that no tier covers is capped.</summary>
    public (int Trophies, int Tier) Move(int tier, int before, int after)
    {
        if (tiers.FirstOrDefault(row => row.tier == tier) is not { } current)
        {
            return (after, TierFor(after, considerDemotionBuffer: false));
        }

        if (after < before)
        {
            return (after, after < current.minTrophy - current.demotionBuffer ? TierFor(after, considerDemotionBuffer: true) : tier);
        }

        if (current.maxTrophy < 1 || after <= current.maxTrophy)
        {
            return (after, tier);
        }

        return tiers.Any(row => Covers(row, after, withBuffer: false))
            ? (after, TierFor(after, considerDemotionBuffer: false))
            : (current.maxTrophy, tier);
    }

    private static bool Covers(MatchTierDto tier, int trophies, bool withBuffer) =>
        (tier.maxTrophy < 0 || trophies <= tier.maxTrophy) && trophies >= tier.minTrophy - (withBuffer ? tier.demotionBuffer : 0);
}
