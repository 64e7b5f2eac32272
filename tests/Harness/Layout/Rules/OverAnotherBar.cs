namespace Duvo.Harness.Layout;

/// <summary>No bar, text or tooltip lies on another unit's bar, which it would hide or make read as its own.</summary>
public sealed class OverAnotherBar : ILayoutRule
{
    /// <summary>Bars' ends are round: a graze this deep, in UI units, hides nothing.</summary>
    public const float Graze = 3;

    private static readonly string[] Covering = [MarkKind.Bar, MarkKind.Text, MarkKind.Tooltip, MarkKind.Pointer];

    public IEnumerable<string> Find(LayoutScene scene)
    {
        var bars = scene.Of(MarkKind.Bar).ToList();
        foreach (var (over, index) in scene.Marks.Where(mark => Covering.Contains(mark.Kind)).Select((mark, index) => (mark, index)))
        {
            foreach (var bar in bars.Where(bar => bar.Owner != over.Owner && LayoutCheck.Depth(over.Box, bar.Box) > Graze))
            {
                // Two bars that overlap are one fault, not two.
                if (over.Kind == MarkKind.Bar && string.CompareOrdinal(over.Owner, bar.Owner) > 0) continue;
                yield return $"{over.Kind} {over} lies on the bar of {bar.Owner} at {Mark.Show(bar.Box)}";
            }
        }
    }
}
