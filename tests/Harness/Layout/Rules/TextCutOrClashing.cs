namespace Duvo.Harness.Layout;

/// <summary>A text shows whole: the edge of the screen does not cut it, and no other text lies on it.</summary>
public sealed class TextCutOrClashing : ILayoutRule
{
    public const float Graze = 2;

    public IEnumerable<string> Find(LayoutScene scene)
    {
        var screen = new Rect(Vector2.Zero, scene.Room).Inflate(1);
        var texts = scene.Of(MarkKind.Text).ToList();
        foreach (var (text, index) in texts.Select((text, index) => (text, index)))
        {
            if (!screen.Contains(text.Box.Min) || !screen.Contains(text.Box.Max)) yield return $"text {text} is cut by the edge of the screen";
            foreach (var other in texts.Skip(index + 1).Where(other => LayoutCheck.Depth(text.Box, other.Box) > Graze))
                yield return $"text {text} lies on text {other}";
        }
    }
}
