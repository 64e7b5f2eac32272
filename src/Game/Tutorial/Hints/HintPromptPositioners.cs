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
/// Leaves the bubble where its template put it, moved up or down as little as it takes, or else to the other side of the display, to
/// clear what its words speak of, the pick-ups on the board, the player's own units, their bars and the figures under them, and the
/// HUD's buttons: a hint over the match must not hide what it teaches, a move that the player may want to make, how the player's side
/// stands, nor what they click next. Where the board leaves no such room, it is laid out across the display, which makes it shorter,
/// and then a little smaller, down to three quarters of its size; only where even that finds no room does it let a pick-up go, and
/// never the player's faces and bars. Once clear it stays, so that it does not follow every step of the units; it moves again only
/// when it stops being clear.
/// </summary>
/// <param name="named">The tiles that the words speak of; none when it is not given.</param>
public sealed class HintPromptClearOfUnitsPositioner(Func<IEnumerable<int>>? named = null) : BaseHintPromptPositioner(Vector2.Zero)
{
    /// <summary>Half a tile, in world units; and how far above its tile a pick-up's figure rises, in shares of the tile's height.</summary>
    private const float TileHalf = .5f, PickUpRise = .6f;

    /// <summary>The smallest that a crowd makes the bubble, and the step by which it gets there, in shares of its size.</summary>
    public const float SmallestScale = .75f, ScaleStep = .05f;

    /// <summary>The tiles that the words speak of, as they lie now.</summary>
    public IEnumerable<int> Named => named?.Invoke() ?? [];

    /// <summary>About how far a figure, and its face, stand under its bar, in UI units.</summary>
    public const float FigureHeight = 200, FaceHeight = 130;

    /// <summary>
    /// The room kept around what the bubble clears, and the steps in which it looks for a place. Bars are laid out after the bubble,
    /// and settle over a few frames as units move: the room around a unit allows for that.
    /// </summary>
    private const float Margin = 8, UnitMargin = 32, Step = 20;

    private Vector2? home;

    public override void Position(RectNode hint)
    {
        home ??= hint.AnchoredPosition;
        var (units, buttons) = Blockers();
        var box = hint.WorldRect;
        var room = hint.Parent is RectNode parent ? parent.WorldRect : new Rect(0, 0, UiSpace.Size.X, UiSpace.Size.Y);
        var spoken = Spots(room, Named);
        var pickUps = Spots(room, PickUps());

        // Clear of what it names, of the pick-ups, of the player's whole units, the foe's bars and the buttons if it can be, else of
        // the player's bars and faces; on its own side if it can be, else against the other edge of the display. Where neither is
        // possible at any size, a pick-up that it does not name gives way, and nothing else does.
        List<Rect>[] clear =
        [
            [.. spoken, .. pickUps, .. units.Select(unit => unit.Own ? unit.Whole : unit.Bar), .. buttons],
            [.. spoken, .. pickUps, .. units.Select(unit => unit.Own ? unit.Head : unit.Bar), .. buttons],
        ];
        List<Rect> lastResort = [.. spoken, .. units.Where(unit => unit.Own).Select(unit => unit.Head), .. buttons];
        if (!clear[0].Exists(blocker => Overlaps(box, blocker)))
            return;

        // The bubble's own scale is its size in a crowd; the rest is the display's, which its moves are given in.
        var shrunk = hint.LocalScale.Y > 0 ? hint.LocalScale.Y : 1;
        var scale = hint.Size.Y > 0 ? box.Height / (hint.Size.Y * shrunk) : 1;
        var back = (home.Value - hint.AnchoredPosition) * scale;
        var across = box.X - room.X < room.XMax - box.XMax ? room.XMax - Margin - box.XMax - back.X : room.X + Margin - box.X - back.X;
        if (Place(clear) || Shorten() || Place([lastResort]))
            return;

        bool Place(List<Rect>[] passes)
        {
            foreach (var kept in passes)
            {
                foreach (var sideways in (ReadOnlySpan<float>)[0, across])
                {
                    if (Nearest(box with { X = box.X + back.X + sideways }, back.Y, room, kept) is { } shift)
                    {
                        hint.AnchoredPosition += new Vector2(back.X + sideways, shift) / scale;
                        return true;
                    }
                }
            }

            return false;
        }

        // Long words leave it no room in a crowd: it is laid out across the display, which makes it shorter, then made a step smaller
        // and laid out across again; it looks again once its new height is known, from where it now stands.
        bool Shorten()
        {
            if (hint.Get<HintPrompt>() is not { } bubble)
                return false;

            var wide = (room.Width - Margin * 2) / scale;
            var smaller = hint.Size.X * shrunk < wide - 1 ? shrunk : MathF.Round((shrunk - ScaleStep) / ScaleStep) * ScaleStep;
            if (smaller < SmallestScale - .001f)
                return false;

            var pivot = box.X + hint.Pivot.X * box.Width;
            bubble.SetWidth(wide / smaller);
            hint.LocalScale = new Vector3(smaller, smaller, 1);
            var width = wide * scale;
            hint.AnchoredPosition += new Vector2((room.X + Margin + hint.Pivot.X * width - pivot) / scale, 0);
            home = null;
            return true;
        }
    }

    /// <summary>The least shift up or down, nearest to where the template puts the bubble, that keeps it clear and on the display.</summary>
    private static float? Nearest(Rect box, float fromHome, Rect room, List<Rect> kept)
    {
        for (var distance = 0f; distance < room.Height; distance += Step)
        {
            foreach (var shift in (ReadOnlySpan<float>)[fromHome + distance, fromHome - distance])
            {
                var moved = box with { Y = box.Y + shift };
                if (moved.Y >= room.Y + Margin && moved.YMax <= room.YMax - Margin && !kept.Exists(blocker => Overlaps(moved, blocker)))
                    return shift;
            }
        }

        return null;
    }

    /// <summary>The box of each of the tiles as the camera shows it, with what stands on it: a pick-up's figure rises over its tile.</summary>
    private static List<Rect> Spots(Rect room, IEnumerable<int> tiles)
    {
        if (!GamePlayEngine.IsEnabled)
            return [];

        var (grid, camera) = (GamePlayEngine.Module<IGridModule>(), GamePlayEngine.Module<ICameraModule>());
        List<Rect> spots = [];
        foreach (var tile in tiles)
        {
            var middle = grid.IndexToWorld(tile);
            var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (var corner in (ReadOnlySpan<Vector2>)[new(-1, -1), new(1, -1), new(-1, 1), new(1, 1)])
            {
                var point = room.Min + camera.WorldToViewportPoint(middle + new Vector3(corner.X, 0, corner.Y) * TileHalf) * room.Size;
                (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
            }

            spots.Add(Rect.FromMinMax(min, max with { Y = max.Y + (max.Y - min.Y) * PickUpRise }));
        }

        return spots;
    }

    /// <summary>The tiles of the pick-ups on the board, which a bubble leaves in sight where it can: each is a move to make.</summary>
    private static IEnumerable<int> PickUps()
    {
        if (!GamePlayEngine.IsEnabled)
            return [];

        var grid = GamePlayEngine.Module<IGridModule>();
        return GamePlayEngine.Module<IEntityModule>().GetEntities(entity => entity.definition is CollectibleDefinition)
            .Select(pickUp => grid.GetEntityTile(pickUp.id)).Where(tile => tile >= 0);
    }

    /// <summary>The box of everything shown of a bar: its badge and star stand out of its frame.</summary>
    private static Rect Drawn(RectNode bar)
    {
        var box = bar.WorldRect;
        foreach (var part in bar.GetAllInChildren<Graphic>())
        {
            if (part.Node is RectNode { ActiveInHierarchy: true } shown)
                box = Rect.FromMinMax(Vector2.Min(box.Min, shown.WorldRect.Min), Vector2.Max(box.Max, shown.WorldRect.Max));
        }

        return box;
    }

    private static bool Overlaps(Rect a, Rect b) => !a.Intersect(b.Inflate(Margin)).IsEmpty;

    /// <summary>
    /// Each unit's bar, and from its bar down to its face and down to its feet; and each button of the HUD that takes a click.
    /// </summary>
    private static (List<(Rect Bar, Rect Head, Rect Whole, bool Own)> Units, List<Rect> Buttons) Blockers()
    {
        if (!GamePlayEngine.IsEnabled || GameEngine.Module<IUIModule>().GetView<HudScreenView>(EScreen.HudScreen) is not { } hud)
            return ([], []);

        return ([.. Units(hud)], [.. hud.Node.GetAllInChildren<UButton>()
            .Where(button => button.Node is RectNode { ActiveInHierarchy: true } && button.Interactable)
            .Select(button => ((RectNode)button.Node).WorldRect)]);
    }

    private static IEnumerable<(Rect Bar, Rect Head, Rect Whole, bool Own)> Units(HudScreenView hud) =>
        UnitsOnBoard(hud, UnitMargin - Margin).Select(unit => (unit.Bar, unit.Head, unit.Whole, unit.Own));

    /// <summary>
    /// Each unit on the board by its bar, grown by <paramref name="margin"/>, from its bar down to its face and down to its feet, as
    /// the HUD shows it this frame.
    /// </summary>
    internal static IEnumerable<(EntityId Unit, Rect Bar, Rect Head, Rect Whole, bool Own)> UnitsOnBoard(HudScreenView hud, float margin)
    {
        var local = GamePlayEngine.Module<IPlayerModule>().LocalPlayerId;
        var entities = GamePlayEngine.Module<IEntityModule>();
        foreach (var bar in hud.LifeBarContainer.GetAllInChildren<LifeBar>())
        {
            if (!bar.body.ActiveInHierarchy || bar.body is not RectNode body || bar.CharacterAnchor?.Parent?.Get<EntityVisual>() is not { } visual)
                continue;
            if (entities.GetEntity(visual.Instance.Id) is not { Exists: true } unit)
                continue;

            var shown = Drawn(body).Inflate(margin);
            yield return (unit.id, shown, Rect.FromMinMax(new Vector2(shown.X, shown.Y - FaceHeight), shown.Max),
                Rect.FromMinMax(new Vector2(shown.X, shown.Y - FigureHeight), shown.Max), unit.ownerId == local);
        }
    }
}

/// <summary>
/// Puts a pointing hand's fingertip on a tile of the board, or on the unit that stands there, the hand coming from the side where it
/// hides no face and no bar but those of the unit that it points at: from below if it can, else from the right, from above or from
/// the left, its tip on the unit's middle, feet or chest; where every way hides something, the way that hides least. It keeps its
/// way while that stays clear, so that it does not flit about as the bars settle.
/// </summary>
/// <param name="pointedAt">The unit that stands on the point, whose own face and bar the hand may lie on; none for a bare tile.</param>
public sealed class PointingHandPositioner(Vector3 target, EntityId pointedAt) : BaseHintPromptPositioner(Vector2.Zero)
{
    /// <summary>Where the art's fingertip is, in shares of its box from the bottom left, as it points up.</summary>
    public static readonly Vector2 Finger = new(.43f, .95f);

    /// <summary>How much of its box the art fills across, and how much room a face keeps around it, in UI units.</summary>
    private const float Ink = .75f, FaceMargin = 4;

    /// <summary>Half a head's width, in world units, about its joint: the head reaches as far below the joint and twice as far above.</summary>
    private const float HeadHalf = .3f;

    // The hand's turn for each side that it may come from, in order of preference: from below it points up.
    private static readonly float[] Turns = [0, 90, 180, -90];

    // Where on a unit the fingertip may rest, in world units over its tile: its middle, its feet, its chest.
    private static readonly float[] Heights = [.6f, 0, 1.1f];

    private readonly ICameraModule camera = GamePlayEngine.Module<ICameraModule>();

    // The height that the fingertip rests at and the side that the hand comes from, once chosen.
    private (int Height, int Side)? way;

    public Vector3 Target { get; } = target;

    public override void Position(RectNode hand)
    {
        var room = hand.Parent is RectNode parent ? parent.WorldRect : new Rect(0, 0, UiSpace.Size.X, UiSpace.Size.Y);
        var scale = hand.Size.Y > 0 && hand.Parent is RectNode ? room.Height / ((RectNode)hand.Parent).Size.Y : 1;
        var size = hand.Size * scale;
        var hidden = Hidden(room);
        var heights = pointedAt.IsValid ? Heights : [0f];
        Vector2 Tip(int height) => room.Min + camera.WorldToViewportPoint(Target + Vector3.UnitY * heights[height]) * room.Size;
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
