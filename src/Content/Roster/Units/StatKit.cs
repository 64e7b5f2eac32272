/*
 * Builds the stats of a pack: health starts full within 0 to max, others are plain values.
 */
namespace Duvo.Content.Roster;

/// <summary>Makes the two kinds of stat.</summary>
public static class StatKit
{
    public static Stat Health(int max) => new(EStat.HitPoints, max, 0, max, Stat.EStatRangeType.MinMax);

    public static Stat Number(EStat stat, int value) => new(stat, value, 0, 0, Stat.EStatRangeType.SingleValue);
}
