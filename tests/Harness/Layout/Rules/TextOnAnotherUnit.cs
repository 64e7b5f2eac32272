namespace Duvo.Harness.Layout;

/// <summary>
/// A text that lies mostly over another unit's figure reads as that unit's, however near its own bar it started: in a pile, where the
/// unit behind stands right over the bar in front, a number over its legs or its beard says that it was hit.
/// </summary>
public sealed class TextOnAnotherUnit : ILayoutRule
{
    /// <summary>The share of a text's box that may lie over another unit's figure, the rest lying clear.</summary>
    public const float Share = .5f;

    public IEnumerable<string> Find(LayoutScene scene)
    {
        var figures = scene.Of(MarkKind.Figure).ToList();
        foreach (var text in scene.Of(MarkKind.Text).Where(text => text.Owner != "screen"))
        {
            var area = text.Box.Width * text.Box.Height;
            foreach (var figure in figures.Where(figure => figure.Owner != text.Owner))
            {
                var overlap = text.Box.Intersect(figure.Box);
                if (!overlap.IsEmpty && overlap.Width * overlap.Height > Share * area)
                    yield return $"text {text} lies over the figure of {figure.Owner} at {Mark.Show(figure.Box)}";
            }
        }
    }
}
