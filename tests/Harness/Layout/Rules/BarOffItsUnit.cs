namespace Duvo.Harness.Layout;

/// <summary>
/// A bar stands over its own unit's head: not beside it, not lower than the middle of the head, and no farther above it than a
/// second bar stacked on the first would stand. Anywhere else nobody can tell whose bar it is.
/// </summary>
public sealed class BarOffItsUnit : ILayoutRule
{
    /// <summary>How far above the head a bar may stand, in UI units: room for one more bar between.</summary>
    public const float Bound = 64;

    public IEnumerable<string> Find(LayoutScene scene)
    {
        foreach (var bar in scene.Of(MarkKind.Bar))
        {
            if (scene.OfOwner(MarkKind.Face, bar.Owner) is not { } face) continue;

            var (box, head) = (bar.Box, face.Box);
            var aside = MathF.Abs(box.Center.X - head.Center.X) - box.Width / 2;
            if (aside > 0) yield return $"{bar} stands {aside:0} beside its unit's head at {Mark.Show(head)}";
            else if (box.Center.Y < head.Center.Y) yield return $"{bar} stands below its unit's head at {Mark.Show(head)}";
            else if (box.Y - head.YMax > Bound) yield return $"{bar} stands {box.Y - head.YMax:0} over its unit's head at {Mark.Show(head)}";
        }
    }
}
