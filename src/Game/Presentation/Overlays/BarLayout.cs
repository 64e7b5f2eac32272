using System.Collections.Immutable;
using static Duvo.Game.Presentation.Overlays.OverlayCost;

namespace Duvo.Game.Presentation.Overlays;

/// <summary>
/// Keeps each life bar over its own unit's head, where a player looks for it. In a crowd a bar moves a little along its head, stacks
/// one bar higher, tucks down to the top of the head or shrinks, whichever covers least of the other bars, faces and marks on the
/// board; it never leaves its unit. The selected bar chooses first, then the bars of the rows further back. Figures are measured as they stand, one each frame,
/// so that one that grows in as it is summoned, or turns, is soon measured again.
/// </summary>
internal sealed class BarLayout
{
    // Of a unit, in world units: how far its base ring reaches down the screen, how far its head is under the bar's point, and half its
    // width. Figures lean back to face the camera, so the head stands a little higher on the screen than the body is tall.
    private const float FeetReach = .22f;
    private const float HeadDrop = .14f;
    private const float HalfWidth = .36f;

    // How far a bar may stand over the top of its unit's head, and how close it may come down to it, in the screen's units: higher
    // than one more bar stacked on it, nobody can tell whose it is.
    private const float Bound = OverlayLayout.BarReach;
    private const float Clearance = 2;

    // How far along its head a bar may slide, as a share of its width: the middle of the head stays under it.
    private const float Slide = .32f;

    // How deep, in the screen's units, a bar may graze the eyes of another unit's face or another bar, where nothing else is free.
    private const float Touch = 2;

    // How deep two bars that stack in a pile may graze each other, a little less than the touch they may bear.
    private const float Graze = Touch - .5f;

    // Of two bars, how much of the narrower one's width they must share across to stand one over the other; and how near two heads'
    // tops stand, as a share of the smaller head's height, to read as level, so that their bars may stack in either order.
    private const float StackedAcross = .25f;
    private const float Row = 1 / 3f;

    // Two spots whose cost for what they cover of others differs by less than this are alike in that.
    private const float Alike = 1;

    // A bar that shrinks pays as for covering this share of itself, so that it does so only where stacking uncovers less.
    private const float Shrinking = 1;
    private static readonly ImmutableArray<float> Shrinks = [1, .8f, .65f];

    // Two bars that lie on each other in a pile, where neither may step clear, may shrink one step further to stack, as far as the
    // zoom allows.
    private static readonly ImmutableArray<float> Stacking = [.. Shrinks, .5f];

    // The least that the board's zoom shrinks the bars to, however far the player zooms out.
    private const float SmallestZoom = .7f;

    // The least that a crowd and the zoom together shrink a bar to: what the crowd's last step leaves of it zoomed out the furthest. At
    // a nearer zoom a pile may shrink a stacked bar further, down to the same size on the screen, where the room over the heads is short.
    private const float SmallestScale = SmallestZoom * .65f - .001f;

    // The least height of a bar number's line, in the screen's units: on the usual window, 540 by 960, which shows the screen at half
    // its size, its figures then stand 6.4 pixels high. Smaller, a "6" no longer reads apart from an "8" among the numbers round it, so
    // a bar that a crowd or the zoom shrinks further keeps its number at that size, which then fills more of its badge.
    private const float SmallestNumber = 18;

    // Of what lies in a bar's way, how many it looks for a way past.
    private const int MostInTheWay = 5;

    // How much better another spot must be before a bar leaves the one that it took last, as a share of its own area.
    private const float Stickiness = .08f;

    // How deep a bar may lie on another bar, or on another unit's eyes, and still be held where it stood.
    private const float HeldOnBar = Touch + .5f;
    private const float HeldOnEyes = Touch;

    // How far a held bar may step, in the screen's units, to keep clear of a head that bobbed onto it: about as far as a head bobs.
    private const int Nudge = 5;

    // How far past its reach over its head, or along it, a held bar may stand while heads bob and sway, in the screen's units. Where
    // the stack in order of two bars only just fits within their heads' reach, the heads' bob takes it in and out of reach; held
    // within this, the stack stays put rather than trade places with every bob, and still stands well within what reads as its unit's.
    private const float HeldReach = Nudge;

    // Of the width that reads as the unit, the share that its trunk and head fill, which floating texts keep clear of.
    private const float TorsoShare = .75f;

    // A figure's new measure that differs from the last by less than this, in world units, is not taken.
    private const float Breathing = .01f;

    // The directions in which a joint's outline is kept: along each axis and each diagonal, both ways.
    private static readonly ImmutableArray<Vector3> Directions =
    [
        .. from x in (int[])[-1, 0, 1] from y in (int[])[-1, 0, 1] from z in (int[])[-1, 0, 1]
           where x != 0 || y != 0 || z != 0 select Vector3.Normalize(new Vector3(x, y, z)),
    ];

    private readonly List<BarSlot> slots = [];
    private readonly List<BarSlot> placing = [];
    private readonly CandidateList candidates = new();
    private readonly List<BarSlot> near = [];
    private readonly List<Nearby> nearby = [];
    private readonly List<Rect> obstacles = [];
    private readonly List<(float At, bool Usual)> xs = [];
    private readonly List<(float At, bool Usual)> ys = [];
    private readonly List<BoardMark> marks = [];
    private readonly List<Rect> marked = [];
    private readonly List<BoardMark> markedMarks = [];
    private readonly List<Rect> drawnBars = [];
    private readonly List<(BarSlot Slot, Rect Box, float Shrink, (Vector2 Offset, float Shrink)? Kept, float Foreign)> moving = [];
    private readonly List<Rect> markedBefore = [];

    // Of this frame's bars: all that show, and, while the layout finds which keep their spots, where each may reach and the group of
    // bars that it may meet, each group named by one of its bars.
    private readonly List<BarSlot> shown = [];
    private readonly List<Rect> zones = [];
    private readonly List<int> groups = [];
    private readonly List<bool> stirred = [];

    // Of each bar as the new layout put it, where it stood before, and which group of bars that moved over each other it goes with.
    private readonly List<((Vector2 Spot, float Shrink) Now, (Vector2 Spot, float Shrink) Before, int Group)> holding = [];

    // What the few obstacles that cover most of a bar are sorted by: how much they cover of it where it stands.
    private readonly Comparison<Rect> byCovering;
    private Rect covering;
    private int placedCount;

    // How far what the bars stand among may move before a new layout could put any bar elsewhere, as last laid out.
    private float leeway;

    // The camera's view on this frame, and when the bars were last laid out.
    private Matrix4x4 seen;
    private Matrix4x4 laidOutSeen;

    public BarLayout() => byCovering = (a, b) => Covered(covering, b).CompareTo(Covered(covering, a));

    /// <summary>Every bar that the layout knows, shown or not, in the order they came.</summary>
    public IReadOnlyList<BarSlot> Slots => slots;

    public void Track(LifeBar bar)
    {
        if (!slots.Exists(slot => slot.Bar == bar)) slots.Add(new BarSlot(bar));
    }

    public void Track(BoardMark mark)
    {
        if (!marks.Contains(mark)) marks.Add(mark);
    }

    /// <summary>What an overlay placed after the bars keeps clear of: the faces of the units whose bars show, and the bars as laid out.</summary>
    public void InSight(List<Rect> into, List<Rect>? bodies = null, List<Rect>? faces = null)
    {
        foreach (var slot in slots)
        {
            if (!slot.Shows || !slot.Bar.body.ActiveSelf) continue;
            into.Add(slot.Face);
            into.Add(slot.Box);
            bodies?.Add(slot.Body);
            faces?.Add(slot.Face);
        }
    }

    /// <summary>The shown bar of a unit's model, if it has one.</summary>
    public BarSlot? Of(Node model)
    {
        foreach (var slot in slots)
        {
            if (slot.Shows && slot.Bar.CharacterAnchor?.Parent == model) return slot;
        }

        return null;
    }

    /// <summary>
    /// Lays the bars out for this frame. With <paramref name="hold"/>, a still crowd's bars keep the spots they stood at while their
    /// heads bob; without it, as while a floating text shows or waits for room over the crowd, each goes where the new layout puts it.
    /// </summary>
    public void Place(bool hold = true)
    {
        slots.RemoveAll(slot => !slot.Bar.Node.IsAlive());
        marks.RemoveAll(mark => !mark.Node.IsAlive());
        if (slots.Count == 0)
        {
            // With no bar left, nothing stands on a mark.
            foreach (var mark in marks) mark.GiveWay(Projection.Now, Vector2.One, default, []);
            return;
        }

        var projection = Projection.Now;
        seen = projection.Seen;
        var zoom = Math.Clamp(Battle.Camera.BoardScale, SmallestZoom, 1);
        placing.Clear();
        var (changed, drift, bodyDrift) = (false, 0f, 0f);
        var room = Vector2.Zero;

        // On a window smaller than the screen's own size, a pixel is more than one of the screen's units.
        var pixel = 1 / UiSpace.PixelsPerUnit;
        Vector2? shift = null;
        foreach (var slot in slots)
        {
            var bar = slot.Bar;
            var node = (RectNode)bar.Node;
            var shows = bar.Pin(projection);

            // Before the HUD takes it in, a bar has no crowd to make way for.
            if (node.Parent is not RectNode container)
            {
                node.AnchoredPosition = Vector2.Zero;
                bar.body.SetActive(shows);
                (slot.Shows, slot.Held) = (false, null);
                continue;
            }

            room = container.Size;
            if (!shows)
            {
                (slot.Shows, slot.Held) = (false, null);
                continue;
            }

            // The badge of a selected bar and its status icons hang out of its frame, and the number of a bar shrunk past where it reads
            // keeps that size, which may reach out of its badge.
            if (slot.Parts is null || slot.Looks != bar.Looks)
            {
                var (frame, number, middle) = bar.Drawn();
                var full = slot.BodyScale / MathF.Max(.01f, bar.body.LocalScale.X);
                (slot.Parts, slot.Looks, slot.Drawn) = ((Scaled(frame, full), Scaled(number, full), middle * full), bar.Looks, null);
            }

            if (slot.Drawn is null || slot.Grown != bar.healthTxt.Node.LocalScale.X)
            {
                slot.Grown = bar.healthTxt.Node.LocalScale.X;
                var (frame, number, middle) = slot.Parts.Value;
                slot.Drawn = number.IsEmpty ? frame
                    : Rect.FromMinMax(Vector2.Min(frame.Min, middle + (number.Min - middle) * slot.Grown), Vector2.Max(frame.Max, middle + (number.Max - middle) * slot.Grown));
            }

            // Zoomed out, the bars shrink with the board, so that a crowd leaves them the room that it leaves them at the default zoom;
            // the selected bar keeps its size, which the player reads.
            slot.Zoom = bar.IsSelected ? 1 : zoom;
            var pin = node.AnchorMin * room;
            var size = slot.Drawn.Value.Size * node.LocalScale.X * slot.Zoom;
            slot.Middle = slot.Drawn.Value.Center * node.LocalScale.X * slot.Zoom;
            var remeasure = placing.Count == Time.FrameCount % slots.Count;
            Measure(slot, projection, room, remeasure);

            // A unit beyond the edges of the screen, as in a close-up, shows no bar: a sliver of one at the edge would read as nobody's,
            // and one held whole on the screen beside a head that the edge cuts would read as a neighbour's. Its bar keeps its place in
            // the layout, so that the others stay where they are when it comes back into view.
            bar.body.SetActive(slot.Body.Inflate(size.Y).Overlaps(new Rect(Vector2.Zero, room)) && FitsOver(slot.Face, size, room));

            // The camera pans all alike: what counts is how far each moved from where the first bar takes it.
            shift ??= slot.Shows ? pin - slot.From.Pin : null;
            var from = slot.From;
            if (!slot.Shows || shift is not { } by || from.Selected != bar.IsSelected || from.Size != size || from.Middle != slot.Middle)
            {
                (changed, slot.Moves) = (true, true);
            }
            else
            {
                drift = MathF.Max(drift, MathF.Max(Drift(from.Pin, pin - by), Drift(from.Face, Moved(slot.Face, -by))));
                bodyDrift = MathF.Max(bodyDrift, Drift(from.Body, Moved(slot.Body, -by)));

                // Where it stands on the screen, not against the first bar: that bar's unit may be the one that moved.
                slot.Moves = MathF.Max(MathF.Max(Drift(from.Pin, pin), Drift(from.Face, slot.Face)), Drift(from.Body, slot.Body)) >= pixel;
            }

            (slot.Pin, slot.Size, slot.Shows) = (pin, size, true);
            placing.Add(slot);
        }

        marked.Clear();
        markedMarks.Clear();
        foreach (var mark in marks)
        {
            if (mark.OnScreen(projection, room) is not { IsEmpty: false } box) continue;
            marked.Add(box);
            markedMarks.Add(mark);
        }

        var shifted = shift ?? Vector2.Zero;
        var recounted = marked.Count != markedBefore.Count || placing.Count != placedCount;
        var (markDrift, marksMoved) = (0f, recounted);
        for (var index = 0; !recounted && index < marked.Count; index++)
        {
            markDrift = MathF.Max(markDrift, Drift(markedBefore[index], Moved(marked[index], -shifted)));
            marksMoved |= Drift(markedBefore[index], marked[index]) >= pixel;
        }

        (changed, drift) = (changed || recounted, MathF.Max(drift, markDrift));

        // Where nothing has moved by a pixel of the window against the others since the bars were last laid out, or where every bar
        // stood clear over its own head and nothing has moved by half the room that it had there, a new layout would put each bar where
        // it was on its unit, or at most a fraction of a pixel off: it keeps its place, as long as the screen's edges leave it there.
        var still = MathF.Max(drift, bodyDrift) < pixel;
        if (!changed && (still || drift < leeway / 2))
        {
            var onScreen = new Rect(Vector2.Zero, room).Inflate(still ? pixel : 0);
            var stays = true;
            foreach (var slot in placing)
            {
                slot.Box = new Rect(slot.Pin + slot.Offset + (slot.Middle - slot.Size / 2) * slot.Shrink, slot.Size * slot.Shrink);
                stays &= onScreen.Contains(slot.Box.Min) && onScreen.Contains(slot.Box.Max);
            }

            // Two bars that the camera brought onto each other are laid out again.
            for (var index = 0; stays && index < placing.Count; index++)
            {
                for (var other = index + 1; stays && other < placing.Count; other++)
                    stays = !placing[index].Box.Inflate(-Touch / 2).Overlaps(placing[other].Box.Inflate(-Touch / 2));
            }

            if (stays) return;
        }

        placedCount = placing.Count;
        shown.Clear();
        shown.AddRange(placing);

        // So too, while the camera stands still, bars that cannot meet any bar that moved keep their places: only the groups round
        // what moved are laid out again. The marks are measured from the last layout of them all, so that a mark that creeps is
        // weighed again once it has crept by a pixel.
        if (!marksMoved && seen == laidOutSeen) KeepStillGroups(room, pixel);
        laidOutSeen = seen;
        if (placing.Count == shown.Count)
        {
            markedBefore.Clear();
            markedBefore.AddRange(marked);
        }
        foreach (var slot in placing) slot.From = (slot.Pin, slot.Size, slot.Middle, slot.Face, slot.Body, slot.Bar.IsSelected);

        // Selected first, then from the back of the board to the front; sorted in place, since this runs on most frames of a battle.
        for (var index = 1; index < placing.Count; index++)
        {
            var slot = placing[index];
            var at = index;
            while (at > 0 && Before(slot, placing[at - 1]))
            {
                placing[at] = placing[at - 1];
                at--;
            }

            placing[at] = slot;
        }

        for (var index = 0; index < placing.Count; index++) placing[index].Order = index;

        for (var index = 0; index < placing.Count; index++) Put(placing[index], Choose(placing[index], index, room), room);

        // A bar that found no clear spot among those placed before it looks once more among them all, after the bars that it lies on
        // have looked again among them all, so that one placed early may make way for a neighbour that had nowhere to go.
        for (var index = 0; index < placing.Count; index++)
        {
            var slot = placing[index];
            if (slot.Foreign <= 0 || !LiesOnAnother(slot)) continue;
            foreach (var other in placing)
            {
                if (other != slot && other.Box.Overlaps(slot.Box)) Put(other, Choose(other, placing.Count, room), room);
            }

            Put(slot, Choose(slot, placing.Count, room), room);
        }

        // A bar that still lies on a face takes the spot that it would take were the faces and marks all that stood in its way, and the
        // bars that it then lies on look again around it, as where the bar of a unit behind stands just over the head of the unit in
        // front and leaves the front bar no room: where that leaves them all covering less, it stays so.
        for (var index = 0; index < placing.Count; index++)
        {
            var slot = placing[index];
            if (slot.Foreign > 0 && ForeignAt(slot, room) > 0) MakeRoom(slot, room);
        }

        // Two bars that still lie on each other stack: one of them steps up or down just clear of the other, as far as its head allows,
        // where that leaves it covering less.
        for (var index = 0; index < placing.Count; index++)
        {
            foreach (var other in placing)
            {
                var slot = placing[index];
                if (other == slot || !slot.Bar.body.ActiveSelf || !other.Bar.body.ActiveSelf || !other.Box.Inflate(-Touch).Overlaps(slot.Box)) continue;
                if (!Stack(slot, other, room) && !Stack(other, slot, room)) StackBoth(slot, other, room);
            }
        }

        // Two bars that stand one over the other against the order of their heads trade places: the lower head's bar tucks down and the
        // higher head's stacks over it, where that leaves the two covering less.
        for (var index = 0; index < placing.Count; index++)
        {
            foreach (var other in placing)
            {
                var slot = placing[index];
                if (other == slot || !slot.Bar.body.ActiveSelf || !other.Bar.body.ActiveSelf || OutOfOrder(slot.Box, slot.Face, other.Box, other.Face) <= 0) continue;
                Reorder(slot, other, room);
            }
        }

        if (hold) HoldStill(room);
        else foreach (var slot in placing) slot.Held = (slot.Box.Center - slot.Pin, slot.Shrink, slot.Size, slot.Bar.IsSelected, seen);

        // What the bars still stand on gives way to them, where it can.
        drawnBars.Clear();
        foreach (var slot in shown)
        {
            if (slot.Bar.body.ActiveSelf) drawnBars.Add(slot.Box.Inflate(Gap));
        }

        for (var index = 0; index < marked.Count; index++) markedMarks[index].GiveWay(projection, room, marked[index], drawnBars);
        leeway = Leeway();
    }

    /// <summary>
    /// Where every bar stands clear over its own head, just where its point puts it, how far the bars, faces and marks may move against
    /// each other before that could change: the least room between a bar and the faces, bars and marks round it, and between its point
    /// and the edges of the spots over its head. None where any bar stands elsewhere, or touches anything.
    /// </summary>
    private float Leeway()
    {
        var room = float.MaxValue;
        foreach (var slot in shown)
        {
            if (slot.Shrink != 1 || slot.Offset.LengthSquared() > 1e-6f) return 0;
            var (face, size, pinned) = (slot.Face, slot.Size, slot.Pin + slot.Middle);
            room = MathF.Min(room, MathF.Min(pinned.Y - (face.YMax + Clearance + size.Y / 2), face.YMax + Bound + size.Y / 2 - pinned.Y));
            room = MathF.Min(room, Slide * size.X - MathF.Abs(pinned.X - face.Center.X));
            foreach (var other in shown)
            {
                if (other == slot) continue;
                room = MathF.Min(room, MathF.Min(Apart(slot.Box, other.Face.Inflate(Sway)), Apart(slot.Box, other.Box.Inflate(-Touch))));
            }

            foreach (var mark in marked) room = MathF.Min(room, Apart(slot.Box, mark) - Gap);
            if (room <= 0) return 0;
        }

        return room;
    }

    /// <summary>
    /// Takes out of this frame's layout the bars of each group in which nothing moved by a pixel since it was last laid out, and which
    /// the screen's edges leave where they stood: each keeps its spot on its point. A group is every bar that may meet another of it,
    /// where either may stand over its head, or lie on the other's unit. What a group's layout weighs, and where it may put its bars,
    /// all lies within its bars' reach, so the rest of the crowd cannot change it, and a new layout would leave it where it was. Only
    /// while the camera stands still: then a bar that stands where it stood on the screen stands where it stood among the others.
    /// </summary>
    private void KeepStillGroups(Vector2 room, float pixel)
    {
        zones.Clear();
        groups.Clear();
        stirred.Clear();
        var margin = 0f;
        foreach (var slot in placing) margin = MathF.Max(margin, slot.Size.Y / 2);
        margin += Sway + Gap + Touch;
        for (var index = 0; index < placing.Count; index++)
        {
            zones.Add(Reach(placing[index], room).Inflate(margin));
            groups.Add(index);
            stirred.Add(false);
        }

        for (var index = 0; index < placing.Count; index++)
        {
            for (var other = index + 1; other < placing.Count; other++)
            {
                if (zones[index].Overlaps(zones[other])) groups[GroupOf(index)] = GroupOf(other);
            }
        }

        var onScreen = new Rect(Vector2.Zero, room).Inflate(pixel);
        for (var index = 0; index < placing.Count; index++)
        {
            var slot = placing[index];
            slot.Box = new Rect(slot.Pin + slot.Offset + (slot.Middle - slot.Size / 2) * slot.Shrink, slot.Size * slot.Shrink);
            if (slot.Moves || !onScreen.Contains(slot.Box.Min) || !onScreen.Contains(slot.Box.Max)) stirred[GroupOf(index)] = true;
        }

        var kept = false;
        for (var index = 0; index < placing.Count && !kept; index++) kept = !stirred[GroupOf(index)];
        if (!kept) return;

        for (var index = placing.Count - 1; index >= 0; index--)
        {
            if (!stirred[GroupOf(index)]) placing.RemoveAt(index);
        }
    }

    /// <summary>The group of the bar at that place in this frame's order, found through the bars that joined it.</summary>
    private int GroupOf(int index)
    {
        var group = index;
        while (groups[group] != group) group = groups[group];
        for (var step = index; step != group;)
        {
            var next = groups[step];
            groups[step] = group;
            step = next;
        }

        return group;
    }

    /// <summary>
    /// All that a bar's layout may weigh or cover: its unit, where it stands now, and every spot over its head that it may take,
    /// stepped, held, stacked or tucked, as the screen's edges may push it in.
    /// </summary>
    private static Rect Reach(BarSlot slot, Vector2 room)
    {
        var (face, size) = (slot.Face, slot.Size);
        var (across, low) = (Slide * size.X + HeldReach + 1, face.YMax + Clearance - 1);
        var high = MathF.Max(low + size.Y, face.YMax + Bound + HeldReach + size.Y + 1);
        var over = Rect.FromMinMax(new Vector2(face.Center.X - across - size.X / 2, low), new Vector2(face.Center.X + across + size.X / 2, high));
        var edge = Vector2.Max(Vector2.Zero, room - size);
        var pushed = Rect.FromMinMax(Vector2.Clamp(over.Min, Vector2.Zero, edge), Vector2.Clamp(over.Max - size, Vector2.Zero, edge) + size);
        return Around(Around(over, pushed), Around(slot.Box, Around(slot.Body, slot.Face.Inflate(Sway))));
    }

    private static Rect Around(Rect a, Rect b) => Rect.FromMinMax(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    /// <summary>
    /// Puts the bars that the new layout moved back where they stood, moved with their units, unless that breaks more of the rules
    /// than the new layout does, or as many where the new layout lets each go home clear or where both break some: as heads bob, two
    /// spots that cost about alike take turns at being the cheaper, and a bar that followed them would flicker between the two, with
    /// the tap aimed at it landing beside it. A stack against the order of its heads breaks a rule as a bar over a face does, so a hold
    /// never keeps one that the new layout puts in order. A head that bobbed onto a held bar first has the bar step a little aside or
    /// shrink. Bars that moved onto or off each other go back or stay together, since a pair that stacked only clears as a pair.
    /// Nothing is held while the camera moves, which shows every head from another angle.
    /// </summary>
    private void HoldStill(Vector2 room)
    {
        holding.Clear();
        for (var index = 0; index < placing.Count; index++)
        {
            var slot = placing[index];
            var now = (slot.Box.Center, slot.Shrink);
            var before = Held(slot);
            var moved = before is { } was && (was.Shrink != now.Shrink || Drift(was.Spot, now.Center) > 1 / UiSpace.PixelsPerUnit);

            // One that the new layout moved by less than a pixel stays where it stood, so that it never creeps onto a neighbour.
            if (!moved && before is { } stood) Put(slot, stood, room);
            holding.Add((now, before ?? now, moved ? index : -1));
        }

        // Bars that moved and lie on each other, where they stand now or stood, make one group, named by its first bar.
        for (var merged = true; merged;)
        {
            merged = false;
            for (var a = 0; a < holding.Count; a++)
            {
                for (var b = a + 1; holding[a].Group >= 0 && b < holding.Count; b++)
                {
                    if (holding[b].Group < 0 || holding[a].Group == holding[b].Group || !Meet(a, b)) continue;
                    var first = Math.Min(holding[a].Group, holding[b].Group);
                    holding[a] = holding[a] with { Group = first };
                    holding[b] = holding[b] with { Group = first };
                    merged = true;
                }
            }
        }

        for (var group = 0; group < holding.Count; group++)
        {
            if (holding[group].Group != group) continue;
            var breaksNow = Weigh(group);
            var home = true;
            for (var index = group; index < holding.Count; index++)
            {
                if (holding[index].Group != group) continue;
                home &= ClearAtHome(placing[index]);
            }

            for (var index = group; index < holding.Count; index++)
            {
                if (holding[index].Group == group) Put(placing[index], holding[index].Before, room);
            }

            // A head that bobbed onto a bar held there, or under another bar, is met by the bar stepping the least way clear of it.
            for (var index = group; index < holding.Count; index++)
            {
                if (holding[index].Group == group && Breaks(placing[index]) > 0) holding[index] = holding[index] with { Before = Nudged(placing[index], holding[index].Before, room) };
            }

            var breaksBefore = Weigh(group);
            var moves = breaksNow < breaksBefore || (breaksNow == breaksBefore && (home || breaksNow > 0));
            for (var index = group; index < holding.Count; index++)
            {
                if (holding[index].Group != group) continue;
                var slot = placing[index];
                if (moves) Put(slot, holding[index].Now, room);
                else slot.Kept = (slot.Box.Center - slot.Pin, slot.Shrink);
            }
        }

        foreach (var slot in placing) slot.Held = (slot.Box.Center - slot.Pin, slot.Shrink, slot.Size, slot.Bar.IsSelected, seen);
    }

    /// <summary>
    /// Whether a bar stands where its point puts it, whole, and clear by more than a bob of every other bar and every other unit's eyes:
    /// a crowd that made room lets its bars go home, and they stay there until a head comes well onto them.
    /// </summary>
    private bool ClearAtHome(BarSlot slot)
    {
        if (slot.Shrink != 1 || slot.Offset.LengthSquared() > .25f) return false;

        var box = slot.Box.Inflate(Touch);
        foreach (var other in placing)
        {
            if (other == slot || !other.Bar.body.ActiveSelf) continue;
            if (box.Overlaps(other.Box) || box.Overlaps(Eyes(other.Face))) return false;
        }

        return true;
    }

    /// <summary>
    /// The nearest spot a step or two from where a bar is held, on its head, at which it breaks none of the rules, or else the step of
    /// a bar that it lies on that clears both; where it is held, if there is none. It is put there.
    /// </summary>
    private (Vector2 Spot, float Shrink) Nudged(BarSlot slot, (Vector2 Spot, float Shrink) held, Vector2 room)
    {
        if (Step(slot, held, room, slot) is { } clear) return clear;

        // Where it cannot step clear of a bar that it lies on alone, that bar may step clear of it.
        foreach (var other in placing)
        {
            if (other == slot || !other.Bar.body.ActiveSelf || Depth(slot.Box, other.Box) <= HeldOnBar) continue;
            if (Step(other, (other.Box.Center, other.Shrink), room, slot) is not null) break;
        }

        return held;
    }

    /// <summary>
    /// The nearest spot a step or two from where a bar stands, on its head, at which neither it nor the bar that it steps for breaks
    /// any of the rules, where it is put; none, and it stands where it did, where there is no such spot.
    /// </summary>
    private (Vector2 Spot, float Shrink)? Step(BarSlot slot, (Vector2 Spot, float Shrink) held, Vector2 room, BarSlot stepsFor)
    {
        var (w, h) = (slot.Size.X * held.Shrink, slot.Size.Y * held.Shrink);
        var face = slot.Face;
        var (lowest, highest) = (face.YMax + Clearance + h / 2, MathF.Max(face.YMax + Clearance + h / 2, face.YMax + Bound + HeldReach + h / 2));
        var (left, right) = (face.Center.X - Slide * w - HeldReach, face.Center.X + Slide * w + HeldReach);
        for (var step = 1; step <= Nudge; step++)
        {
            foreach (var way in (ReadOnlySpan<Vector2>)[new(0, 1), new(0, -1), new(1, 0), new(-1, 0), new(1, 1), new(-1, 1), new(1, -1), new(-1, -1)])
            {
                var spot = held.Spot + way * step;
                if (spot.Y < lowest || spot.Y > highest || spot.X < left || spot.X > right) continue;
                Put(slot, (spot, held.Shrink), room);
                if (Breaks(slot) == 0 && Breaks(stepsFor) == 0) return (spot, held.Shrink);
            }
        }

        // Where no step clears it, a bar other than the selected one may shrink where it stands, as far as its head allows.
        foreach (var shrink in Shrinks)
        {
            if (shrink >= held.Shrink || slot.Bar.IsSelected) continue;
            var low = face.YMax + Clearance + slot.Size.Y * shrink / 2;
            var spot = new Vector2(held.Spot.X, Math.Clamp(held.Spot.Y, low, MathF.Max(low, face.YMax + Bound + HeldReach + slot.Size.Y * shrink / 2)));
            if (Drift(spot, held.Spot) > Nudge) continue;
            Put(slot, (spot, shrink), room);
            if (Breaks(slot) == 0 && Breaks(stepsFor) == 0) return (spot, shrink);
        }

        Put(slot, held, room);
        return null;
    }

    /// <summary>
    /// Where the bar stood when last laid out, moved with its point, and held to the head's reach where the head bobbed a little past
    /// it; none where it was not laid out then, where its size or selection changed since, or where its head moved far off that spot.
    /// </summary>
    private (Vector2 Spot, float Shrink)? Held(BarSlot slot)
    {
        if (slot.Held is not { } held || held.Size != slot.Size || held.Selected != slot.Bar.IsSelected) return null;

        // A camera that moves, zooms or pans sees every head from another angle, and the crowd the bars stood in is another one.
        if (held.Seen != seen) return null;

        var (w, h) = (slot.Size.X * held.Shrink, slot.Size.Y * held.Shrink);
        var (spot, face) = (slot.Pin + held.Offset, slot.Face);
        var (lowest, highest) = (face.YMax + Clearance + h / 2, face.YMax + Bound + HeldReach + h / 2);
        var kept = new Vector2(Math.Clamp(spot.X, face.Center.X - Slide * w - HeldReach, face.Center.X + Slide * w + HeldReach), Math.Clamp(spot.Y, lowest, MathF.Max(lowest, highest)));
        return Drift(kept, spot) <= Sway ? (kept, held.Shrink) : null;
    }

    /// <summary>Whether two bars that moved lie on each other, each where it stands now or where it stood.</summary>
    private bool Meet(int a, int b)
    {
        var (one, other) = (holding[a], holding[b]);
        foreach (var (spot, shrink) in (ReadOnlySpan<(Vector2, float)>)[one.Now, one.Before])
        {
            var box = new Rect(spot - placing[a].Size * shrink / 2, placing[a].Size * shrink).Inflate(Gap);
            foreach (var (otherSpot, otherShrink) in (ReadOnlySpan<(Vector2, float)>)[other.Now, other.Before])
            {
                if (box.Overlaps(new Rect(otherSpot - placing[b].Size * otherShrink / 2, placing[b].Size * otherShrink))) return true;
            }
        }

        return false;
    }

    /// <summary>
    /// How many of the rules the bars of a group break where they stand now. What else they cost there, what they graze of the tops and
    /// chins of heads and how far they stand from home, changes with every bob, and a bar that chased the least of it would never hold
    /// still.
    /// </summary>
    private int Weigh(int group)
    {
        var breaks = 0;
        for (var index = group; index < holding.Count; index++)
        {
            if (holding[index].Group == group) breaks += Breaks(placing[index]);
        }

        return breaks;
    }

    /// <summary>
    /// How many of the rules a drawn bar breaks where it stands: how many other bars, eyes of other units and pick-ups it lies on deeper
    /// than a touch, and its own unit's face.
    /// </summary>
    private int Breaks(BarSlot slot)
    {
        if (!slot.Bar.body.ActiveSelf) return 0;

        var box = slot.Box;
        var breaks = Depth(box, slot.Face) > Touch ? 1 : 0;
        foreach (var other in placing)
        {
            if (other == slot || !other.Bar.body.ActiveSelf) continue;
            if (Depth(box, other.Box) > HeldOnBar) breaks++;
            if (Depth(box, Eyes(other.Face)) > HeldOnEyes) breaks++;
            if (Inverted(slot, other)) breaks++;
        }

        for (var index = 0; index < marked.Count; index++)
        {
            if (markedMarks[index].leeway == Vector3.Zero && Depth(box, marked[index]) > Touch) breaks++;
        }

        return breaks;
    }

    /// <summary>
    /// Whether a bar stands over another from a head clearly lower, or under it from one clearly higher, where a stack in order would
    /// fit: the lower head's bar, standing on that head, leaves the other room to stack over it within its reach.
    /// </summary>
    private static bool Inverted(BarSlot slot, BarSlot other)
    {
        if (OutOfOrder(slot.Box, slot.Face, other.Box, other.Face) <= 0) return false;
        var (over, under) = slot.Box.Center.Y > other.Box.Center.Y ? (slot, other) : (other, slot);
        return OrderFits(over.Face, over.Box.Height, under.Face);
    }

    /// <summary>
    /// Whether a stack in the order of two heads fits: the lower head's bar, this tall, tucked down on that head, leaves the higher
    /// head's bar room to stack over it within its reach. Where it does not, as under the selected bar with its statuses, the higher
    /// head's bar may only stand under the other.
    /// </summary>
    private static bool OrderFits(Rect lowerHead, float height, Rect higherHead) => lowerHead.YMax + height <= higherHead.YMax + Bound;

    /// <summary>How deep two boxes lie on each other: the less of their overlap's width and height.</summary>
    private static float Depth(Rect a, Rect b) => a.Intersect(b) is { IsEmpty: false } overlap ? MathF.Min(overlap.Width, overlap.Height) : 0;

    /// <summary>How far apart two boxes lie, the larger of the gaps across and up; not above zero where they meet.</summary>
    private static float Apart(Rect a, Rect b) => MathF.Max(MathF.Max(b.X - a.XMax, a.X - b.XMax), MathF.Max(b.Y - a.YMax, a.Y - b.YMax));

    private void MakeRoom(BarSlot slot, Vector2 room)
    {
        if (Lowest(slot, room) is not { } alone) return;

        var box = new Rect(alone.Spot - slot.Size * alone.Shrink / 2, slot.Size * alone.Shrink);
        moving.Clear();
        moving.Add((slot, slot.Box, slot.Shrink, slot.Kept, slot.Foreign));
        foreach (var other in placing)
        {
            if (other != slot && other.Box.Overlaps(box)) moving.Add((other, other.Box, other.Shrink, other.Kept, other.Foreign));
        }

        var before = 0f;
        foreach (var (each, _, _, _, _) in moving) before += ForeignAt(each, room);

        Put(slot, alone, room);
        Keep(slot, alone);
        slot.Foreign = 0;
        for (var index = 1; index < moving.Count; index++) Put(moving[index].Slot, Choose(moving[index].Slot, placing.Count, room), room);

        var after = 0f;
        foreach (var (each, _, _, _, _) in moving) after += ForeignAt(each, room);
        if (after < before) return;

        foreach (var (each, was, shrink, keptBefore, foreignBefore) in moving)
        {
            Put(each, (was.Center, shrink), room);
            (each.Kept, each.Foreign) = (keptBefore, foreignBefore);
        }
    }

    /// <summary>
    /// Moves a bar just over or just under another that it lies on, as far as its head allows, and where that is not enough makes it
    /// smaller, unless it is the selected bar, where it then covers less.
    /// </summary>
    private bool Stack(BarSlot slot, BarSlot other, Vector2 room)
    {
        var face = slot.Face;
        var (before, was) = (ForeignAt(slot, room), (slot.Box.Center, slot.Shrink));
        var (kept, foreign) = (slot.Kept, slot.Foreign);
        foreach (var shrink in Stacking)
        {
            if (shrink > slot.Shrink || (slot.Bar.IsSelected && shrink < 1) || TooSmall(slot, shrink)) continue;

            var h = slot.Size.Y * shrink;
            var (lowest, highest) = (face.YMax + Clearance + h / 2, face.YMax + Bound + h / 2);

            // Bars' ends are round: they may graze as deep as the layout lets any two bars touch. Where the room between the other bar
            // and what lies beyond is a little short, as under the eyes of a head behind, the bar may lie on the other as deep as a held
            // bar may, the two sharing the squeeze rather than one lying deep on the other. A stack keeps the order of its heads: a bar
            // steps over another only from a head that is not clearly lower, under it only from one that is not clearly higher.
            var level = Level(face, other.Face);
            foreach (var (graze, clear) in (ReadOnlySpan<(float, float)>)[(Graze, Touch), (HeldOnBar - .1f, HeldOnBar)])
            {
                foreach (var upward in (ReadOnlySpan<bool>)[true, false])
                {
                    var against = upward
                        ? face.YMax < other.Face.YMax - level && OrderFits(face, h, other.Face)
                        : face.YMax > other.Face.YMax + level && OrderFits(other.Face, other.Box.Height, face);
                    if (against) continue;
                    var y = upward ? other.Box.YMax - graze + h / 2 : other.Box.Y + graze - h / 2;
                    var spot = (new Vector2(slot.Box.Center.X, Math.Clamp(y, lowest, MathF.Max(lowest, highest))), shrink);
                    Put(slot, spot, room);
                    if (!slot.Box.Overlaps(other.Box.Inflate(-clear)) && ForeignAt(slot, room) is var after && after < before)
                    {
                        (slot.Foreign, slot.Kept) = (after, (slot.Box.Center - slot.Pin, shrink));
                        return true;
                    }
                }
            }
        }

        Put(slot, was, room);
        (slot.Kept, slot.Foreign) = (kept, foreign);
        return false;
    }

    /// <summary>
    /// Where neither of two bars that lie on each other can step clear of the other alone, as where a unit stands straight behind
    /// another and its head is where the front bar goes: the front one tucks down, just clear of the eyes behind it or as low as its
    /// head allows, and the one behind stacks just over it, where that leaves the two covering less. A guard's shield or a sleeper's
    /// letters that they then stand on give way to them.
    /// </summary>
    private void StackBoth(BarSlot slot, BarSlot other, Vector2 room)
    {
        var (low, high) = slot.Face.YMax <= other.Face.YMax ? (slot, other) : (other, slot);
        var before = ForeignAt(low, room, marksGiveWay: true) + ForeignAt(high, room, marksGiveWay: true);
        var (lowWas, highWas) = ((low.Box.Center, low.Shrink), (high.Box.Center, high.Shrink));
        var (lowKept, lowForeign, highKept, highForeign) = (low.Kept, low.Foreign, high.Kept, high.Foreign);

        // The front bar stands just clear of the eyes of the head behind it, else as low as its head allows.
        var (h, over) = (low.Size.Y * low.Shrink, high.Size.Y * high.Shrink);
        var (floor, ceiling) = (low.Face.YMax + Clearance + h / 2, low.Face.YMax + Bound + h / 2);
        var (lowest, highest) = (high.Face.YMax + Clearance + over / 2, high.Face.YMax + Bound + over / 2);
        foreach (var y in (ReadOnlySpan<float>)[Eyes(high.Face).YMax - Touch + h / 2, floor])
        {
            if (y < floor || y > ceiling) continue;
            Put(low, (new Vector2(low.Box.Center.X, y), low.Shrink), room);
            Put(high, (new Vector2(high.Box.Center.X, Math.Clamp(low.Box.YMax - Graze + over / 2, lowest, MathF.Max(lowest, highest))), high.Shrink), room);
            if (!high.Box.Overlaps(low.Box.Inflate(-Touch)) && ForeignAt(low, room, marksGiveWay: true) is var lowAfter
                && ForeignAt(high, room, marksGiveWay: true) is var highAfter && lowAfter + highAfter < before)
            {
                (low.Foreign, low.Kept) = (lowAfter, (low.Box.Center - low.Pin, low.Shrink));
                (high.Foreign, high.Kept) = (highAfter, (high.Box.Center - high.Pin, high.Shrink));
                return;
            }
        }

        Put(low, lowWas, room);
        Put(high, highWas, room);
        (low.Kept, low.Foreign, high.Kept, high.Foreign) = (lowKept, lowForeign, highKept, highForeign);
    }

    /// <summary>
    /// Two bars that stand one over the other against the order of their heads trade places: the lower head's bar tucks down as low as
    /// its head allows, the higher head's stacks just over it, and the bars that they then lie on look again around them, where that
    /// leaves them all covering less.
    /// </summary>
    private void Reorder(BarSlot slot, BarSlot other, Vector2 room)
    {
        var (low, high) = slot.Face.YMax <= other.Face.YMax ? (slot, other) : (other, slot);
        var (lowSize, highSize) = (low.Size * low.Shrink, high.Size * high.Shrink);
        var lowSpot = new Vector2(low.Box.Center.X, low.Face.YMax + Clearance + lowSize.Y / 2);
        var (lowest, highest) = (high.Face.YMax + Clearance + highSize.Y / 2, high.Face.YMax + Bound + highSize.Y / 2);
        var highSpot = new Vector2(high.Box.Center.X, Math.Clamp(lowSpot.Y + lowSize.Y / 2 - Graze + highSize.Y / 2, lowest, MathF.Max(lowest, highest)));
        var (lowBox, highBox) = (new Rect(lowSpot - lowSize / 2, lowSize), new Rect(highSpot - highSize / 2, highSize));
        if (highBox.Overlaps(lowBox.Inflate(-Touch))) return;

        moving.Clear();
        moving.Add((low, low.Box, low.Shrink, low.Kept, low.Foreign));
        moving.Add((high, high.Box, high.Shrink, high.Kept, high.Foreign));
        foreach (var each in placing)
        {
            if (each != low && each != high && each.Bar.body.ActiveSelf && (each.Box.Overlaps(lowBox) || each.Box.Overlaps(highBox)))
                moving.Add((each, each.Box, each.Shrink, each.Kept, each.Foreign));
        }

        var before = 0f;
        foreach (var (each, _, _, _, _) in moving) before += ForeignAt(each, room, marksGiveWay: true);

        Put(low, (lowSpot, low.Shrink), room);
        Put(high, (highSpot, high.Shrink), room);
        Keep(low, (low.Box.Center, low.Shrink));
        Keep(high, (high.Box.Center, high.Shrink));
        for (var index = 2; index < moving.Count; index++) Put(moving[index].Slot, Choose(moving[index].Slot, placing.Count, room), room);

        var after = 0f;
        foreach (var (each, _, _, _, _) in moving) after += ForeignAt(each, room, marksGiveWay: true);
        if (after < before)
        {
            (low.Foreign, high.Foreign) = (ForeignAt(low, room), ForeignAt(high, room));
            return;
        }

        foreach (var (each, was, shrink, keptBefore, foreignBefore) in moving)
        {
            Put(each, (was.Center, shrink), room);
            (each.Kept, each.Foreign) = (keptBefore, foreignBefore);
        }
    }

    /// <summary>
    /// Of the spots over its head that cover no face or mark, whatever bars stand there, the one that reaches least high, which leaves
    /// the bars behind it the most room to stack over it; none where every spot covers a face or mark.
    /// </summary>
    private (Vector2 Spot, float Shrink)? Lowest(BarSlot slot, Vector2 room)
    {
        Candidates(slot, crowded: false);
        Near(slot, 0);
        var usual = candidates[0];
        Candidates(slot, crowded: true);
        Edges(slot, 0, usual);
        Near(slot, 0);
        (Vector2 Spot, float Shrink)? lowest = null;
        var (top, cheapest) = (float.MaxValue, float.MaxValue);
        foreach (var candidate in candidates)
        {
            // Only a spot that reaches no higher than the lowest so far, and covers nothing, is worth the rest of its cost.
            var reach = candidate.Spot.Y + slot.Size.Y * candidate.Shrink / 2;
            if (reach > top + .5f) continue;
            var (total, foreign, _) = Cost(slot, candidate, 0, room, best: reach > top - .5f ? cheapest : float.MaxValue, clearOnly: true);
            if (foreign > 0 || (reach > top - .5f && total >= cheapest)) continue;
            (lowest, top, cheapest) = (candidate, reach, total);
        }

        return lowest;
    }

    /// <summary>
    /// What a bar covers of the bars, faces and marks of the others where it stands now: the share of its cost that lies on them, as
    /// <see cref="Cost"/> finds it among the bars near it, all placed. The layout asks this of every bar it tries to move, so only that
    /// share is summed, and nothing is gathered for it.
    /// </summary>
    private float ForeignAt(BarSlot slot, Vector2 room, bool marksGiveWay = false)
    {
        var spot = slot.Box.Center;
        var size = slot.Size * slot.Shrink;
        var box = new Rect(spot - size / 2, size);
        var reach = Rect.FromMinMax(spot - slot.Size / 2, spot + slot.Size / 2);
        var foreign = OverFace * Covered(box, slot.Face);
        var within = Extent.Of(box);
        foreach (var other in placing)
        {
            if (other == slot || !(other.Body.Inflate(slot.Size.Y).Overlaps(reach) || other.Box.Overlaps(reach))) continue;
            foreign += OverBar * within.Covered(Extent.Of(other.Box.Inflate(-Touch))) + OutOfOrder(box, slot.Face, other.Box, other.Face);
            foreign += OverEyes * within.Covered(Extent.Of(Eyes(other.Face).Inflate(-Touch)));
        }

        for (var index = 0; index < marked.Count; index++)
        {
            if (!marksGiveWay || markedMarks[index].leeway == Vector3.Zero) foreign += OverFace * Covered(box, marked[index]);
        }

        return foreign;
    }

    private static void Put(BarSlot slot, (Vector2 Spot, float Shrink) chosen, Vector2 room)
    {
        var (spot, shrink) = chosen;
        var size = slot.Size * shrink;

        // A unit half in view keeps its whole bar on the screen.
        spot = Vector2.Clamp(spot, size / 2, Vector2.Max(size / 2, room - (size / 2)));
        (slot.Box, slot.Offset, slot.Shrink) = (new Rect(spot - size / 2, size), spot - slot.Pin - slot.Middle * shrink, shrink);
        ((RectNode)slot.Bar.Node).AnchoredPosition = slot.Offset;
        slot.Bar.body.LocalScale = new Vector3(slot.BodyScale * shrink * slot.Zoom);

        // Its number shrinks with it only as far as it still reads.
        var number = slot.Bar.healthTxt;
        var line = number.FontSize * slot.BodyScale * shrink * slot.Zoom * slot.Bar.Node.LocalScale.X;
        var grown = MathF.Max(1, SmallestNumber / MathF.Max(1, line));
        if (number.Node.LocalScale.X != grown) number.Node.LocalScale = new Vector3(grown, grown, 1);
    }

    /// <summary>
    /// Whether a bar of that size can stand whole on the screen over the head: the head's middle lies far enough in from the sides
    /// for the bar to reach over it, and the edges leave room for the bar between the top of the head and its reach above it.
    /// </summary>
    private static bool FitsOver(Rect face, Vector2 size, Vector2 room)
    {
        var inset = size.X * (.5f - Slide);
        return face.Center.X >= inset && face.Center.X <= room.X - inset && face.YMax + Clearance + size.Y <= room.Y && face.YMax + Bound >= 0;
    }

    /// <summary>Whether a pile's step would shrink a bar, at the board's zoom, smaller than a crowd shrinks any bar zoomed out the furthest.</summary>
    private static bool TooSmall(BarSlot slot, float shrink) => shrink * slot.Zoom < SmallestScale;

    private static Rect Scaled(Rect rect, float by) => new(rect.Min * by, rect.Size * by);

    private static Rect Moved(Rect rect, Vector2 by) => rect with { X = rect.X + by.X, Y = rect.Y + by.Y };

    /// <summary>How far a point or a box moved, the most of any corner across or up.</summary>
    private static float Drift(Vector2 a, Vector2 b) => MathF.Max(MathF.Abs(a.X - b.X), MathF.Abs(a.Y - b.Y));

    private static float Drift(Rect a, Rect b) => MathF.Max(Drift(a.Min, b.Min), Drift(a.Max, b.Max));

    private static bool Before(BarSlot a, BarSlot b) => a.Bar.IsSelected != b.Bar.IsSelected ? a.Bar.IsSelected : a.Pin.Y > b.Pin.Y;

    /// <summary>The unit's body from its base ring to its head, its trunk and its face on the screen, in the container's units.</summary>
    private void Measure(BarSlot slot, in Projection projection, Vector2 room, bool remeasure)
    {
        var bar = slot.Bar;
        var feet = bar.CharacterAnchor!.Position;
        var foot = projection.ToViewport(feet) * room;
        var scale = Vector2.Distance(projection.ToViewport(feet - projection.Down) * room, foot);
        if (slot.Figure is null || remeasure)
        {
            var top = -bar.CharacterLifebarDisplayOffset - HeadDrop;
            var measured = Measure(slot, projection, foot, scale, room)
                ?? new FigureMeasure(HalfWidth, top, new Vector2(-HalfWidth / 2, top * .75f), new Vector2(HalfWidth / 2, top));

            // A unit that only breathes keeps its measure, and so its bar its spot.
            if (slot.Figure is not { } known || !known.Near(measured)) slot.Figure = measured;
        }

        // The whole figure is measured one unit a frame, but the head on every frame: a unit that is hit, or strikes, throws its head
        // about faster than its turn comes round, and its bar must not stay where the head has just come.
        else if (Head(slot, projection, feet, foot, scale, room) is var (low, high) && slot.Figure is { } known)
        {
            var moved = known with { Top = MathF.Max(known.Top, high.Y), HeadLow = low, HeadHigh = high };
            if (!known.Near(moved)) slot.Figure = moved;
        }

        var figure = slot.Figure!.Value;
        var (half, height) = (figure.HalfWidth * scale, figure.Top * scale);
        slot.Torso = Rect.FromMinMax(new Vector2(foot.X - half * TorsoShare, foot.Y), new Vector2(foot.X + half * TorsoShare, foot.Y + height));
        slot.Body = Rect.FromMinMax(new Vector2(foot.X - half, foot.Y - FeetReach * scale), new Vector2(foot.X + half, foot.Y + height)).Inflate(Sway);
        slot.Face = Rect.FromMinMax(foot + figure.HeadLow * scale, foot + figure.HeadHigh * scale);
    }

    /// <summary>
    /// Half the width that most of the figure fills, how far its top stands above its feet, and the box of its head, on the screen, in
    /// world units up the screen from its feet. None for a unit drawn without a figure.
    /// </summary>
    private FigureMeasure? Measure(BarSlot slot, in Projection projection, Vector2 foot, float scale, Vector2 room)
    {
        if (slot.Bar.CharacterAnchor?.Parent is not { } model || scale <= 0) return null;

        // A unit that changes form by day and night hides one figure and shows another.
        if (slot.Figures is null || !Array.Exists(slot.Figures, part => part.Renderer.Node.IsAlive() && part.Renderer.Node.ActiveInHierarchy))
        {
            slot.Figures = [.. model.GetAllInChildren<FigureRenderer>().Select(PartOf)];
        }

        var (left, right, top, found) = (float.MaxValue, float.MinValue, float.MinValue, false);
        var (headLow, headHigh) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var index = 0; index < slot.Figures.Length; index++)
        {
            var part = Current(slot.Figures, index);
            var figure = part.Renderer;
            if (!figure.Node.IsAlive() || !figure.Node.ActiveInHierarchy || part.Outline is not { } outline
                || figure.joints.Length == 0 || figure.pivots.Length == 0) continue;

            // The head is what a player reads the unit by, so all of it counts, as the corners of its shape give it; of the rest, its
            // outline does.
            var last = Math.Min(figure.joints.Length, figure.pivots.Length) - 1;
            var (head, whole) = (part.Head, part.Whole);
            for (var group = 0; group < Math.Max(outline.Length, whole?.Count ?? 0); group++)
            {
                var joint = Math.Min(group, last);
                var skin = figure.joints[joint].LocalToWorld;
                var isHead = joint == head && group < (whole?.Count ?? 0);
                if (isHead) (slot.HeadAt, slot.HeadSeen) = (skin.Translation - slot.Bar.CharacterAnchor!.Position, projection.Seen);
                var seen = projection.Through(Matrix4x4.CreateTranslation(-figure.pivots[joint]) * skin, room);
                foreach (var corner in isHead ? whole![group] : group < outline.Length ? outline[group] : [])
                {
                    var point = seen.ToScreen(corner);
                    (left, right, top, found) = (MathF.Min(left, point.X), MathF.Max(right, point.X), MathF.Max(top, point.Y), true);
                    if (isHead) (headLow, headHigh) = (Vector2.Min(headLow, point), Vector2.Max(headHigh, point));
                }
            }
        }

        if (!found) return null;

        // Weapons and tails reach out past the body: the middle two thirds of the width are what read as the unit. A figure without a
        // head of its own reads by its top quarter.
        var (half, height) = ((right - left) / 3, top - foot.Y);
        if (headLow.X > headHigh.X)
            (headLow, headHigh) = (new Vector2(foot.X - half / 2, foot.Y + height * .75f), new Vector2(foot.X + half / 2, top));
        return new FigureMeasure(half / scale, height / scale, (headLow - foot) / scale, (headHigh - foot) / scale);
    }

    /// <summary>The box of the figure's head as it stands, in world units up the screen from its feet; none for a figure without one.</summary>
    private (Vector2 Low, Vector2 High)? Head(BarSlot slot, in Projection projection, Vector3 feet, Vector2 foot, float scale, Vector2 room)
    {
        if (slot.Figures is null || scale <= 0) return null;

        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var index = 0; index < slot.Figures.Length; index++)
        {
            var part = Current(slot.Figures, index);
            var (figure, head) = (part.Renderer, part.Head);
            if (!figure.Node.IsAlive() || !figure.Node.ActiveInHierarchy || part.Whole is not { } whole || head >= whole.Count
                || head >= figure.pivots.Length) continue;

            // Most frames the head only breathes: where its joint stays put, and the camera too, so does its box. A camera that
            // zooms or pans sees the head from another angle, which moves its box against the feet.
            var skin = figure.joints[head].LocalToWorld;
            if (slot.HeadAt is { } at && Vector3.Distance(at, skin.Translation - feet) <= Breathing && slot.HeadSeen == projection.Seen) return null;
            (slot.HeadAt, slot.HeadSeen) = (skin.Translation - feet, projection.Seen);
            var seen = projection.Through(Matrix4x4.CreateTranslation(-figure.pivots[head]) * skin, room);
            foreach (var corner in whole[head])
            {
                var point = seen.ToScreen(corner);
                (low, high) = (Vector2.Min(low, point), Vector2.Max(high, point));
            }
        }

        return low.X > high.X ? null : ((low - foot) / scale, (high - foot) / scale);
    }

    /// <summary>What the layout reads of a figure, from the meshes that it draws now.</summary>
    private FigurePart PartOf(FigureRenderer figure)
    {
        var head = Array.FindIndex(figure.joints, joint => joint.Name == "Head");
        var outlined = figure.shadow ?? figure.mesh;
        return new(figure, outlined, outlined?.Derived(OutlineOf), head, figure.mesh, head >= 0 && figure.mesh is { } fine ? fine.Derived(JointsOf) : null);
    }

    /// <summary>The figure's part as read from its meshes, read again if another mesh was given it since.</summary>
    private FigurePart Current(FigurePart[] parts, int index)
    {
        var part = parts[index];
        return part.Reads(part.Renderer) ? part : parts[index] = PartOf(part.Renderer);
    }

    /// <summary>The vertices of a mesh, joint by joint.</summary>
    private static JointCorners JointsOf(Mesh mesh)
    {
        var groups = mesh.Vertices.Length == 0 ? 0 : mesh.Vertices.Max(vertex => vertex.Joint) + 1;
        return new([.. Enumerable.Range(0, groups).Select(group => mesh.Vertices.Where(vertex => vertex.Joint == group).Select(vertex => vertex.Position).ToArray())]);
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

    /// <summary>
    /// The spots over the head: where the bar's point puts it, slid a little either way, half a bar or more higher, or tucked down to
    /// the top of the head; in a crowd each also a little smaller, but for the selected bar, which the player reads.
    /// </summary>
    private void Candidates(BarSlot slot, bool crowded)
    {
        candidates.Clear();
        var face = slot.Face;
        foreach (var shrink in Shrinks)
        {
            if ((slot.Bar.IsSelected || !crowded) && shrink < 1) break;

            var (w, h) = (slot.Size.X * shrink, slot.Size.Y * shrink);
            var (lowest, highest) = (face.YMax + Clearance + h / 2, face.YMax + Bound + h / 2);
            var pinned = slot.Pin + slot.Middle * shrink;
            var home = new Vector2(pinned.X, Math.Clamp(pinned.Y, lowest, MathF.Max(lowest, highest)));
            foreach (var y in (ReadOnlySpan<float>)[home.Y, home.Y + h / 2, home.Y + h, lowest])
            {
                foreach (var dx in (ReadOnlySpan<float>)[0, -Slide, Slide])
                {
                    var x = Math.Clamp(home.X + dx * w, face.Center.X - Slide * w, face.Center.X + Slide * w);
                    candidates.Add((new Vector2(x, MathF.Min(y, highest)), shrink));
                }
            }
        }
    }

    private (Vector2 Spot, float Shrink) Choose(BarSlot slot, int placed, Vector2 room)
    {
        Candidates(slot, crowded: false);
        Near(slot, placed);

        // A bar that covers no bar, face or mark where its point puts it goes there; else one that covered none where it was stays.
        var keep = Stickiness * slot.Size.X * slot.Size.Y;
        var home = candidates[0];
        if (Cost(slot, home, placed, room) is { Foreign: <= 0, Grazing: <= 0 }) return Clear(slot, home);
        if (slot.Kept is { } last && Kept(slot, last) is { } again)
        {
            candidates.Prepend(again);
            if (Cost(slot, again, placed, room) is { Total: var total, Foreign: var covered, Grazing: var grazed } && (total < keep || (covered <= 0 && grazed <= 0)))
            {
                slot.Foreign = covered;
                return Keep(slot, again);
            }
        }

        var (best, foreign) = Cheapest(slot, placed, room, keep);

        // Where each of the usual spots covers something, the bar tries the edges of what is in its way: just past a face or a bar,
        // on either side and above and below it, as far as its head allows.
        if (foreign > 0)
        {
            var usual = candidates[best];
            Candidates(slot, crowded: true);
            if (slot.Kept is { } before && Kept(slot, before) is { } still) candidates.Prepend(still);
            Edges(slot, placed, usual);
            Near(slot, placed);
            (best, foreign) = Cheapest(slot, placed, room, keep);
        }

        slot.Foreign = foreign;
        return Keep(slot, candidates[best]);
    }

    private bool LiesOnAnother(BarSlot slot)
    {
        foreach (var other in placing)
        {
            if (other != slot && other.Box.Overlaps(slot.Box)) return true;
        }

        return false;
    }

    private static (Vector2 Spot, float Shrink) Clear(BarSlot slot, (Vector2 Spot, float Shrink) chosen)
    {
        slot.Foreign = 0;
        return Keep(slot, chosen);
    }

    private static (Vector2 Spot, float Shrink) Keep(BarSlot slot, (Vector2 Spot, float Shrink) chosen)
    {
        slot.Kept = (chosen.Spot - slot.Pin, chosen.Shrink);
        return chosen;
    }

    /// <summary>The spot that the bar had last time, moved with its point, unless it no longer lies over the head.</summary>
    private static (Vector2 Spot, float Shrink)? Kept(BarSlot slot, (Vector2 Offset, float Shrink) last)
    {
        var (w, h) = (slot.Size.X * last.Shrink, slot.Size.Y * last.Shrink);
        var spot = slot.Pin + last.Offset;
        var face = slot.Face;
        var onHead = spot.Y >= face.YMax + Clearance + h / 2 - .5f && spot.Y <= face.YMax + Bound + h / 2 + .5f
            && MathF.Abs(spot.X - face.Center.X) <= Slide * w + .5f;
        return onHead && (last.Shrink == 1 || !slot.Bar.IsSelected) ? (spot, last.Shrink) : null;
    }

    /// <summary>The cheapest spot, with a bonus for the one kept from last time, and what it costs for lying on others.</summary>
    private (int Best, float Foreign) Cheapest(BarSlot slot, int placed, Vector2 room, float keep)
    {
        // What a spot covers of other bars, of the middle of faces and of pick-ups comes first: of two spots, the one that covers less
        // of them wins however far it lies; only between spots that cover alike does the rest of the cost choose.
        var (best, bestCost, bestForeign) = (0, float.MaxValue, float.MaxValue);
        for (var index = 0; index < candidates.Count; index++)
        {
            var bonus = index == 0 && slot.Kept is not null ? keep : 0;
            var (total, foreign, _) = Cost(slot, candidates[index], placed, room, bonus, bestForeign <= 0 ? bestCost : float.MaxValue, rival: (bestForeign, bestCost));
            total -= bonus;
            if (total == float.MaxValue) continue;
            if (foreign < bestForeign - Alike || (foreign <= bestForeign + Alike && total < bestCost)) (best, bestCost, bestForeign) = (index, total, foreign);
        }

        return (best, bestForeign == float.MaxValue ? 0 : bestForeign);
    }

    /// <summary>Only the bars and units within reach of some spot can make a spot dearer.</summary>
    private void Near(BarSlot slot, int placed)
    {
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var (spot, _) in candidates) (low, high) = (Vector2.Min(low, spot), Vector2.Max(high, spot));
        var reach = Rect.FromMinMax(low - slot.Size / 2, high + slot.Size / 2);
        near.Clear();
        nearby.Clear();
        for (var index = 0; index < placing.Count; index++)
        {
            var other = placing[index];
            if (other == slot || !(other.Body.Inflate(slot.Size.Y).Overlaps(reach) || (index < placed && other.Box.Overlaps(reach)))) continue;
            near.Add(other);
            nearby.Add(new(other.Order, Extent.Of(other.Box.Inflate(-Touch)), Extent.Of(other.Face.Inflate(Sway)), Extent.Of(Eyes(other.Face).Inflate(-Touch)),
                Extent.Of(other.Body), other.Box, other.Face));
        }
    }

    /// <summary>The spots just clear of each face and placed bar near the bar's head, that keep the bar on its head.</summary>
    private void Edges(BarSlot slot, int placed, (Vector2 Spot, float Shrink) best)
    {
        // Only what lies in the way of the best of the usual spots, or of the bar where its point puts it.
        var face = slot.Face;
        var (home, size) = (slot.Pin + slot.Middle, slot.Size);
        var reach = Rect.FromMinMax(Vector2.Min(best.Spot, home) - size / 2, Vector2.Max(best.Spot, home) + size / 2);
        obstacles.Clear();
        foreach (var mark in marked)
        {
            if (mark.Overlaps(reach)) obstacles.Add(mark);
        }

        foreach (var other in near)
        {
            if (other == slot) continue;
            if (other.Face.Inflate(Sway) is var seen && seen.Overlaps(reach)) obstacles.Add(seen);

            // In a pile the only room may be on the top or the chin of a head, just clear of its eyes.
            if (Eyes(other.Face).Inflate(-Touch) is var eyes && eyes.Overlaps(reach)) obstacles.Add(eyes);
            if ((other.Order < placed || placed == placing.Count) && other.Box.Overlaps(reach)) obstacles.Add(other.Box);
        }

        // The few that cover most of it are enough to find a way past.
        if (obstacles.Count > MostInTheWay)
        {
            covering = new Rect(best.Spot - slot.Size * best.Shrink / 2, slot.Size * best.Shrink);
            obstacles.Sort(byCovering);
            obstacles.RemoveRange(MostInTheWay, obstacles.Count - MostInTheWay);
        }

        foreach (var shrink in (ReadOnlySpan<float>)[1, Shrinks[^1]])
        {
            if (slot.Bar.IsSelected && shrink < 1) break;

            var (w, h) = (slot.Size.X * shrink, slot.Size.Y * shrink);
            var (lowest, highest) = (face.YMax + Clearance + h / 2, face.YMax + Bound + h / 2);
            var (left, right) = (face.Center.X - Slide * w, face.Center.X + Slide * w);
            var pinned = slot.Pin + slot.Middle * shrink;
            var top = MathF.Max(lowest, highest);
            xs.Clear();
            ys.Clear();
            foreach (var x in (ReadOnlySpan<float>)[pinned.X, left, right]) Once(xs, Math.Clamp(x, left, right), usual: true);
            foreach (var y in (ReadOnlySpan<float>)[pinned.Y, lowest, highest]) Once(ys, Math.Clamp(y, lowest, top), usual: true);
            foreach (var box in obstacles)
            {
                Once(xs, Math.Clamp(box.X - w / 2 - 1, left, right), usual: false);
                Once(xs, Math.Clamp(box.XMax + w / 2 + 1, left, right), usual: false);
                Once(ys, Math.Clamp(box.Y - h / 2 - 1, lowest, top), usual: false);
                Once(ys, Math.Clamp(box.YMax + h / 2 + 1, lowest, top), usual: false);
            }

            // Past each edge along one way, at the spots of the other way that the bar may take; those beyond the head's reach come as
            // close as it allows, which may still leave a graze where a full clearing is not.
            foreach (var (y, usualY) in ys)
            {
                foreach (var (x, usualX) in xs)
                {
                    if (usualX || usualY) candidates.Add((new Vector2(x, y), shrink));
                }
            }
        }
    }

    /// <summary>
    /// Adds a place along one way unless it is there already. Many edges lie beyond the head's reach and come to the same place at
    /// its end; a spot weighed twice costs the same twice, and the first of the two is the one that a tie leaves standing.
    /// </summary>
    private static void Once(List<(float At, bool Usual)> places, float at, bool usual)
    {
        foreach (var (known, _) in places)
        {
            if (known == at) return;
        }

        places.Add((at, usual));
    }

    /// <summary>
    /// What a spot costs in all; of that what it costs for lying on other bars, its own face, the eyes of other faces and pick-ups;
    /// and how much it covers of the rest of other faces, their tops and chins, which in a pile may be the only room over a head. Every
    /// share of the cost adds to it, so a spot that, less a bonus, already costs as much as the best found so far is given up as soon
    /// as that shows, and reads as the dearest. So too a spot that can no longer beat the best of a search that ranks what spots cover
    /// first, <paramref name="rival"/>: it covers more than a little more than the best, or about as much and costs no less in all.
    /// </summary>
    private (float Total, float Foreign, float Grazing) Cost(BarSlot slot, (Vector2 Spot, float Shrink) candidate, int placed, Vector2 room,
        float bonus = 0, float best = float.MaxValue, bool clearOnly = false, bool marksGiveWay = false, (float Foreign, float Total)? rival = null)
    {
        var (rivalForeign, rivalTotal) = rival ?? (float.MaxValue, float.MaxValue);
        var grazing = 0f;
        var size = slot.Size * candidate.Shrink;
        var box = new Rect(candidate.Spot - size / 2, size);
        var cost = Moving(slot.Size.X, candidate.Spot, slot.Pin + slot.Middle) + Shrinking * (1 - candidate.Shrink) * slot.Size.X * slot.Size.Y;
        cost += Outside(box, room);
        var foreign = OverFace * Covered(box, slot.Face);
        if (Beaten()) return (float.MaxValue, foreign, grazing);

        var within = Extent.Of(box);
        var allPlaced = placed == placing.Count;
        foreach (var other in nearby)
        {
            if (allPlaced || other.Order < placed) foreign += OverBar * within.Covered(other.Box) + OutOfOrder(box, slot.Face, other.Bar, other.Head);
            var (head, eyes) = (within.Covered(other.Face), within.Covered(other.Eyes));
            foreign += OverEyes * eyes;
            cost += OverFace * (head - eyes);
            grazing += head - eyes;
            cost += OverBody * within.Covered(other.Body);
            if (Beaten()) return (float.MaxValue, foreign, grazing);
        }

        for (var index = 0; index < marked.Count; index++)
        {
            if (!marksGiveWay || markedMarks[index].leeway == Vector3.Zero) foreign += OverFace * Covered(box, marked[index]);
        }

        return (cost + foreign, foreign, grazing);

        // Every share only adds, so what the spot costs so far is the least that it can come to.
        bool Beaten() => cost + foreign - bonus >= best || (clearOnly && foreign > 0) || foreign > rivalForeign + Alike
            || (foreign >= rivalForeign - Alike && cost + foreign - bonus >= rivalTotal);
    }

    /// <summary>
    /// How far apart two heads' tops may stand and still read as level, so that their bars may stack in either order: a third of the
    /// smaller head, less a little for what the measure of a head misses, so that a stack in order reads so to any eye.
    /// </summary>
    private static float Level(Rect face, Rect other) => Row * MathF.Min(face.Height, other.Height) - 2 * Touch;

    /// <summary>
    /// What a spot costs for standing over or under another bar against the order of their heads: a stack reads from the lower head up,
    /// so a bar over another from a head clearly lower, or under it from one clearly higher, is matched to the wrong unit.
    /// </summary>
    private static float OutOfOrder(Rect box, Rect face, Rect other, Rect head)
    {
        var across = MathF.Min(box.XMax, other.XMax) - MathF.Max(box.X, other.X);
        var up = MathF.Min(box.YMax, other.YMax) - MathF.Max(box.Y, other.Y);
        if (across <= StackedAcross * MathF.Min(box.Width, other.Width) || up >= MathF.Min(box.Height, other.Height) / 2) return 0;

        var level = Level(face, head);
        var inverted = box.Center.Y > other.Center.Y ? face.YMax < head.YMax - level : face.YMax > head.YMax + level;
        return inverted ? OverlayCost.OutOfOrder : 0;
    }

    /// <summary>
    /// The spots that a bar weighs, in order. The one that it kept from last time goes first, which happens on most frames of a crowd:
    /// the list keeps room before the others for it, rather than moving them all along.
    /// </summary>
    private sealed class CandidateList
    {
        private (Vector2 Spot, float Shrink)[] items = new (Vector2, float)[64];
        private int first = 1;

        public int Count { get; private set; }

        public (Vector2 Spot, float Shrink) this[int index] => items[first + index];

        public void Clear() => (first, Count) = (1, 0);

        public void Add((Vector2 Spot, float Shrink) candidate)
        {
            if (first + Count == items.Length) Array.Resize(ref items, items.Length * 2);
            items[first + Count++] = candidate;
        }

        public void Prepend((Vector2 Spot, float Shrink) candidate)
        {
            if (first == 0)
            {
                if (Count == items.Length) Array.Resize(ref items, items.Length * 2);
                Array.Copy(items, 0, items, 1, Count);
                first = 1;
            }

            items[--first] = candidate;
            Count++;
        }

        public ReadOnlySpan<(Vector2 Spot, float Shrink)>.Enumerator GetEnumerator() => new ReadOnlySpan<(Vector2 Spot, float Shrink)>(items, first, Count).GetEnumerator();
    }

    /// <summary>
    /// Another bar near the one being placed: its place in the order, its box less the graze it may bear, its face with room to sway,
    /// the eyes of that face less the graze they may bear, and its body.
    /// </summary>
    private readonly record struct Nearby(int Order, Extent Box, Extent Face, Extent Eyes, Extent Body, Rect Bar, Rect Head);

    /// <summary>The head of a figure and its extent, in world units up the screen from its feet.</summary>
    internal readonly record struct FigureMeasure(float HalfWidth, float Top, Vector2 HeadLow, Vector2 HeadHigh)
    {
        public bool Near(FigureMeasure other) =>
            MathF.Abs(HalfWidth - other.HalfWidth) <= Breathing && MathF.Abs(Top - other.Top) <= Breathing
            && Vector2.Distance(HeadLow, other.HeadLow) <= Breathing && Vector2.Distance(HeadHigh, other.HeadHigh) <= Breathing;
    }
}

/// <summary>What the layout knows of one bar: its unit as last measured, and where it put the bar.</summary>
internal sealed class BarSlot(LifeBar bar)
{
    public LifeBar Bar => bar;

    /// <summary>The scale that the template gives what the bar draws; a crowd may shrink it from there.</summary>
    public float BodyScale { get; } = bar.body.LocalScale.X;

    /// <summary>How much the board's zoom shrinks it, before any crowd does.</summary>
    public float Zoom { get; set; } = 1;

    /// <summary>Whether it shows, over a unit, among the bars that the layout places.</summary>
    public bool Shows { get; set; }

    /// <summary>Where the bar's point puts it, and its size at full scale, in the container's units.</summary>
    public Vector2 Pin { get; set; }

    public Vector2 Size { get; set; }

    /// <summary>The box of what it draws in its own space at full scale, and which of the bar's looks that was.</summary>
    public Rect? Drawn { get; set; }

    public int Looks { get; set; }

    /// <summary>Where the middle of what it draws lies from its point, at full scale, in the container's units.</summary>
    public Vector2 Middle { get; set; }

    /// <summary>Where the layout put what it draws, how far its point was moved for that, and how much it shrank it.</summary>
    public Rect Box { get; set; }

    public Vector2 Offset { get; set; }

    public float Shrink { get; set; } = 1;

    /// <summary>How much larger than the rest of the bar its number is drawn, as the box of what it draws last took it.</summary>
    public float Grown { get; set; }

    /// <summary>
    /// What it draws in its own space at full scale, but for its number; the box of that number at the bar's own size, and the point that
    /// the number grows from.
    /// </summary>
    public (Rect Frame, Rect Number, Vector2 Middle)? Parts { get; set; }

    /// <summary>What its spot costs for lying on the bars and faces of others, as the layout last found it.</summary>
    public float Foreign { get; set; }

    /// <summary>Where it stands in this pass's order of placing: those before it are placed already.</summary>
    public int Order { get; set; }

    /// <summary>Where the layout last put the bar's middle from its point, and how much it shrank it; kept while nothing clearly better turns up.</summary>
    public (Vector2 Offset, float Shrink)? Kept { get; set; }

    /// <summary>The unit on the screen as last measured: its body from the base ring up, its trunk and head, and its face.</summary>
    public Rect Body { get; set; }

    public Rect Torso { get; set; }

    public Rect Face { get; set; }

    public BarLayout.FigureMeasure? Figure { get; set; }

    /// <summary>Where the head's joint stood from the feet, in world units, when the head was last measured.</summary>
    public Vector3? HeadAt { get; set; }

    /// <summary>The camera's view when the head was last measured.</summary>
    public Matrix4x4 HeadSeen { get; set; }

    /// <summary>The unit's figures, found when it was first measured.</summary>
    public FigurePart[]? Figures { get; set; }

    /// <summary>Where the layout last put the middle of what the bar draws from its point, how much it shrank it, and its size and selection then.</summary>
    public (Vector2 Offset, float Shrink, Vector2 Size, bool Selected, Matrix4x4 Seen)? Held { get; set; }

    /// <summary>Whether its unit, or what it draws, moved by a pixel or changed since the layout last laid it out.</summary>
    public bool Moves { get; set; }

    /// <summary>What the layout last laid the bar out from.</summary>
    public (Vector2 Pin, Vector2 Size, Vector2 Middle, Rect Face, Rect Body, bool Selected) From { get; set; }
}
