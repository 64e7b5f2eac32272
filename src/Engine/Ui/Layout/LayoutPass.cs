/*
 * Collects the roots of changed layout trees and arranges each one in two full walks, x before y,
 * because heights may depend on widths. MarkDirty climbs from the changed node to the first one
 * that no enabled group places, and queues that. Run empties the queue, either in the frame's
 * layout phase or early through Settle.
 */
namespace Duvo.Engine.Ui;

/// <summary>Lays out again, once a frame, just the trees in which something changed.</summary>
public sealed class LayoutPass : IFrameSystem
{
    private readonly Queue<RectNode> dirty = new();
    /// <summary>
    /// Holds what still needs work, while the queue only gives the order. Arrange removes each node
    /// it visits, so a nested root that was queued as well is skipped when its turn comes.
    /// </summary>
    private readonly HashSet<RectNode> queued = [];
    private readonly List<RectNode> outermost = [];
    private Vector2 spaceSize;
    private bool isRunning;

    /// <summary>How many trees have been laid out since the host started.</summary>
    public static int RebuildCount => Local.Rebuilds;

    FramePhase IFrameSystem.Phase => FramePhase.Layout;

    private static LayoutPass Local => Host.Local<LayoutPass>();

    private int Rebuilds { get; set; }

    /// <summary>Does the pending work now, for code that must read sizes in the frame in which it changed something.</summary>
    public static void Settle() => Local.Run();

    /// <summary>Notes that a node's content or children changed.</summary>
    public static void MarkDirty(Node? changed)
    {
        if (changed is not RectNode { IsLive: true, ActiveInHierarchy: true } node) return;
        var pass = Local;
        // Arranging changes sizes itself; marks raised by that are dropped, or they could keep the
        // queue from running empty.
        if (pass.isRunning) return;
        while (IsPlacedByParent(node)) node = (RectNode)node.Parent!;
        if ((GroupOf(node) != null || node.Get<SizeFitter>() != null) && pass.queued.Add(node)) pass.dirty.Enqueue(node);
    }

    public void Run()
    {
        if (isRunning) return;
        // Comes before isRunning is set, so that marks raised by the resize are accepted and
        // handled in this same run.
        ResizeWithWindow();
        isRunning = true;
        try
        {
            while (dirty.TryDequeue(out var root))
            {
                if (!queued.Remove(root) || !root.IsAlive() || !root.ActiveInHierarchy) continue;
                Rebuilds++;
                Arrange(root, 0);
                Arrange(root, 1);
            }
        }
        finally
        {
            // Left set after an exception, it would turn every later MarkDirty and Run into a
            // no-op.
            isRunning = false;
        }
    }

    internal static void FollowWindow(RectNode node)
    {
        var outermost = Local.outermost;
        outermost.RemoveAll(other => other == node || !other.IsAlive() || other.Parent is RectNode);
        outermost.Add(node);
    }

    private static LayoutGroup? GroupOf(Node node) => node.Get<LayoutGroup>() is { Enabled: true } group ? group : null;

    private static bool IsPlacedByParent(RectNode node) =>
        node.Parent is RectNode parent && GroupOf(parent) != null && LayoutGroup.TakesPart(node);

    private void ResizeWithWindow()
    {
        if (spaceSize == UiSpace.Size) return;
        spaceSize = UiSpace.Size;
        // FindAll makes a copy, so a refresh that leads to FollowWindow cannot upset the loop.
        foreach (var node in outermost.FindAll(node => node.IsAlive())) node.Refresh();
    }

    private void Arrange(RectNode node, int axis)
    {
        queued.Remove(node);
        // Fits first, so that the group below arranges its children within the new size.
        if (node.Get<SizeFitter>() is { Enabled: true } fitter && !IsPlacedByParent(node)) fitter.Fit(axis);
        if (axis == 0) GroupOf(node)?.SetLayoutHorizontal();
        else GroupOf(node)?.SetLayoutVertical();
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is RectNode { ActiveSelf: true } child) Arrange(child, axis);
        }
    }
}
