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
        var (trophies, to, _) = Step(tier, before, after);
        return (trophies, to);
    }

    /// <summary>
    /// As <see cref="Move"/>, and whether the change was a promotion (1), a demotion (-1) or neither (0). A promotion or a demotion
    /// may leave the tier number as it was, when no other tier takes the total.
    /// </summary>
    public (int Trophies, int Tier, int Change) Step(int tier, int before, int after)
    {
        if (tiers.FirstOrDefault(row => row.tier == tier) is not { } current)
        {
            var found = TierFor(after, considerDemotionBuffer: false);
            return (after, found, Math.Sign(found - tier));
        }

        // A tier without an upper bound covers every total above its floor, so only a bounded one can cap.
        if (after >= before && current.maxTrophy >= 0 && after > current.maxTrophy && !tiers.Any(row => Covers(row, after, withBuffer: false)))
        {
            after = current.maxTrophy;
        }

        if (after >= before && after > current.maxTrophy && current.maxTrophy >= 1)
        {
            return (after, TierFor(after, considerDemotionBuffer: false), 1);
        }

        return after < before && after < current.minTrophy - current.demotionBuffer
            ? (after, TierFor(after, considerDemotionBuffer: true), -1)
            : (after, tier, 0);
    }

    private static bool Covers(MatchTierDto tier, int trophies, bool withBuffer) =>
        (tier.maxTrophy < 0 || trophies <= tier.maxTrophy) && trophies >= tier.minTrophy - (withBuffer ? tier.demotionBuffer : 0);
}
