namespace Duvo.Harness.Layout;

/// <summary>
/// The board's small marks, a guard's shield and a sleeper's letters, stand clear of bars and their badges, which would hide them or
/// be hidden; and a bar's star badge stands clear of the bar's number.
/// </summary>
public sealed class MarkOnABar : ILayoutRule
{
    public IEnumerable<string> Find(LayoutScene scene)
    {
        var bars = scene.Of(MarkKind.Bar).Concat(scene.Of(MarkKind.Badge)).ToList();
        foreach (var mark in scene.Of(MarkKind.Shield).Concat(scene.Of(MarkKind.Sleep)))
        {
            foreach (var bar in bars.Where(bar => bar.Box.Overlaps(mark.Box)))
                yield return $"{mark.Kind} {mark} lies under the {bar.Kind} of {bar.Owner} at {Mark.Show(bar.Box)}";
        }

        foreach (var badge in scene.Of(MarkKind.Badge))
        {
            if (scene.OfOwner(MarkKind.BarNumber, badge.Owner) is { } number && badge.Box.Overlaps(number.Box))
                yield return $"badge {badge} lies on the bar's number {number}";
        }
    }
}
