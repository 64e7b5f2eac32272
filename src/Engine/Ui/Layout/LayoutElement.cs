namespace Duvo.Engine.Ui;

/// <summary>Tells the layout above how large its node wants to be. A negative value leaves that wish to the node's content.</summary>
public sealed class LayoutElement : Component
{
    [field: Stored] public float PreferredWidth { get; set => Change(ref field, value); } = -1;
    [field: Stored] public float PreferredHeight { get; set => Change(ref field, value); } = -1;
    [field: Stored] public float MinWidth { get; set => Change(ref field, value); } = -1;
    [field: Stored] public float MinHeight { get; set => Change(ref field, value); } = -1;
    [field: Stored] public float FlexibleWidth { get; set => Change(ref field, value); } = -1;
    [field: Stored] public float FlexibleHeight { get; set => Change(ref field, value); } = -1;

    /// <summary>Leaves the node where its own anchors put it.</summary>
    [field: Stored] public bool IgnoreLayout { get; set => Change(ref field, value); }

    /// <summary>A preferred size is a fixed size, unless a minimum or a flexibility says otherwise.</summary>
    internal LayoutSize Override(LayoutSize size, int axis)
    {
        var (min, preferred, flexible) =
            axis == 0 ? (MinWidth, PreferredWidth, FlexibleWidth) : (MinHeight, PreferredHeight, FlexibleHeight);
        if (preferred >= 0) size = new(preferred, preferred);
        if (min >= 0) size = size with { Min = min, Preferred = MathF.Max(min, size.Preferred) };
        return flexible >= 0 ? size with { Flexible = flexible } : size;
    }

    protected override void OnEnable() => LayoutPass.MarkDirty(Node.Parent);

    protected override void OnDisable() => LayoutPass.MarkDirty(Node.Parent);

    private void Change<T>(ref T setting, T value) where T : IEquatable<T>
    {
        if (setting.Equals(value)) return;
        setting = value;
        if (!IsActiveAndEnabled) return;
        LayoutPass.MarkDirty(Node);
        LayoutPass.MarkDirty(Node.Parent);
    }
}
