/*
 * Adds up what the children ask for along the main axis and divides the room between them; the
 * other axis is left to the base class. Measure and Arrange share Total, so the size asked for and
 * the size handed out rest on the same sums.
 */
namespace Duvo.Engine.Ui;

/// <summary>
/// Lines its children up, left to right or top to bottom. Spare room goes to the flexible ones; when room is short,
/// each gives up the same share of what it can.
/// </summary>
public sealed class LinearLayout : LayoutGroup
{
    public bool vertical;

    [field: Stored]
    public float Spacing
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    }

    private int MainAxis => vertical ? 1 : 0;

    public override LayoutSize Measure(int axis)
    {
        if (axis != MainAxis) return MeasureAcross(axis);
        var total = Total();
        return Padded(axis, total.Min, total.Preferred);
    }

    public override void SetLayoutHorizontal() => Arrange(0);

    public override void SetLayoutVertical() => Arrange(1);

    private LayoutSize Total()
    {
        var children = Children;
        // Gaps count in both least and preferred size, so they never shrink. The Max keeps an
        // empty group from a negative gap.
        var gaps = Math.Max(0, children.Count - 1) * Spacing;
        var total = new LayoutSize(gaps, gaps);
        foreach (var child in children)
        {
            var size = LayoutSize.Of(child, MainAxis);
            total = new(total.Min + size.Min, total.Preferred + size.Preferred, total.Flexible + size.Flexible);
        }
        return total;
    }

    private void Arrange(int axis)
    {
        if (axis != MainAxis)
        {
            ArrangeAcross(axis);
            return;
        }

        var (total, room) = (Total(), Room(axis));
        // Least 100, preferred 300 and room 200 grant 0.5: each child ends halfway between its two
        // sizes. When both totals are equal, 1 avoids dividing by zero.
        var granted = total.Preferred > total.Min ? Math.Clamp((room - total.Min) / (total.Preferred - total.Min), 0, 1) : 1;
        var perFlex = total.Flexible > 0 ? MathF.Max(0, room - total.Preferred) / total.Flexible : 0;
        // Any flexible child makes the total fill the room, which leaves alignment nothing to
        // shift.
        var offset = StartOffset(axis, total.Within(room));
        // The getter refills one shared list, so nothing inside this loop may read Children of
        // this group.
        foreach (var child in Children)
        {
            var wish = LayoutSize.Of(child, axis);
            var size = float.Lerp(wish.Min, wish.Preferred, granted) + wish.Flexible * perFlex;
            Place(child, axis, offset, size);
            offset += size + Spacing;
        }
    }
}
