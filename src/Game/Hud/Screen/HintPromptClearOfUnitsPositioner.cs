namespace Duvo.Game.Hud.Screen;

/// <summary>A bubble whose words can be wrapped anew at another width, so that a crowd leaves it room.</summary>
public interface IWrappingBubble
{
    /// <summary>Lays the bubble out that wide; none gives it back its template's width.</summary>
    void SetWidth(float? width);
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
/// <param name="homing">
/// It goes back to where its template put it as soon as that place is clear again: the HUD's caption line has one place, over the
/// cards, and leaves it only while the board lies there.
/// </param>
public sealed class HintPromptClearOfUnitsPositioner(Func<IEnumerable<int>>? named = null, bool homing = false) : BaseHintPromptPositioner(Vector2.Zero)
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
        var pickUps = PickUpSpots(room);

        // Clear of what it names, of the pick-ups, of the player's whole units, the foe's bars and the buttons if it can be, else of
        // the player's bars and faces; on its own side if it can be, else against the other edge of the display. Where neither is
        // possible at any size, a pick-up that it does not name gives way, and nothing else does.
        List<Rect>[] clear =
        [
            [.. spoken, .. pickUps, .. units.Select(unit => unit.Own ? unit.Whole : unit.Bar), .. buttons],
            [.. spoken, .. pickUps, .. units.Select(unit => unit.Own ? unit.Head : unit.Bar), .. buttons],
        ];
        List<Rect> lastResort = [.. spoken, .. units.Where(unit => unit.Own).Select(unit => unit.Head), .. buttons];

        // The bubble's own scale is its size in a crowd; the rest is the display's, which its moves are given in.
        var shrunk = hint.LocalScale.Y > 0 ? hint.LocalScale.Y : 1;
        var scale = hint.Size.Y > 0 ? box.Height / (hint.Size.Y * shrunk) : 1;
        var back = (home.Value - hint.AnchoredPosition) * scale;
        if (homing && back != Vector2.Zero && !clear[0].Exists(blocker => Overlaps(box with { X = box.X + back.X, Y = box.Y + back.Y }, blocker)))
        {
            hint.AnchoredPosition = home.Value;
            return;
        }

        if (!clear[0].Exists(blocker => Overlaps(box, blocker)))
            return;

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
            if (hint.Get<IWrappingBubble>() is not { } bubble)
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

    /// <summary>
    /// The box of each pick-up on the board, which a bubble leaves in sight where it can: each is a move to make. Its tile as
    /// <see cref="Spots"/> gives it, and its figure as drawn, which a close framing shows much taller than its tile.
    /// </summary>
    private static List<Rect> PickUpSpots(Rect room)
    {
        if (!GamePlayEngine.IsEnabled)
            return [];

        var (grid, camera) = (GamePlayEngine.Module<IGridModule>(), GamePlayEngine.Module<ICameraModule>());
        List<Rect> spots = [];
        foreach (var pickUp in GamePlayEngine.Module<IEntityModule>().GetEntities(entity => entity.definition is CollectibleDefinition))
        {
            // One that was just taken is still an entity for the rest of the step, but off the board.
            if (!grid.IsOnBoard(pickUp.id) || grid.GetEntityTile(pickUp.id) is not (>= 0 and var tile))
                continue;

            var spot = Spots(room, [tile])[0];
            foreach (var renderer in InMatch.VisualOf(pickUp.id)?.Node.GetAllInChildren<MeshRenderer>() ?? [])
            {
                if (!renderer.Node.ActiveInHierarchy || renderer.mesh is not { } mesh)
                    continue;

                var (bounds, transform) = (mesh.Bounds, renderer.Node.LocalToWorld);
                for (var corner = 0; corner < 8; corner++)
                {
                    var at = new Vector3((corner & 1) == 0 ? bounds.Min.X : bounds.Max.X, (corner & 2) == 0 ? bounds.Min.Y : bounds.Max.Y, (corner & 4) == 0 ? bounds.Min.Z : bounds.Max.Z);
                    var point = room.Min + camera.WorldToViewportPoint(Vector3.Transform(at, transform)) * room.Size;
                    spot = Rect.FromMinMax(Vector2.Min(spot.Min, point), Vector2.Max(spot.Max, point));
                }
            }

            spots.Add(spot);
        }

        return spots;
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
