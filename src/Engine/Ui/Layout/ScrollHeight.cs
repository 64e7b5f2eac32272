namespace Duvo.Engine.Ui;

/// <summary>
/// Makes a scrolling view ask for the height of its content, within bounds: a short list leaves no empty room under its last
/// item, and a long one stops at the upper bound and scrolls.
/// </summary>
public sealed class ScrollHeight : Component, ILayoutSource
{
    public float least;
    public float most = float.MaxValue;

    /// <summary>Once grown, it keeps its height as items leave, so that what lies under the list does not move under the pointer.</summary>
    public bool keepsHeight;

    private float asked = -1, seen = -1;

    public LayoutSize Measure(int axis) => axis == 0 ? new(0, 0, 1) : new(least, asked >= 0 ? asked : Wanted(), 0);

    private float Wanted()
    {
        var wanted = Node.Get<ScrollView>() is { content: { } content }
            ? Math.Clamp(LayoutSize.Of(content, 1).Preferred, least, most)
            : least;
        return keepsHeight ? Math.Max(wanted, asked) : wanted;
    }

    /// <summary>
    /// The content is laid out apart from the view; once its height has held for a frame, the layout around the view is done again.
    /// A list that is rebuilt holds its old rows until the frame's end beside the new ones, and the view does not jump for that frame.
    /// </summary>
    protected override void LateUpdate()
    {
        var wanted = Wanted();
        var held = wanted == seen;
        seen = wanted;
        if (!held || wanted == asked) return;
        asked = wanted;
        LayoutPass.MarkDirty(Node);
    }
}
