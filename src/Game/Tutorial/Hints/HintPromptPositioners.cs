using Duvo.Game.Tutorial.Steps;

namespace Duvo.Game.Tutorial.Hints;

/// <summary>Leaves the bubble where its template put it.</summary>
public sealed class HintPromptDefaultPositioner() : BaseHintPromptPositioner(Vector2.Zero);

/// <summary>Keeps the bubble on a piece of the interface: at its centre, shifted by the offset in fractions of its size.</summary>
public sealed class HintPromptHudTargetPositioner(RectNode? target, Vector2 offset) : BaseHintPromptPositioner(offset)
{
    public RectNode? Target { get; } = target;

    public override void Position(RectNode hint)
    {
        // A target that is gone or hidden leaves the bubble where it last was.
        if (!Target.IsAlive() || !Target.ActiveInHierarchy)
            return;

        var parent = hint.Parent;
        hint.SetParent(Target);
        hint.AnchorMin = hint.AnchorMax = new Vector2(.5f) + offset;
        hint.AnchoredPosition = Vector2.Zero;
        hint.SetParent(parent);
        KeepInside(hint);
    }
}

/// <summary>Keeps the bubble over a point of the board as the camera moves. The bubble's parent must cover the display.</summary>
public sealed class HintPromptStaticPositioner(Vector3 target, Vector2 offset) : BaseHintPromptPositioner(offset)
{
    private readonly ICameraModule camera = GamePlayEngine.Module<ICameraModule>();

    public Vector3 Target { get; } = target;

    public override void Position(RectNode hint)
    {
        hint.AnchorMin = hint.AnchorMax = camera.WorldToViewportPoint(Target) + offset;
        hint.AnchoredPosition = Vector2.Zero;
        KeepInside(hint);
    }
}

/// <summary>
/// Puts a pointing hand's fingertip on a tile of the board, on the unit or the pick-up that stands there, or on a mark of the HUD
/// over the board, the hand coming from the side where it hides no face and no bar but those of the unit that it points at: from
/// below if it can, else from the right, from above or from the left, its tip on the unit's middle, feet or chest. Where every way
/// hides something it is made shorter, and where even that hides something it takes the way that hides least: never the player's
/// own faces and bars if another way spares them, and of the rest another unit's face less than its bar. Whatever it hides, it shows
/// whole on the display, wrist and cuff too: where no side keeps it whole at its full size it is made shorter, and where none does
/// even then, as by a corner of the display, it comes in slantwise. It keeps its way while that stays whole and clear, so that it
/// does not flit about as the bars settle.
/// </summary>
public sealed class PointingHandPositioner : BaseHintPromptPositioner
{
    /// <summary>Where the art's fingertip is, in shares of its box from the bottom left, as it points up.</summary>
    public static readonly Vector2 Finger = new(.43f, .95f);

    /// <summary>
    /// How much of its box the art fills across, and how much room a face keeps around it, in UI units: the box round a head is
    /// taken from its joint, and a wide face or a hat reaches a little past it.
    /// </summary>
    private const float Ink = .75f, FaceMargin = 12;

    /// <summary>
    /// What the art paints of its box, in shares of it from the bottom left, as it points up: from the fingertip at the top to the
    /// cuff at the foot, and from the heel of the hand on the left to the knuckles on the right, outline included.
    /// </summary>
    private static readonly Vector2 PaintedLow = new(.11f, .01f), PaintedHigh = new(.94f, .99f);

    /// <summary>Half a head's width, in world units, about its joint: the head reaches as far below the joint and twice as far above.</summary>
    private const float HeadHalf = .3f;

    /// <summary>
    /// How much what the hand hides weighs: a face of the player's own side or its bar most, then another unit's face, then its bar;
    /// the face of the unit that it points at least of all, so that of the ways that hide nothing else it takes one that touches him
    /// and leaves him in sight, its finger on his feet rather than its palm over him.
    /// </summary>
    private const float OwnWeight = 100, FaceWeight = 4, BarWeight = 1, NamedWeight = .01f;

    // The hand's turn for each side that it may come from, in order of preference: from below it points up. The slanted ones, from
    // below on the right, above on the right, above on the left and below on the left, are for a spot by a corner of the display.
    private static readonly float[] Turns = [0, 90, 180, -90, 45, 135, -135, -45];
    private const int Straight = 4;

    // The hand's sizes, in shares of its art's: a shorter hand fits between units where the whole one would hide one.
    private static readonly float[] Sizes = [1, .7f, .5f, .35f];

    // Where on a unit the fingertip may rest, in world units over its tile: its middle, its feet, its chest.
    private static readonly Vector3[] OnAUnit = [new(0, .6f, 0), Vector3.Zero, new(0, 1.1f, 0)], OnATile = [Vector3.Zero];

    /// <summary>
    /// Where on a pick-up the fingertip rests, in world units over its tile: the middle of the model as it floats and bobs, and a
    /// little under and over it, all of them on the model whatever the bob.
    /// </summary>
    public static readonly Vector3[] OnAPickUp = [new(0, .44f, 0), new(0, .36f, 0), new(0, .52f, 0), new(-.1f, .44f, 0), new(.1f, .44f, 0), new(-.18f, .44f, 0), new(.18f, .44f, 0)];

    private readonly ICameraModule camera = GamePlayEngine.Module<ICameraModule>();
    private readonly EntityId pointedAt, barOf = EntityId.Invalid;
    private readonly Vector3[]? rests;

    // A button of the HUD is named: the hand keeps off the other buttons and what else it is told to.
    private readonly bool onTheHud;
    private readonly Func<IEnumerable<Rect>>? alsoClear;
    private readonly TreeSearch<UButton> buttons = new(keep: static button => button.Node is RectNode { ActiveInHierarchy: true } && button.Interactable);

    // The height that the fingertip rests at, the side that the hand comes from and its size, once chosen.
    private (int Height, int Side, int Size)? way;

    // The rests as the last placing took them.
    private Vector3[] tried = [];

    // The art's own size, before the hand is made shorter: the hand is sized through its box, so that its scale is left to its pulse.
    private Vector2? art;

    /// <param name="target">The point of the board that the hand names.</param>
    /// <param name="pointedAt">The unit that stands on the point, whose own face and bar the hand may lie on; none for a bare tile.</param>
    /// <param name="rests">
    /// Where on what it points at the fingertip may rest, in world units from the point, in order of preference; by default a unit's
    /// middle, feet and chest, and a bare tile's middle.
    /// </param>
    public PointingHandPositioner(Vector3 target, EntityId pointedAt, Vector3[]? rests = null) : base(Vector2.Zero) =>
        (Target, this.pointedAt, this.rests) = (target, pointedAt, rests);

    /// <summary>
    /// Whether the hand also keeps off the trunk and face of the unit it points at, for advice that the player reads beside him;
    /// a lesson's hand rests its finger where the lesson's tap is taken instead.
    /// </summary>
    public bool LeavesItInSight { get; init; }

    /// <summary>
    /// Points at a mark of the HUD over the board, such as the star on a unit's bar, touching its edge on the side the hand comes
    /// from; the hand may lie on that bar, never on that unit's face.
    /// </summary>
    public PointingHandPositioner(RectNode mark, EntityId onTheBarOf) : base(Vector2.Zero) =>
        (Mark, pointedAt, barOf) = (mark, EntityId.Invalid, onTheBarOf);

    /// <summary>
    /// Points at a button of the HUD, touching its edge from the side where the hand stays on the display and hides no other button,
    /// no unit's face or bar and nothing of <paramref name="alsoClear"/>, the words that go with it.
    /// </summary>
    public PointingHandPositioner(RectNode button, Func<IEnumerable<Rect>>? alsoClear = null) : base(Vector2.Zero) =>
        (Mark, pointedAt, onTheHud, this.alsoClear) = (button, EntityId.Invalid, true, alsoClear);

    public Vector3 Target { get; }

    /// <summary>The mark of the HUD that the hand names, when it names one rather than a point of the board.</summary>
    public RectNode? Mark { get; }

    /// <summary>Where the fingertip rests now, which may lie on another of the tiles that the rests reach: the point that it names.</summary>
    public Vector3 Pointed => way is { } kept && kept.Height < tried.Length ? Target + tried[kept.Height] : Target;

    public override void Position(RectNode hand)
    {
        if (Mark is { } mark && (!mark.IsAlive() || !mark.ActiveInHierarchy))
            return;

        var room = hand.Parent is RectNode parent ? parent.WorldRect : new Rect(0, 0, UiSpace.Size.X, UiSpace.Size.Y);
        var whole = art ??= hand.Size;
        var scale = whole.Y > 0 && hand.Parent is RectNode ? room.Height / ((RectNode)hand.Parent).Size.Y : 1;
        var hidden = Hidden(room);
        if (onTheHud)
            KeepOffTheHud(hidden);
        var heights = tried = Mark is not null ? OnATile : rests ?? (pointedAt.IsValid ? OnAUnit : OnATile);
        Vector2 Tip(int height, int side) => Mark is { } on ? Edge(on.WorldRect, side) : room.Min + camera.WorldToViewportPoint(Target + heights[height]) * room.Size;
        float Covered((int Height, int Side, int Size) way)
        {
            var inked = Inked(Tip(way.Height, way.Side), whole * scale * Sizes[way.Size], Turns[way.Side]);
            var covered = 0f;
            foreach (var (box, weight) in hidden)
                covered += Area(box.Intersect(inked)) * weight;
            return covered;
        }

        float Past((int Height, int Side, int Size) way) => PastTheEdge(Tip(way.Height, way.Side), whole * scale * Sizes[way.Size], Turns[way.Side], room);

        if (way is not { } kept || kept.Height >= heights.Length || Past(kept) > 0 || Covered(kept) > 0)
        {
            // A hand cut by the display's edge, its wrist beyond it, reads as no hand: a whole one wins whatever it hides, and a
            // slanted one only where no straight one is whole.
            var ways = Enumerable.Range(0, Sizes.Length).SelectMany(size => Enumerable.Range(0, heights.Length)
                .SelectMany(height => Enumerable.Range(0, Turns.Length).Select(side => (height, side, size))));
            way = ways.MinBy(each => (Past(each), each.side >= Straight, Covered(each), each.size, each.side, each.height));
        }

        // The hand turns, and pulses, about its fingertip, which so stays on what it names however the pulse swells it.
        var (at, from, sized) = way!.Value;

        // A hand that pops, to answer a tap that its lesson refused, swells about its fingertip too.
        hand.Size = whole * Sizes[sized] * (hand.Get<Nudging>()?.Swell ?? 1);
        if (hand.Pivot != Finger) hand.Pivot = Finger;
        hand.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(Turns[from]));
        hand.AnchorMin = hand.AnchorMax = (Tip(at, from) - room.Min) / room.Size;
        hand.AnchoredPosition = Vector2.Zero;
    }

    /// <summary>The middle of the edge of a mark that a hand coming from that side touches, a little inside it.</summary>
    private static Vector2 Edge(Rect mark, int side)
    {
        const float Inside = 2;
        return side switch
        {
            0 => new Vector2(mark.Center.X, mark.Y + Inside),
            1 => new Vector2(mark.XMax - Inside, mark.Center.Y),
            2 => new Vector2(mark.Center.X, mark.YMax - Inside),
            _ => new Vector2(mark.X + Inside, mark.Center.Y),
        };
    }

    /// <summary>
    /// How far what the art paints, turned about its middle with its fingertip on the tip, reaches past the edges of the room, in UI
    /// units; 0 where it shows whole.
    /// </summary>
    private static float PastTheEdge(Vector2 tip, Vector2 size, float turn, Rect room)
    {
        var middle = tip - Rotate((Finger - new Vector2(.5f)) * size, turn);
        var (low, high) = ((PaintedLow - new Vector2(.5f)) * size, (PaintedHigh - new Vector2(.5f)) * size);
        var past = 0f;
        foreach (var corner in (ReadOnlySpan<Vector2>)[low, high, new(low.X, high.Y), new(high.X, low.Y)])
        {
            var at = middle + Rotate(corner, turn);
            past = MathF.Max(past, MathF.Max(MathF.Max(room.X - at.X, at.X - room.XMax), MathF.Max(room.Y - at.Y, at.Y - room.YMax)));
        }

        return past;
    }

    /// <summary>The box that the art fills, turned about its middle, with its fingertip on the tip.</summary>
    private static Rect Inked(Vector2 tip, Vector2 size, float turn)
    {
        var middle = tip - Rotate((Finger - new Vector2(.5f)) * size, turn);
        var side = MathF.Min(size.X, size.Y) * Ink;
        return new Rect(middle - new Vector2(side / 2), new Vector2(side));
    }

    /// <summary>
    /// The bars and the heads of the units but the one pointed at, as the camera shows them, and the trunk and face of the one pointed
    /// at, each with what hiding it weighs.
    /// </summary>
    private List<(Rect Box, float Weight)> Hidden(Rect room)
    {
        if (!GamePlayEngine.IsEnabled || GameEngine.Module<IUIModule>().GetView<HudScreenView>(EScreen.HudScreen) is not { } hud)
            return [];

        var others = HintPromptClearOfUnitsPositioner.UnitsOnBoard(hud, FaceMargin).Where(unit => unit.Unit != pointedAt).ToList();
        // Of the bar that holds the mark, what lies beside the mark is kept clear, as it is drawn: the finger touches the mark.
        List<(Rect, float)> hidden = [.. others.Select(unit => (unit.Unit == barOf ? BesideTheMark(unit.Bar.Inflate(-FaceMargin)) : unit.Bar, unit.Own ? OwnWeight : BarWeight))];
        foreach (var unit in others)
        {
            var weight = unit.Own ? OwnWeight : FaceWeight;
            if (Head(unit.Unit, room) is { } head)
                hidden.Add((head, weight));

            // The face as the bars keep clear of it, which a wide helmet or a hat makes wider than the head.
            if (InMatch.VisualOf(unit.Unit)?.Node is { } model && OverlayLayout.Now.Bars.Of(model) is { } slot)
                hidden.Add((slot.Face.Inflate(FaceMargin), weight));
        }

        // The unit pointed at, his trunk and his face: the finger touches him, the hand does not hide him.
        if (LeavesItInSight && pointedAt.IsValid && InMatch.VisualOf(pointedAt)?.Node is { } named && OverlayLayout.Now.Bars.Of(named) is { } own)
        {
            hidden.Add((own.Torso, NamedWeight));
            hidden.Add((own.Face, NamedWeight));
        }

        return hidden;
    }

    /// <summary>Adds the HUD's other buttons that take a click, and what else the hand must leave in sight, to what it keeps off.</summary>
    private void KeepOffTheHud(List<(Rect Box, float Weight)> hidden)
    {
        if (alsoClear?.Invoke() is { } clear)
            hidden.AddRange(clear.Select(box => (box, OwnWeight)));
        if (GameEngine.Module<IUIModule>().GetView<HudScreenView>(EScreen.HudScreen) is not { } hud || Mark is not { } named)
            return;

        var own = named.WorldRect;
        foreach (var button in buttons.In(hud.Node))
        {
            // The named button's own parts are what the hand touches; one as wide as the display catches clicks beside a menu.
            if (button.Node is RectNode shown && !own.Contains(shown.WorldRect.Center) && !shown.WorldRect.Contains(own.Center))
                hidden.Add((shown.WorldRect, OwnWeight));
        }
    }

    /// <summary>The part of a bar that lies right of the mark on it, as the star of a level stands at the bar's left end.</summary>
    private Rect BesideTheMark(Rect bar) =>
        Mark is { } mark && mark.WorldRect.XMax < bar.XMax ? Rect.FromMinMax(new Vector2(mark.WorldRect.XMax, bar.Y), bar.Max) : bar;

    /// <summary>The box round a unit's head as it stands this frame: its head's joint, and a head's room around and over it.</summary>
    private Rect? Head(EntityId unit, Rect room)
    {
        if (InMatch.VisualOf(unit)?.Node is not { } model)
            return null;

        foreach (var figure in model.GetAllInChildren<FigureRenderer>())
        {
            if (Array.Find(figure.joints, joint => joint.Name == "Head") is not { } joint)
                continue;

            var neck = joint.Position;
            var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (var corner in (ReadOnlySpan<Vector3>)[new(-HeadHalf, -HeadHalf, 0), new(HeadHalf, -HeadHalf, 0), new(-HeadHalf, HeadHalf * 2, 0), new(HeadHalf, HeadHalf * 2, 0)])
            {
                var point = room.Min + camera.WorldToViewportPoint(neck + corner) * room.Size;
                (low, high) = (Vector2.Min(low, point), Vector2.Max(high, point));
            }

            return Rect.FromMinMax(low, high).Inflate(FaceMargin);
        }

        return null;
    }

    private static float Area(Rect box) => box.IsEmpty ? 0 : box.Width * box.Height;

    private static Vector2 Rotate(Vector2 point, float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2((point.X * cos) - (point.Y * sin), (point.X * sin) + (point.Y * cos));
    }
}
