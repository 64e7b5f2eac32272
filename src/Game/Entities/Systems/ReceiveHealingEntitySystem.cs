/*
 * Converts a heal to points, lets the statuses act on it, and adds it to the hit points.
 */
namespace Duvo.Game.Entities.Systems;

/// <summary>The one way in which a unit regains health.</summary>
public sealed class ReceiveHealingEntitySystem
{
    public void ReceiveHealing(HealInfo info)
    {
        var target = InMatch.Entities.GetEntity(info.target);
        info.heal = HealthChange.ToPoints(info.heal, info.healType, target);
        InMatch.Statuses.HealReceived(info);

        var before = InMatch.StatOf(info.target, EStat.HitPoints);
        HealthChange.Show(info.target, info.heal, FloatingTextType.Healing);
        InMatch.Stats.AddToStatValue(target.statsPackId, EStat.HitPoints, info.heal);

        // Read back from the stat instead of computed, so the report carries the value actually
        // held; a heal that changes nothing is not reported.
        var after = InMatch.StatOf(info.target, EStat.HitPoints);
        if (after != before)
            HealthChange.Report(info.target, after);
    }
}
