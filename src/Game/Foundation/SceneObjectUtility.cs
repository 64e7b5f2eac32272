namespace Duvo.Game.Foundation;

/// <summary>Rearranges the node tree.</summary>
public static class SceneObjectUtility
{
    /// <summary>Puts the child under the parent, on its layer, at its origin and, if the child is a rect, filling it.</summary>
    public static void SetParentAndAlign(this Node child, Node? parent)
    {
        if (parent is null)
        {
            return;
        }

        child.SetParent(parent, keepWorldPose: false);
        child.LocalPosition = Vector3.Zero;
        child.LocalRotation = Quaternion.Identity;
        child.LocalScale = Vector3.One;
        child.Layer = parent.Layer;
        if (child is RectNode rect)
        {
            rect.AnchorMin = Vector2.Zero;
            rect.AnchorMax = Vector2.One;
            rect.AnchoredPosition = Vector2.Zero;
            rect.SizeDelta = Vector2.Zero;
        }
    }

    public static void SetLayer(this Node parent, int layer, bool includeChildren = true)
    {
        foreach (var node in includeChildren ? parent.Tree() : [parent])
        {
            node.Layer = layer;
        }
    }

    /// <summary>Destroys the children at once, so that the node can be refilled in the same frame.</summary>
    public static void DestroyChildren(this Node parent, bool skipDisabledObjects = false)
    {
        foreach (var child in parent.Children.Reverse().Where(child => child.ActiveSelf || !skipDisabledObjects).ToArray())
        {
            child.DestroyImmediate();
        }
    }
}
