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
/// Puts a pointing hand's fingertip on a tile of the board, or on the unit that stands there, the hand coming from the side where it
/// hides no face and no bar but those of the unit that it points at: from below if it can, else from the right, from above or from
/// the left, its tip on the unit's middle, feet or chest; where every way hides something, the way that hides least. It keeps its
/// way while that stays clear, so that it does not flit about as the bars settle.
/// </summary>
/// <param name="pointedAt">The unit that stands on the point, whose own face and bar the hand may lie on; none for a bare tile.</param>
/// <param name="rests">
/// Where on what it points at the fingertip may rest, in world units from the point, in order of preference; by default a unit's
/// middle, feet and chest, and a bare tile's middle.
/// </param>
public sealed class PointingHandPositioner(Vector3 target, EntityId pointedAt, Vector3[]? rests = null) : BaseHintPromptPositioner(Vector2.Zero)
{
    /// <summary>Where the art's fingertip is, in shares of its box from the bottom left, as it points up.</summary>
    public static readonly Vector2 Finger = new(.43f, .95f);

    /// <summary>
    /// How much of its box the art fills across, and how much room a face keeps around it, in UI units: the box round a head is
    /// taken from its joint, and a wide face or a hat reaches a little past it.
    /// </summary>
    private const float Ink = .75f, FaceMargin = 12;

    /// <summary>Half a head's width, in world units, about its joint: the head reaches as far below the joint and twice as far above.</summary>
    private const float HeadHalf = .3f;

    // The hand's turn for each side that it may come from, in order of preference: from below it points up.
    private static readonly float[] Turns = [0, 90, 180, -90];

    // Where on a unit the fingertip may rest, in world units over its tile: its middle, its feet, its chest.
    private static readonly Vector3[] OnAUnit = [new(0, .6f, 0), Vector3.Zero, new(0, 1.1f, 0)], OnATile = [Vector3.Zero];

    private readonly ICameraModule camera = GamePlayEngine.Module<ICameraModule>();

    // The height that the fingertip rests at and the side that the hand comes from, once chosen.
    private (int Height, int Side)? way;

    // The rests as the last placing took them.
    private Vector3[] tried = [];

    public Vector3 Target { get; } = target;

    /// <summary>Where the fingertip rests now, which may lie on another of the tiles that the rests reach: the point that it names.</summary>
    public Vector3 Pointed => way is { } kept && kept.Height < tried.Length ? Target + tried[kept.Height] : Target;

    public override void Position(RectNode hand)
    {
        var room = hand.Parent is RectNode parent ? parent.WorldRect : new Rect(0, 0, UiSpace.Size.X, UiSpace.Size.Y);
        var scale = hand.Size.Y > 0 && hand.Parent is RectNode ? room.Height / ((RectNode)hand.Parent).Size.Y : 1;
        var size = hand.Size * scale;
        var hidden = Hidden(room);
        var heights = tried = rests ?? (pointedAt.IsValid ? OnAUnit : OnATile);
        Vector2 Tip(int height) => room.Min + camera.WorldToViewportPoint(Target + heights[height]) * room.Size;
        float Covered((int Height, int Side) way) => hidden.Sum(box => Area(box.Intersect(Inked(Tip(way.Height), size, Turns[way.Side]))));

        if (way is not { } kept || kept.Height >= heights.Length || Covered(kept) > 0)
        {
            var ways = Enumerable.Range(0, heights.Length).SelectMany(height => Enumerable.Range(0, Turns.Length).Select(side => (height, side)));
            way = ways.MinBy(each => (Covered(each), each.side, each.height));
        }

        var (at, side) = way!.Value;
        var turn = Turns[side];
        hand.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(turn));
        var middle = Tip(at) - Rotate((Finger - new Vector2(.5f)) * size, turn);
        hand.AnchorMin = hand.AnchorMax = (middle - room.Min) / room.Size;
        hand.AnchoredPosition = (hand.Pivot - new Vector2(.5f)) * hand.Size;
    }

    /// <summary>The box that the art fills, turned about its middle, with its fingertip on the tip.</summary>
    private static Rect Inked(Vector2 tip, Vector2 size, float turn)
    {
        var middle = tip - Rotate((Finger - new Vector2(.5f)) * size, turn);
        var side = MathF.Min(size.X, size.Y) * Ink;
        return new Rect(middle - new Vector2(side / 2), new Vector2(side));
    }

    /// <summary>The bars and the heads of the units but the one pointed at, as the camera shows them.</summary>
    private List<Rect> Hidden(Rect room)
    {
        if (!GamePlayEngine.IsEnabled || GameEngine.Module<IUIModule>().GetView<HudScreenView>(EScreen.HudScreen) is not { } hud)
            return [];

        var others = HintPromptClearOfUnitsPositioner.UnitsOnBoard(hud, FaceMargin).Where(unit => unit.Unit != pointedAt).ToList();
        List<Rect> hidden = [.. others.Select(unit => unit.Bar)];
        foreach (var unit in others)
        {
            if (Head(unit.Unit, room) is { } head)
                hidden.Add(head);

            // The face as the bars keep clear of it, which a wide helmet or a hat makes wider than the head.
            if (InMatch.VisualOf(unit.Unit)?.Node is { } model && OverlayLayout.Now.Bars.Of(model) is { } slot)
                hidden.Add(slot.Face.Inflate(FaceMargin));
        }

        return hidden;
    }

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
