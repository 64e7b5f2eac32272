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
    /// <summary>Half a tile, and how high over its tile a pick-up floats and bobs, in world units.</summary>
    private const float TileHalf = .5f, PickUpHeight = .8f;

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

    // What the bubble keeps clear, gathered anew each time it is placed into lists it keeps: the HUD's caption is placed every frame.
    private readonly List<Rect> spoken = [], pickUps = [], buttons = [], clearOfWholes = [], clearOfHeads = [], lastResort = [];
    private readonly List<(Rect Bar, Rect Head, Rect Whole, bool Own)> units = [];
    private readonly Scratch scratch = new();

    // What the bubble keeps clear was gathered for this frame's placing, by Look.
    private bool looked;

    /// <summary>
    /// Gathers what the bubble keeps clear, as the board stands this frame, for <see cref="IsClearAtHome"/> and the next
    /// <see cref="Position"/>: the HUD's caption asks about its place at several sizes, and is then placed, with one look at the board.
    /// </summary>
    public void Look(RectNode hint)
    {
        home ??= hint.AnchoredPosition;
        Gather(Room(hint));
        looked = true;
    }

    /// <summary>
    /// Whether the bubble, laid out at <paramref name="size"/> in its own units, would lie clear in the place where its template put
    /// it, as what it keeps clear stood at the last <see cref="Look"/>. It is measured about its pivot, which stays where it is.
    /// </summary>
    public bool IsClearAtHome(RectNode hint, Vector2 size)
    {
        home ??= hint.AnchoredPosition;
        var box = hint.WorldRect;
        var shrunk = hint.LocalScale.Y > 0 ? hint.LocalScale.Y : 1;
        var scale = hint.Size.Y > 0 ? box.Height / (hint.Size.Y * shrunk) : 1;
        var pivot = box.Min + (hint.Pivot * box.Size) + ((home.Value - hint.AnchoredPosition) * scale);
        var shown = size * shrunk * scale;
        return !AnyOverlaps(new Rect(pivot - (hint.Pivot * shown), shown), clearOfWholes);
    }

    private static Rect Room(RectNode hint) => hint.Parent is RectNode parent ? parent.WorldRect : new Rect(0, 0, UiSpace.Size.X, UiSpace.Size.Y);

    public override void Position(RectNode hint)
    {
        home ??= hint.AnchoredPosition;
        var box = hint.WorldRect;
        var room = Room(hint);
        if (!looked)
            Gather(room);
        looked = false;

        // The bubble's own scale is its size in a crowd; the rest is the display's, which its moves are given in.
        var shrunk = hint.LocalScale.Y > 0 ? hint.LocalScale.Y : 1;
        var scale = hint.Size.Y > 0 ? box.Height / (hint.Size.Y * shrunk) : 1;
        var back = (home.Value - hint.AnchoredPosition) * scale;
        if (homing && back != Vector2.Zero && !AnyOverlaps(box with { X = box.X + back.X, Y = box.Y + back.Y }, clearOfWholes))
        {
            hint.AnchoredPosition = home.Value;
            return;
        }

        if (!AnyOverlaps(box, clearOfWholes))
            return;

        // Clear of what it names, of the pick-ups, of the player's whole units, the foe's bars and the buttons if it can be, else of
        // the player's bars and faces; on its own side if it can be, else against the other edge of the display. Where neither is
        // possible at any size, a pick-up that it does not name gives way, and nothing else does.
        var across = box.X - room.X < room.XMax - box.XMax ? room.XMax - Margin - box.XMax - back.X : room.X + Margin - box.X - back.X;
        if (Place(clearOfWholes) || Place(clearOfHeads) || Shorten() || Place(lastResort))
            return;

        bool Place(List<Rect> kept)
        {
            foreach (var sideways in (ReadOnlySpan<float>)[0, across])
            {
                if (Nearest(box with { X = box.X + back.X + sideways }, back.Y, room, kept) is { } shift)
                {
                    hint.AnchoredPosition += new Vector2(back.X + sideways, shift) / scale;
                    return true;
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

    /// <summary>Fills the three lists of what the bubble keeps clear, from the most it would like to clear to the least it must.</summary>
    private void Gather(Rect room)
    {
        spoken.Clear();
        if (GamePlayEngine.IsEnabled)
        {
            foreach (var tile in Named)
                spoken.Add(Spot(room, tile));
        }

        PickUpSpots(room);
        Blockers();

        clearOfWholes.Clear();
        clearOfHeads.Clear();
        lastResort.Clear();
        foreach (var list in (ReadOnlySpan<List<Rect>>)[clearOfWholes, clearOfHeads, lastResort])
            list.AddRange(spoken);
        clearOfWholes.AddRange(pickUps);
        clearOfHeads.AddRange(pickUps);
        foreach (var unit in units)
        {
            clearOfWholes.Add(unit.Own ? unit.Whole : unit.Bar);
            clearOfHeads.Add(unit.Own ? unit.Head : unit.Bar);
            if (unit.Own)
                lastResort.Add(unit.Head);
        }

        foreach (var list in (ReadOnlySpan<List<Rect>>)[clearOfWholes, clearOfHeads, lastResort])
            list.AddRange(buttons);
    }

    private static bool AnyOverlaps(Rect box, List<Rect> blockers)
    {
        foreach (var blocker in blockers)
        {
            if (Overlaps(box, blocker))
                return true;
        }

        return false;
    }

    /// <summary>The least shift up or down, nearest to where the template puts the bubble, that keeps it clear and on the display.</summary>
    private static float? Nearest(Rect box, float fromHome, Rect room, List<Rect> kept)
    {
        for (var distance = 0f; distance < room.Height; distance += Step)
        {
            foreach (var shift in (ReadOnlySpan<float>)[fromHome + distance, fromHome - distance])
            {
                var moved = box with { Y = box.Y + shift };
                if (moved.Y >= room.Y + Margin && moved.YMax <= room.YMax - Margin && !AnyOverlaps(moved, kept))
                    return shift;
            }
        }

        return null;
    }

    /// <summary>The box of a tile as the camera shows it, with what stands on it up to a pick-up's height.</summary>
    private static Rect Spot(Rect room, int tile)
    {
        var (grid, camera) = (GamePlayEngine.Module<IGridModule>(), GamePlayEngine.Module<ICameraModule>());
        var middle = grid.IndexToWorld(tile);
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(-1, -1), new(1, -1), new(-1, 1), new(1, 1)])
        {
            // The box rises in the world, not on the screen: a close framing looks at a pick-up from low down, and sees it stand
            // much taller over its tile than a framing from high above.
            foreach (var up in (ReadOnlySpan<float>)[0, PickUpHeight])
            {
                var at = middle + new Vector3(corner.X * TileHalf, up, corner.Y * TileHalf);
                var point = room.Min + camera.WorldToViewportPoint(at) * room.Size;
                (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
            }
        }

        return Rect.FromMinMax(min, max);
    }

    /// <summary>
    /// The box of each pick-up on the board, which a bubble leaves in sight where it can: each is a move to make. Its tile as
    /// <see cref="Spot"/> gives it, and its figure as drawn, which a close framing shows much taller than its tile.
    /// </summary>
    private void PickUpSpots(Rect room)
    {
        pickUps.Clear();
        if (!GamePlayEngine.IsEnabled)
            return;

        var (grid, camera) = (GamePlayEngine.Module<IGridModule>(), GamePlayEngine.Module<ICameraModule>());
        GamePlayEngine.Module<IEntityModule>().GatherEntities(static entity => entity.definition is CollectibleDefinition, scratch.Entities);
        foreach (var pickUp in scratch.Entities)
        {
            // One that was just taken is still an entity for the rest of the step, but off the board.
            if (!grid.IsOnBoard(pickUp.id) || grid.GetEntityTile(pickUp.id) is not (>= 0 and var tile))
                continue;

            var spot = Spot(room, tile);
            if (InMatch.VisualOf(pickUp.id)?.Node is { } figure)
            {
                foreach (var renderer in scratch.Figure(pickUps.Count).In(figure))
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
            }

            pickUps.Add(spot);
        }
    }

    /// <summary>Each unit's bar, and from its bar down to its face and down to its feet; and each button of the HUD that takes a click.</summary>
    private void Blockers()
    {
        units.Clear();
        buttons.Clear();
        if (!GamePlayEngine.IsEnabled || GameEngine.Module<IUIModule>().GetView<HudScreenView>(EScreen.HudScreen) is not { } hud)
            return;

        foreach (var button in scratch.Buttons.In(hud.Node))
            buttons.Add(((RectNode)button.Node).WorldRect);

        var local = GamePlayEngine.Module<IPlayerModule>().LocalPlayerId;
        var entities = GamePlayEngine.Module<IEntityModule>();
        var bars = scratch.Bars.In(hud.LifeBarContainer);
        for (var i = 0; i < bars.Length; i++)
        {
            if (Unit(bars[i], entities, UnitMargin - Margin, scratch.Parts(i)) is { } unit)
                units.Add((unit.Bar, unit.Head, unit.Whole, unit.Unit.ownerId == local));
        }
    }

    /// <summary>A bar's unit, by its bar grown by <paramref name="margin"/>, from its bar down to its face and down to its feet.</summary>
    private static (Entity Unit, Rect Bar, Rect Head, Rect Whole)? Unit(LifeBar bar, IEntityModule entities, float margin, TreeSearch<Graphic> parts)
    {
        if (!bar.body.ActiveInHierarchy || bar.body is not RectNode body || bar.CharacterAnchor?.Parent?.Get<EntityVisual>() is not { } visual)
            return null;
        if (entities.GetEntity(visual.Instance.Id) is not { Exists: true } unit)
            return null;

        var shown = Drawn(body, parts.In(body)).Inflate(margin);
        return (unit, shown, Rect.FromMinMax(new Vector2(shown.X, shown.Y - FaceHeight), shown.Max),
            Rect.FromMinMax(new Vector2(shown.X, shown.Y - FigureHeight), shown.Max));
    }

    /// <summary>
    /// What the bubble finds on the board and the HUD, kept so that a frame's look leaves no garbage, and walks the HUD and the
    /// figures only when they changed: the HUD's caption is placed every frame. The bars and the pick-ups' figures are searched
    /// each by the search of its place in the list, which looks again when another comes to that place.
    /// </summary>
    private sealed class Scratch
    {
        public readonly List<Entity> Entities = [];
        public readonly TreeSearch<UButton> Buttons = new(keep: static button => button.Node is RectNode { ActiveInHierarchy: true } && button.Interactable);
        public readonly TreeSearch<LifeBar> Bars = new();
        private readonly List<TreeSearch<Graphic>> parts = [];
        private readonly List<TreeSearch<MeshRenderer>> figures = [];

        public TreeSearch<Graphic> Parts(int bar) => Nth(parts, bar);

        public TreeSearch<MeshRenderer> Figure(int pickUp) => Nth(figures, pickUp);

        private static TreeSearch<TPart> Nth<TPart>(List<TreeSearch<TPart>> searches, int index) where TPart : class
        {
            while (searches.Count <= index)
                searches.Add(new());
            return searches[index];
        }
    }

    /// <summary>The box of everything shown of a bar: its badge and star stand out of its frame.</summary>
    private static Rect Drawn(RectNode bar, ReadOnlySpan<Graphic> parts)
    {
        var box = bar.WorldRect;
        for (var i = 0; i < parts.Length; i++)
        {
            if (parts[i].Node is RectNode { ActiveInHierarchy: true } shown)
                box = Rect.FromMinMax(Vector2.Min(box.Min, shown.WorldRect.Min), Vector2.Max(box.Max, shown.WorldRect.Max));
        }

        return box;
    }

    private static bool Overlaps(Rect a, Rect b) => !a.Intersect(b.Inflate(Margin)).IsEmpty;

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
            if (Unit(bar, entities, margin, new TreeSearch<Graphic>()) is { } unit)
                yield return (unit.Unit.id, unit.Bar, unit.Head, unit.Whole, unit.Unit.ownerId == local);
        }
    }
}
