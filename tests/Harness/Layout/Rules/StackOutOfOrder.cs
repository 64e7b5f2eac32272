namespace Duvo.Harness.Layout;

/// <summary>
/// Bars that stand one over the other, or side by side, keep the order of their units' heads, so that a player matches each to its
/// unit at a glance: of two stacked bars the lower belongs to the unit whose head is lower, and of two bars side by side the one on
/// the left to the unit whose head is further left. Heads whose tops stand within a third of the smaller head's height of each other,
/// or whose middles stand within <see cref="Level"/> of each other, read as level, and their bars may take either order; so may they
/// where the lower head's bar is too tall for the other to stack over it within its reach, as the selected bar with its statuses may be.
/// </summary>
public sealed class StackOutOfOrder : ILayoutRule
{
    /// <summary>In UI units, how near two heads' middles stand across for their bars to take either order side by side.</summary>
    public const float Level = 8;

    /// <summary>How near two heads' tops stand, as a share of the smaller head's height, for their bars to take either order in a stack.</summary>
    public const float Row = 1 / 3f;

    /// <summary>Of the narrower bar, the share of its width that two bars share across for one to stand over the other.</summary>
    public const float Stacked = .25f;

    public IEnumerable<string> Find(LayoutScene scene)
    {
        var bars = scene.Of(MarkKind.Bar).Select(bar => (Bar: bar, Head: scene.OfOwner(MarkKind.Face, bar.Owner)))
            .Where(each => each.Head is not null).Select(each => (each.Bar, Head: each.Head!.Value.Box)).ToList();
        foreach (var (a, index) in bars.Select((bar, index) => (bar, index)))
        {
            foreach (var b in bars.Skip(index + 1))
            {
                var (box, other) = (a.Bar.Box, b.Bar.Box);
                var across = MathF.Min(box.XMax, other.XMax) - MathF.Max(box.X, other.X);
                var up = MathF.Min(box.YMax, other.YMax) - MathF.Max(box.Y, other.Y);
                if (across > Stacked * MathF.Min(box.Width, other.Width) && up < MathF.Min(box.Height, other.Height) / 2)
                {
                    var (over, under) = box.Center.Y > other.Center.Y ? (a, b) : (b, a);
                    // A bar stays within its reach of its head first: where the lower head's bar, standing on that head, is too tall for
                    // the higher head's bar to stack over it within that reach, no stack in order stands on both heads.
                    var fits = over.Head.YMax + over.Bar.Box.Height <= under.Head.YMax + OverlayLayout.BarReach;
                    if (fits && over.Head.YMax < under.Head.YMax - Row * MathF.Min(over.Head.Height, under.Head.Height))
                        yield return $"bar {over.Bar} stands over the bar {under.Bar}, though its head's top at {over.Head.YMax:0} is lower than {under.Head.YMax:0}";
                }
                else if (up >= MathF.Min(box.Height, other.Height) / 2 && across > -Level)
                {
                    var (left, right) = box.Center.X < other.Center.X ? (a, b) : (b, a);
                    if (left.Head.Center.X > right.Head.Center.X + Level)
                        yield return $"bar {left.Bar} stands left of the bar {right.Bar}, though its head at {left.Head.Center.X:0} is right of {right.Head.Center.X:0}";
                }
            }
        }
    }
}
