namespace Duvo.Game.Ui.Layouts;

/// <summary>An <see cref="AdjustedGridLayoutGroup"/> filled from its last child, so that earlier lines draw over later ones.</summary>
public sealed class InversedGridLayoutGroup : GridLayout
{
    protected override bool AlignsLastLine => true;

    /// <summary>How many cells the last line holds.</summary>
    public int GetOrphanCount(int childCount) => constraintCount switch
    {
        < 0 => 0,
        0 => childCount,
        _ => childCount % constraintCount is > 0 and var rest ? rest : constraintCount,
    };

    protected override int CellOf(int child, int count) => count - 1 - child;
}
