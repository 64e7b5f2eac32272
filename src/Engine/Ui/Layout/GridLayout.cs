/*
 * Sizes and places children in a grid of equal cells. GetCellCount turns the constraint, or the
 * room on offer, into columns and rows, and both Measure and PlaceCells build on it.
 * SetLayoutHorizontal has to run before SetLayoutVertical: the first gives the children their
 * size, the second their position on both axes. Subclasses change the order through CellOf and the
 * last line through AlignsLastLine.
 */
namespace Duvo.Engine.Ui;

/// <summary>
/// PlaceCell computes with these values: odd means right, 2 and up means lower. Keep the order.
/// </summary>
public enum EGridCorner { UpperLeft, UpperRight, LowerLeft, LowerRight }

public enum EGridConstraint { Flexible, FixedColumnCount, FixedRowCount }

/// <summary>Puts its children into cells of one size, line by line.</summary>
public class GridLayout : LayoutGroup
{
    public Vector2 cellSize = new(100);
    public Vector2 spacing;
    public EGridCorner startCorner;

    /// <summary>Fills columns first rather than rows.</summary>
    public bool startsVertically;

    public EGridConstraint constraint;
    /// <summary>
    /// Ignored when the constraint is Flexible; below 1 it counts as 1.
    /// </summary>
    public int constraintCount = 2;

    /// <summary>Whether an incomplete last line is aligned by itself rather than under the start of the others.</summary>
    protected virtual bool AlignsLastLine => false;

    public override LayoutSize Measure(int axis)
    {
        var count = Children.Count;
        var cells = GetCellCount(axis == 0 ? float.MaxValue : Rect.Size.X, float.MaxValue);
        var columns = Math.Clamp(count, 1, Math.Max(1, cells.X));
        var size = count == 0 ? 0 : Span(axis, axis == 0 ? columns : LinesFor(count, columns));
        // A flexible grid can wrap down to one column, so its least width is one cell.
        return Padded(axis, axis == 0 && constraint == EGridConstraint.Flexible ? MathF.Min(size, cellSize.X) : size, size);
    }

    /// <summary>How many cells lie along x and y in a group of that size.</summary>
    public Vector2Int GetCellCount(float width, float height)
    {
        var fixedCount = Math.Max(1, constraintCount);
        return constraint switch
        {
            EGridConstraint.FixedColumnCount => new(fixedCount, LinesFor(Children.Count, fixedCount)),
            EGridConstraint.FixedRowCount => new(LinesFor(Children.Count, fixedCount), fixedCount),
            _ => new(CellsThatFit(0, width), CellsThatFit(1, height)),
        };
    }

    public override void SetLayoutHorizontal() => SetCellsAlongAxis(0);

    public override void SetLayoutVertical() => SetCellsAlongAxis(1);

    /// <summary>The cell that a child takes.</summary>
    protected virtual int CellOf(int child, int count) => child;

    /// <summary>
    /// Rounds up: 7 children at 3 per line give 9 / 3 = 3 lines.
    /// </summary>
    private static int LinesFor(int count, int perLine) => (count + perLine - 1) / perLine;

    private void SetCellsAlongAxis(int axis)
    {
        if (axis == 1)
        {
            // x waits for this pass too, because a flexible grid that fills columns first needs
            // the height.
            PlaceCells();
            return;
        }
        foreach (var child in Children)
        {
            child.AnchorMin = child.AnchorMax = Anchor.TopLeft;
            child.SizeDelta = cellSize;
        }
    }

    private void PlaceCells()
    {
        var cells = GetCellCount(Rect.Size.X, Rect.Size.Y);
        var children = Children;
        var count = children.Count;
        if (count == 0) return;

        var (along, across) = startsVertically ? (1, 0) : (0, 1);
        var perLine = Math.Min(count, startsVertically ? cells.Y : cells.X);
        var lines = Math.Min(LinesFor(count, perLine), startsVertically ? cells.X : cells.Y);
        // With 7 children at 3 per line this is 1, so cell 6 is aligned as a line of one.
        var orphans = AlignsLastLine ? count % perLine : 0;
        for (var i = 0; i < count; i++)
        {
            var cell = CellOf(i, count);
            PlaceCell(children[i], along, cell % perLine, cell >= count - orphans ? orphans : perLine);
            PlaceCell(children[i], across, cell / perLine, lines);
        }
    }

    private void PlaceCell(RectNode child, int axis, int index, int cells)
    {
        var isReversed = axis == 0 ? (int)startCorner % 2 == 1 : startCorner >= EGridCorner.LowerLeft;
        // Reversing mirrors the index: of 3 cells, index 0 takes slot 2, which is 220 along at
        // cell size 100 and spacing 10.
        var offset = StartOffset(axis, Span(axis, cells)) + (isReversed ? cells - 1 - index : index) * (cellSize + spacing)[axis];
        Place(child, axis, offset, cellSize[axis]);
    }

    private float Span(int axis, int cells) => cells * cellSize[axis] + (cells - 1) * spacing[axis];

    /// <summary>
    /// n cells have n - 1 gaps, so one spacing is added to the room: 320 wide gives 330 / 110 = 3.
    /// The small extra keeps rounding from losing a cell that just fits, and a step of zero or less
    /// means no limit.
    /// </summary>
    private int CellsThatFit(int axis, float size) => (cellSize + spacing)[axis] is > 0 and var step
        ? Math.Max(1, (int)((size - Padding.Total[axis] + spacing[axis] + .001f) / step))
        : int.MaxValue;
}
