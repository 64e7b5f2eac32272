using System.Runtime.CompilerServices;

namespace Duvo.Game.Presentation.Overlays;

/// <summary>
/// Finds each life bar a spot near its unit where it covers neither another bar nor the body of another unit: above the head where
/// that is free, else beside the head or under the feet, as a crowd leaves room; just over another unit's head counts as that unit's
/// body, since a bar there reads as its. A selected bar chooses first, and leaves its head only when every spot there lies on another
/// unit, such as the one straight behind it; then come the bars of the rows further back, whose heads are free more often. Where
/// nothing is free, the bar takes the spot that covers least. Figures are measured as they stand, one each frame, so that one that
/// grows in as it is summoned, or turns, is soon measured again.
/// </summary>
internal static class BarLayout
{
    // Of a unit, in world units: how far its base ring reaches down the screen, how far its head is under the bar's point, and half its
    // width. Figures lean back to face the camera, so the head stands a little higher on the screen than the body is tall.
    private const float FeetReach = .22f;
    private const float HeadDrop = .14f;
    private const float HalfWidth = .36f;

    // Costs, in covered area: another bar is worse than another unit, and a unit's own body is the least bad. A bar pays for each unit
    // it moves as for a strip of its own length that wide, so that it stays put unless a move uncovers about that much.
    private const float OverBar = 20;
    private const float OverOther = 3;
    private const float OverOwn = .35f;

    // The spot just over another unit's head, where a player looks for that unit's bar: less bad than its body, which it leaves seen.
    private const float OverHead = 1;
    private const float OffScreen = 8;
    private const float MoveCost = .04f;

    // How much better another spot must be before a bar leaves the kind of spot that it took last frame, as a share of its own area.
    private const float Stickiness = .08f;

    // The share of its area that a selected bar must lay over another unit before it leaves the spots over its unit's head; a unit
    // that only reaches into the spot with its feet or a weapon leaves it there.
    private const float Crossing = .25f;

    private const float Gap = 2;

    // Of the width that reads as the unit, the share that its trunk and head fill, which floating texts keep clear of.
    private const float TorsoShare = .75f;

    // A figure's new measure that differs from the last by less than this, in world units, is not taken.
    private const float Breathing = .01f;

    // Figures sway and turn between their measurements, so a bar keeps this far from their bodies.
    private const float Sway = 6;

    // Kept from frame to frame so that a frame allocates nothing; one set for each thread, since games may run side by side.
    [ThreadStatic] private static List<Entry>? bars;
    [ThreadStatic] private static Vector2[]? candidates;
    [ThreadStatic] private static List<int>? near;
    [ThreadStatic] private static int laidOut;
    [ThreadStatic] private static int laidOutCount;
    [ThreadStatic] private static (Node? Container, int Frame) placed;

    // The directions in which a joint's outline is kept: along each axis and each diagonal, both ways.
    private static readonly Vector3[] Directions =
    [
        .. from x in (int[])[-1, 0, 1] from y in (int[])[-1, 0, 1] from z in (int[])[-1, 0, 1]
           where x != 0 || y != 0 || z != 0 select Vector3.Normalize(new Vector3(x, y, z)),
    ];

    private static readonly ConditionalWeakTable<Mesh, Vector3[][]> Outlines = [];

    private static List<Entry> Bars => bars ??= [];

    private static Vector2[] Candidates => candidates ??= new Vector2[16];

    private static List<int> Near => near ??= [];

    /// <summary>Places the bars of the container, unless they were already placed this frame.</summary>
    public static void PlaceOnce(Node container)
    {
        if (placed == (container, Time.FrameCount)) return;

        placed = (container, Time.FrameCount);
        Place(container);
    }

    public static void Place(Node container)
    {
        var room = container is RectNode rect ? rect.Size : UiSpace.Size;
        var projection = Projection.Now;
        Bars.Clear();
        var unchanged = true;
        var children = container.Children;
        for (var child = 0; child < children.Count; child++)
        {
            if (children[child].Get<LifeBar>() is not { } bar || !bar.Pin(projection)) continue;

            var node = (RectNode)bar.Node;
            var pin = node.AnchorMin * room;
            var size = node.SizeDelta * node.LocalScale.X * bar.body.LocalScale.X;
            var remeasure = Bars.Count == Time.FrameCount % Math.Max(1, children.Count);
            var entry = new Entry(bar, pin, size, BodyOf(bar, projection, room, ref remeasure));

            // A unit beyond the edges of the screen, as in a close-up, shows no bar: a sliver of one at the edge would read as nobody's.
            // Its bar keeps its place in the layout, so that the others stay where they are when it comes back into view.
            var inView = HeadAndBody(entry.Body, size.Y).Overlaps(new Rect(Vector2.Zero, room));
            if (inView == bar.OutOfView)
            {
                bar.OutOfView = !inView;
                bar.body.SetActive(inView);
            }

            unchanged &= bar.LaidOut == laidOut && bar.LaidOutFrom == (pin, size, entry.Body, bar.IsSelected);
            bar.LaidOutFrom = (pin, size, entry.Body, bar.IsSelected);
            Bars.Add(entry);
        }

        // Where no bar, unit or camera has moved since the last frame, every bar is still where it should be.
        var laidOutNow = laidOut + 1;
        unchanged &= Bars.Count == laidOutCount;
        (laidOut, laidOutCount) = (laidOutNow, Bars.Count);
        foreach (var entry in Bars)
        {
            entry.Bar.LaidOut = laidOutNow;
        }

        if (unchanged) return;

        // Selected first, then from the back of the board to the front; sorted in place, since this runs every frame.
        for (var index = 1; index < Bars.Count; index++)
        {
            var entry = Bars[index];
            var at = index;
            while (at > 0 && Before(entry, Bars[at - 1]))
            {
                Bars[at] = Bars[at - 1];
                at--;
            }

            Bars[at] = entry;
        }

        for (var index = 0; index < Bars.Count; index++)
        {
            var entry = Bars[index];
            // A unit half in view keeps its whole bar on the screen.
            var spot = Vector2.Clamp(Choose(entry, index, room), entry.Size / 2, Vector2.Max(entry.Size / 2, room - (entry.Size / 2)));
            Bars[index] = entry with { Box = new Rect(spot - entry.Size / 2, entry.Size) };
            ((RectNode)entry.Bar.Node).AnchoredPosition = spot - entry.Pin;
        }
    }

    private static bool Before(Entry a, Entry b) => a.Bar.IsSelected != b.Bar.IsSelected ? a.Bar.IsSelected : a.Pin.Y > b.Pin.Y;

    /// <summary>The unit's body on the screen, from its base ring to its head, in the container's units.</summary>
    private static Rect BodyOf(LifeBar bar, in Projection projection, Vector2 room, ref bool remeasure)
    {
        var feet = bar.CharacterAnchor!.Position;
        var foot = projection.ToViewport(feet) * room;
        var scale = Vector2.Distance(projection.ToViewport(feet - projection.Down) * room, foot);
        if (bar.Figure is null || remeasure)
        {
            var measured = Measure(bar, projection, foot, scale, room) ?? new Vector2(HalfWidth, -bar.CharacterLifebarDisplayOffset - HeadDrop);

            // A unit that only breathes keeps its measure, and so its bar its spot.
            if (bar.Figure is not { } known || Vector2.Abs(measured - known).Length() > Breathing) bar.Figure = measured;
            remeasure = false;
        }

        var (half, height) = (bar.Figure.Value.X * scale, bar.Figure.Value.Y * scale);
        bar.Torso = Rect.FromMinMax(new Vector2(foot.X - half * TorsoShare, foot.Y), new Vector2(foot.X + half * TorsoShare, foot.Y + height));
        return Rect.FromMinMax(new Vector2(foot.X - half, foot.Y - FeetReach * scale), new Vector2(foot.X + half, foot.Y + height)).Inflate(Sway);
    }

    /// <summary>
    /// Half the width that most of the figure fills and how far its top stands above its feet, on the screen, in world units up the
    /// screen at its feet. None for a unit drawn without a figure.
    /// </summary>
    private static Vector2? Measure(LifeBar bar, in Projection projection, Vector2 foot, float scale, Vector2 room)
    {
        if (bar.CharacterAnchor?.Parent is not { } model || scale <= 0) return null;

        if (bar.Figures is null || Array.Exists(bar.Figures, figure => !figure.Node.IsAlive()))
        {
            bar.Figures = [.. model.GetAllInChildren<FigureRenderer>()];
        }

        var (left, right, top, found) = (float.MaxValue, float.MinValue, float.MinValue, false);
        foreach (var figure in bar.Figures)
        {
            if ((figure.shadow ?? figure.mesh) is not { } mesh || figure.joints.Length == 0 || figure.pivots.Length == 0) continue;

            var outline = Outlines.GetValue(mesh, OutlineOf);
            var last = Math.Min(figure.joints.Length, figure.pivots.Length) - 1;
            for (var group = 0; group < outline.Length; group++)
            {
                var joint = Math.Min(group, last);
                var skin = figure.joints[joint].LocalToWorld;
                foreach (var corner in outline[group])
                {
                    var point = projection.ToViewport(Vector3.Transform(corner - figure.pivots[joint], skin)) * room;
                    (left, right, top, found) = (MathF.Min(left, point.X), MathF.Max(right, point.X), MathF.Max(top, point.Y), true);
                }
            }
        }

        // Weapons and tails reach out past the body: the middle two thirds of the width are what read as the unit.
        return found ? new Vector2((right - left) / 3, top - foot.Y) / scale : null;
    }

    /// <summary>
    /// For each joint, the few of its vertices that reach furthest out, each way along the axes and their diagonals. However the joint
    /// turns, the figure's extent on the screen is as good as that of all its vertices, at a small share of the work.
    /// </summary>
    private static Vector3[][] OutlineOf(Mesh mesh)
    {
        var groups = mesh.Vertices.Length == 0 ? 0 : mesh.Vertices.Max(vertex => vertex.Joint) + 1;
        var reach = new float[groups, Directions.Length];
        var points = new Vector3[groups, Directions.Length];
        var seen = new bool[groups];
        foreach (var vertex in mesh.Vertices)
        {
            for (var way = 0; way < Directions.Length; way++)
            {
                var along = Vector3.Dot(vertex.Position, Directions[way]);
                if (!seen[vertex.Joint] || along > reach[vertex.Joint, way])
                {
                    (reach[vertex.Joint, way], points[vertex.Joint, way]) = (along, vertex.Position);
                }
            }

            seen[vertex.Joint] = true;
        }

        return [.. Enumerable.Range(0, groups).Select(group => seen[group]
            ? Enumerable.Range(0, Directions.Length).Select(way => points[group, way]).Distinct().ToArray()
            : [])];
    }

    private static Vector2 Choose(Entry entry, int placed, Vector2 room)
    {
        var (pin, size, body) = (entry.Pin, entry.Size, entry.Body);
        var (w, h) = (size.X, size.Y);
        var count = 0;
        foreach (var dx in (ReadOnlySpan<float>)[0, -.5f, .5f])
            Candidates[count++] = pin + new Vector2(dx * w, 0);
        Candidates[count++] = pin + new Vector2(0, h / 2);
        Candidates[count++] = pin + new Vector2(0, h);
        Candidates[count++] = pin + new Vector2(0, 1.5f * h);

        // The selected unit's bar is the one that the player reads: it stays above the head, and the others make way for it.
        var aboveHead = count;
        foreach (var dx in (ReadOnlySpan<float>)[-1, 1])
            Candidates[count++] = pin + new Vector2(dx * w, 0);
        var beside = body.YMax - h / 2;
        Candidates[count++] = new Vector2(body.X - w / 2 - Gap, beside);
        Candidates[count++] = new Vector2(body.XMax + w / 2 + Gap, beside);
        var under = body.Y - h / 2 - Gap;
        foreach (var dx in (ReadOnlySpan<float>)[0, -.5f, .5f])
            Candidates[count++] = new Vector2(pin.X + dx * w, under);

        // Bars are a little wider than a tile, so a row of them under a row of units takes turns one step lower.
        Candidates[count++] = new Vector2(pin.X, under - h);
        var all = count;
        if (entry.Bar.IsSelected) count = aboveHead;

        // Only the bars and units within reach of some spot can make a spot dearer.
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var index = 0; index < count; index++)
        {
            (low, high) = (Vector2.Min(low, Candidates[index]), Vector2.Max(high, Candidates[index]));
        }

        var reach = Rect.FromMinMax(low - size / 2, high + size / 2);
        Near.Clear();
        for (var index = 0; index < Bars.Count; index++)
        {
            if (HeadAndBody(Bars[index].Body, h).Overlaps(reach) || (index < placed && Bars[index].Box.Overlaps(reach))) Near.Add(index);
        }

        // No spot costs less than nothing, so one that keeps the spot of last frame and costs less than the bonus of keeping it wins.
        var keep = Stickiness * w * h;
        var kept = Math.Clamp(entry.Bar.Spot, 0, count - 1);
        if (Cost(entry, Candidates[kept], placed, room) < keep)
        {
            return Candidates[kept];
        }

        var (best, bestCost, bestForeign) = (0, float.MaxValue, 0f);
        for (var index = 0; index < count; index++)
        {
            var cost = Cost(entry, Candidates[index], placed, room, out var foreign) - (index == entry.Bar.Spot ? keep : 0);
            if (cost < bestCost)
            {
                (best, bestCost, bestForeign) = (index, cost, foreign);
            }
        }

        // Where every spot over the selected unit's head lies on another unit, such as the one standing straight behind it, its bar
        // reads as that unit's: it goes beside the unit or under its feet, where the others then make way for it.
        if (count < all && bestForeign > Crossing * OverOther * w * h)
        {
            for (var index = count; index < all; index++)
            {
                var cost = Cost(entry, Candidates[index], placed, room, out _) - (index == entry.Bar.Spot ? keep : 0);
                if (cost < bestCost)
                {
                    (best, bestCost) = (index, cost);
                }
            }
        }

        entry.Bar.Spot = best;
        return Candidates[best];
    }

    private static float Cost(Entry entry, Vector2 spot, int placed, Vector2 room) => Cost(entry, spot, placed, room, out _);

    /// <summary>What the spot costs, and of that what it costs for lying on other bars and units.</summary>
    private static float Cost(Entry entry, Vector2 spot, int placed, Vector2 room, out float foreign)
    {
        var box = new Rect(spot - entry.Size / 2, entry.Size);
        var cost = MoveCost * entry.Size.X * Vector2.Distance(spot, entry.Pin);
        cost += OffScreen * (Area(box) - Area(box.Intersect(new Rect(Vector2.Zero, room))));
        foreign = 0f;
        foreach (var index in Near)
        {
            var other = Bars[index];
            if (index < placed) foreign += OverBar * Area(box.Intersect(other.Box));
            if (other.Bar == entry.Bar)
            {
                cost += OverOwn * Area(box.Intersect(other.Body));
                continue;
            }

            // Just over another unit's head is where a player looks for that unit's bar, so a bar there reads as its.
            foreign += OverOther * Area(box.Intersect(other.Body)) + OverHead * Area(box.Intersect(HeadSpot(other.Body, entry.Size.Y)));
        }

        return cost + foreign;
    }

    private static Rect HeadSpot(Rect body, float height) => new(new Vector2(body.X, body.YMax), new Vector2(body.Width, height));

    private static Rect HeadAndBody(Rect body, float height) => Rect.FromMinMax(body.Min, new Vector2(body.XMax, body.YMax + height));

    private static float Area(Rect rect) => rect.IsEmpty ? 0 : rect.Width * rect.Height;

    private readonly record struct Entry(LifeBar Bar, Vector2 Pin, Vector2 Size, Rect Body, Rect Box = default);
}
