namespace Duvo.Harness.Layout;

/// <summary>
/// Every label a player can see reads whole: it fits its rectangle at the smallest size it may shrink to, and outside a scrolled
/// list the display's edge does not cut it.
/// </summary>
public sealed class LabelCut : ILayoutRule
{
    public const string Kind = "cut label";

    public IEnumerable<string> Find(LayoutScene scene) => scene.Of(Kind).Select(label => $"text {label.Label}");
}

/// <summary>
/// Finds the shown labels of the game's own texts that do not read whole, with what is wrong with each. A name that a player typed
/// too long for its place ends in an ellipsis by design, and the developer's console cuts its long lines.
/// </summary>
internal sealed class CutLabels : IMarkReader
{
    public void Read(LayoutScene scene)
    {
        foreach (var problem in Looking.ShownTextProblems(label => !label.Literal && label.Node.Root.Name != "GameDebugConsole")) scene.Add(new Mark(LabelCut.Kind, new Rect(Vector2.Zero, Vector2.One), "display", problem));
    }
}
