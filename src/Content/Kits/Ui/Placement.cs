namespace Duvo.Content.Kits.Ui;

/// <summary>
/// Sizes and places a piece. In a row, column or grid its parent places it, unless it is taken out of the flow with
/// <see cref="At"/>, <see cref="Pin"/>, <see cref="Dock"/> or <see cref="Fill"/>. Offsets run right and up.
/// </summary>
public static class Placement
{
    public static RectNode Size(this RectNode node, float width, float height) => node.Width(width).Height(height);

    public static RectNode Size(this RectNode node, float side) => node.Size(side, side);

    public static RectNode Width(this RectNode node, float width) =>
        node.Ask(element => (element.PreferredWidth, element.MinWidth, element.FlexibleWidth) = (width, -1, -1));

    public static RectNode Height(this RectNode node, float height) =>
        node.Ask(element => (element.PreferredHeight, element.MinHeight, element.FlexibleHeight) = (height, -1, -1));

    /// <summary>
    /// Gives a scrolling list the height of its items, from <paramref name="least"/> up to <paramref name="most"/>, past which it
    /// scrolls: a prompt with few rows then ends under its last one. A list that <paramref name="keeps"/> its height does not shrink
    /// as its rows leave, so that the buttons around it stay where the player last saw them.
    /// </summary>
    public static RectNode HeightUpTo(this RectNode list, float most, float least = 0, bool keeps = false) =>
        list.Having(new ScrollHeight { least = least, most = most, keepsHeight = keeps });

    public static RectNode MinWidth(this RectNode node, float width) => node.Ask(element => element.MinWidth = width);

    public static RectNode MinHeight(this RectNode node, float height) => node.Ask(element => element.MinHeight = height);

    /// <summary>Takes a share of the room that its siblings leave, and fills the other direction unless that has a size.</summary>
    public static RectNode Grow(this RectNode node, float share = 1) => node.Ask(element =>
    {
        if (element.PreferredWidth < 0) element.FlexibleWidth = share;
        if (element.PreferredHeight < 0) element.FlexibleHeight = share;
    });

    /// <summary>Takes the whole width of its column, or an equal share of its row.</summary>
    public static RectNode Wide(this RectNode node) => node.Ask(element => (element.PreferredWidth, element.FlexibleWidth) = (-1, 1));

    /// <summary>
    /// Lets a node that no layout places be as wide as its content up to <paramref name="most"/>, past which its text shrinks or
    /// wraps: a notice with a long translation then stays on the screen.
    /// </summary>
    public static RectNode WidthUpTo(this RectNode node, float most)
    {
        if (node.Get<SizeFitter>() is not { fitsWidth: true } fitter) throw new InvalidOperationException($"{node.Name} is not sized by its content");
        fitter.mostWidth = most;
        LayoutPass.MarkDirty(node);
        return node;
    }

    /// <summary>Is only as wide as its content. Containers otherwise take the width they are offered.</summary>
    public static RectNode Hug(this RectNode node) => node.Ask(element => (element.PreferredWidth, element.FlexibleWidth) = (-1, 0));

    /// <summary>Puts its own corner, edge or centre on the same point of its parent.</summary>
    public static RectNode At(this RectNode node, Vector2 anchor, float x = 0, float y = 0) => node.Hang(anchor, anchor, anchor, new(x, y));

    /// <summary>Puts its centre on a point of its parent: for badges.</summary>
    public static RectNode Pin(this RectNode node, Vector2 anchor, float x = 0, float y = 0) =>
        node.Hang(anchor, anchor, Anchor.Center, new(x, y));

    /// <summary>Stretches along the <see cref="Anchor.Top"/>, Bottom, Left or Right edge of its parent, or across its Center.</summary>
    /// <param name="inset">From that edge inward.</param>
    /// <param name="margin">Left free at both ends.</param>
    public static RectNode Dock(this RectNode node, Vector2 edge, float inset = 0, float margin = 0)
    {
        var along = edge.X == .5f ? 0 : 1;
        var inward = edge == Anchor.Center ? Vector2.UnitY : (Anchor.Center - edge) * 2;
        node.SizeDelta = node.SizeDelta.WithElement(along, -2 * margin);
        return node.Hang(edge.WithElement(along, 0), edge.WithElement(along, 1), edge, inward * inset);
    }

    /// <summary>Covers its parent, less some margins: one number, or <c>new(left, top, right, bottom)</c>.</summary>
    public static RectNode Fill(this RectNode node, Insets margins = default)
    {
        node.Hang(Vector2.Zero, Vector2.One, Anchor.Center, Vector2.Zero).Stretch(margins);
        return node;
    }

    /// <summary>Stretches between two points of its parent, given as shares of its size from the lower left.</summary>
    public static RectNode Between(this RectNode node, Vector2 min, Vector2 max)
    {
        node.SizeDelta = Vector2.Zero;
        return node.Hang(min, max, Anchor.Center, Vector2.Zero);
    }

    /// <summary>Turns it anticlockwise.</summary>
    public static RectNode Turned(this RectNode node, float degrees)
    {
        node.LocalEulerAngles = new(0, 0, degrees);
        return node;
    }

    /// <summary>Scales how it is drawn, not the room it takes. A negative factor mirrors it.</summary>
    public static RectNode Scaled(this RectNode node, float x, float? y = null)
    {
        node.LocalScale = new(x, y ?? x, 1);
        return node;
    }

    private static RectNode Hang(this RectNode node, Vector2 min, Vector2 max, Vector2 pivot, Vector2 offset)
    {
        (node.AnchorMin, node.AnchorMax, node.Pivot, node.AnchoredPosition) = (min, max, pivot, offset);
        return node.Ask(element => element.IgnoreLayout = true);
    }

    /// <summary>Changes what the node asks of a layout, and gives it that same size wherever no layout places it.</summary>
    private static RectNode Ask(this RectNode node, Action<LayoutElement> change)
    {
        var element = node.GetOrAdd<LayoutElement>();
        change(element);
        var size = new Vector2(element.PreferredWidth, element.PreferredHeight);
        for (var axis = 0; axis < 2; axis++)
        {
            if (!element.IgnoreLayout)
            {
                node.AnchorMin = node.AnchorMin.WithElement(axis, size[axis] >= 0 ? .5f : 0);
                node.AnchorMax = node.AnchorMax.WithElement(axis, size[axis] >= 0 ? .5f : 1);
                node.SizeDelta = node.SizeDelta.WithElement(axis, 0);
            }
            if (IsFree(axis) && size[axis] >= 0) node.SizeDelta = node.SizeDelta.WithElement(axis, size[axis]);
        }

        var (fitsWidth, fitsHeight) = (IsFree(0) && size.X < 0, IsFree(1) && size.Y < 0);
        if ((fitsWidth || fitsHeight ? node.GetOrAdd<SizeFitter>() : node.Get<SizeFitter>()) is { } fitter)
            (fitter.fitsWidth, fitter.fitsHeight) = (fitsWidth, fitsHeight);
        return node;

        bool IsFree(int axis) => node.AnchorMin[axis] == node.AnchorMax[axis];
    }
}
