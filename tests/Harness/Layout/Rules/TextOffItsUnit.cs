namespace Duvo.Harness.Layout;

/// <summary>
/// A text starts on its own unit's bar, not under it, or on a text of its unit that started before it, and rises in its unit's column, or
/// beside its bar touching an end of it, so that it reads as that unit's.
/// </summary>
public sealed class TextOffItsUnit : ILayoutRule
{
    /// <summary>How far from its bar, or from the text it stands on, a text may start, in UI units.</summary>
    public const float Touching = 10;

    public IEnumerable<string> Find(LayoutScene scene)
    {
        foreach (var start in scene.Of(MarkKind.TextStart))
        {
            if (scene.OfOwner(MarkKind.Face, start.Owner) is not { } face) continue;

            var bar = scene.OfOwner(MarkKind.Bar, start.Owner);
            var column = bar is { } shown ? Rect.FromMinMax(Vector2.Min(shown.Box.Min, face.Box.Min), Vector2.Max(shown.Box.Max, face.Box.Max)) : face.Box;
            var now = scene.Of(MarkKind.Text).FirstOrDefault(text => text.Owner == start.Owner && text.Label == start.Label);
            // In a pile, where the unit behind stands over the bar, a text rises beside its bar, touching its end.
            var beside = bar is { } end && start.Box.Y <= end.Box.YMax && LayoutCheck.Distance(start.Box, end.Box) <= Touching
                && MathF.Max(now.Box.X - end.Box.XMax, end.Box.X - now.Box.XMax) <= Touching;
            if ((now.Box.Center.X < column.X || now.Box.Center.X > column.XMax) && !beside)
                yield return $"text {now} leaves its unit's column {column.X:0}-{column.XMax:0}";

            if (bar is not { } own) continue;
            var onOwn = scene.Of(MarkKind.Text).Any(text => text.Owner == start.Owner && text.Label != start.Label
                && LayoutCheck.Distance(text.Box, start.Box) <= Touching);
            if ((LayoutCheck.Distance(start.Box, own.Box) > Touching || start.Box.Center.Y < own.Box.Center.Y) && !onOwn)
                yield return $"text {start} does not start on its unit's bar at {Mark.Show(own.Box)}";
        }
    }
}
