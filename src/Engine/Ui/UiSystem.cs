/*
 * Walks the node tree under each root canvas and flattens it into one list, sorted from back to
 * front. Visit carries the sorting, fading and clipping down by value, so a change made at one
 * node reaches its descendants but not its siblings. The hit tests rebuild the same list and read
 * it from the end, so the pointer meets what is drawn on top first. All of them share one list, so
 * a hit test also invalidates a span that Collect returned earlier.
 */
using System.Runtime.InteropServices;

namespace Duvo.Engine.Ui;

/// <summary>Knows the live canvases, and flattens them into the list that is both drawn and hit-tested.</summary>
public sealed class UiSystem
{
    private readonly List<UiItem> items = [];
    /// <summary>
    /// The window's size as of the latest Collect; Visit needs it to undo clipping.
    /// </summary>
    private Vector2 size;

    public static UiSystem Current => Host.Local<UiSystem>();

    internal List<Canvas> Canvases { get; } = [];

    /// <summary>Everything on a switched-on canvas, from back to front. Valid until the next call.</summary>
    public ReadOnlySpan<UiItem> Collect()
    {
        items.Clear();
        size = UiSpace.Size;
        foreach (var canvas in Canvases)
        {
            // A canvas that is not a root is skipped here because Visit reaches it through its
            // parent, with what it inherits.
            if (!canvas.IsActiveAndEnabled || !canvas.IsRoot) continue;
            var inherited = new UiInheritance(canvas.SortingLayer, canvas.SortingOrder, 1, 1, 1, true, Vector2.Zero, size, Vector2.Zero);
            Visit(canvas.Node, inherited);
        }
        var sorted = CollectionsMarshal.AsSpan(items);
        // Each item has its own Sequence, so no two compare as equal and items of the same layer
        // and order stay in tree order.
        sorted.Sort();
        return sorted;
    }

    /// <summary>The topmost node that stops the pointer at a screen position.</summary>
    public Node? HitTest(Vector2 screenPosition)
    {
        var point = UiSpace.FromScreen(screenPosition);
        var all = Collect();
        for (var i = all.Length - 1; i >= 0; i--)
        {
            if (all[i] is { Source: Graphic { takesHits: true }, Inherited.TakesHits: true } item && item.Covers(point))
                return item.Source.Node;
        }
        return null;
    }

    /// <summary>
    /// The topmost node that stops the pointer at a point in UI space, passing over every node that <paramref name="passOver"/>
    /// says to look through, as if it were not drawn.
    /// </summary>
    public Node? HitTestUi(Vector2 point, Func<Node, bool> passOver)
    {
        var all = Collect();
        for (var i = all.Length - 1; i >= 0; i--)
        {
            // The callback comes last, so it is asked only about nodes that would otherwise stop
            // the pointer.
            if (all[i] is { Source: Graphic { takesHits: true }, Inherited.TakesHits: true } item && item.Covers(point) && !passOver(item.Source.Node))
                return item.Source.Node;
        }
        return null;
    }

    /// <summary>
    /// Keeps the x and y parts of the axes and the translation; depth is dropped.
    /// </summary>
    private static Matrix3x2 Flat(in Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);

    private void Visit(Node node, UiInheritance inherited)
    {
        Component? drawn = null;
        RectMask? mask = null;
        for (var i = 0; i < node.Components.Count; i++)
        {
            switch (node.Components[i])
            {
                // A disabled canvas hides its node and the whole subtree, whereas another disabled
                // component is only ignored itself.
                case Canvas { Enabled: false }:
                    return;
                case { Enabled: false }:
                    break;
                case Canvas { OverrideSorting: true } canvas:
                    inherited = inherited with { Layer = canvas.SortingLayer, Order = canvas.SortingOrder };
                    // A canvas with its own sorting escapes the masks above it and is clipped to
                    // the window only. It still inherits fading and TakesHits.
                    inherited = inherited with { ClipMin = default, ClipMax = size, Softness = default };
                    break;
                case CanvasGroup group:
                    inherited = Within(group, inherited);
                    break;
                case RectMask found:
                    mask = found;
                    break;
                case Graphic or ParticleSystem:
                    drawn = node.Components[i];
                    break;
            }
        }

        // Added after the loop, so a group on the same node counts wherever it stands among the
        // components. Taking the count as Sequence puts a parent behind its children.
        if (drawn != null) items.Add(new(drawn, Flat(node.LocalToWorld), inherited, items.Count));
        // Applied after the node's own item is added, so a mask clips its children but not the
        // graphic beside it.
        if (mask != null) inherited = Within(mask, inherited);
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].ActiveSelf) Visit(node.Children[i], inherited);
        }
    }

    /// <summary>
    /// Factors multiply: .5 within .5 gives .25. Once a group refuses hits, a group below it cannot
    /// allow them again.
    /// </summary>
    private static UiInheritance Within(CanvasGroup group, in UiInheritance outer) => outer with
    {
        Alpha = outer.Alpha * group.Alpha,
        Saturation = outer.Saturation * group.Saturation,
        Brightness = outer.Brightness * group.Brightness,
        TakesHits = outer.TakesHits && group.TakesHits,
    };

    /// <summary>
    /// Nested masks intersect: 0 to 100 with 60 to 200 leaves 60 to 100. If they do not meet, the
    /// minimum exceeds the maximum and Shows is false everywhere. Softness comes from the innermost
    /// mask alone.
    /// </summary>
    private static UiInheritance Within(RectMask mask, in UiInheritance outer)
    {
        var rect = ((RectNode)mask.Node).WorldRect;
        return outer with
        {
            ClipMin = Vector2.Max(outer.ClipMin, rect.Min),
            ClipMax = Vector2.Min(outer.ClipMax, rect.Max),
            Softness = mask.softness,
        };
    }
}
