namespace Duvo.Engine.Ui;

/// <summary>
/// Draws the graphics at and below its node. Switched off it neither draws nor takes hits, while everything under it runs on.
/// Higher layers, then higher orders, draw later; a canvas inside another sorts by itself only when it overrides sorting.
/// </summary>
public sealed class Canvas : Component
{
    [field: Stored] public int SortingLayer { get; set; }
    [field: Stored] public int SortingOrder { get; set; }
    [field: Stored] public bool OverrideSorting { get; set; }

    /// <summary>The outermost canvas that holds this one, or itself.</summary>
    public Canvas RootCanvas
    {
        get
        {
            var root = this;
            for (var node = Node.Parent; node != null; node = node.Parent) root = node.Get<Canvas>() ?? root;
            return root;
        }
    }

    public bool IsRoot => RootCanvas == this;

    protected override void OnCreate() => UiSystem.Current.Canvases.Add(this);

    protected override void OnDestroy() => UiSystem.Current.Canvases.Remove(this);
}
