namespace Duvo.Harness.Layout;

/// <summary>The star badge of a selected unit's bar reads at a glance: its figure is no smaller than the smallest text of the HUD.</summary>
public sealed class BadgeTooSmall : ILayoutRule
{
    /// <summary>In UI units, the height of the badge itself; its figure fills about half of it.</summary>
    public const float Smallest = 40;

    public IEnumerable<string> Find(LayoutScene scene)
    {
        foreach (var badge in scene.Of(MarkKind.Badge).Where(badge => badge.Box.Height < Smallest))
            yield return $"badge {badge} is {badge.Box.Height:0} high, too small to read";
    }
}
