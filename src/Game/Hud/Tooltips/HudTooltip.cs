namespace Duvo.Game.Hud.Tooltips;

/// <summary>
/// A box that explains a piece of the HUD while that is held. It stands beside what it explains and points at it: at its button
/// from its usual place, or, when that place would hide what it speaks of on the board, from the other side of the board.
/// </summary>
public abstract class HudTooltip : Component, IOverlay
{
    /// <summary>How far the box keeps from the figures or tiles that it points at, in UI units.</summary>
    private const float Clearance = 36;

    /// <summary>How far from its corners a pointer may stand, in UI units.</summary>
    private const float PointerInset = 70;

    /// <summary>How finely the pointer looks along and into what it points at for a spot on no face or bar, in UI units.</summary>
    private const float PointerStep = 12;

    /// <summary>
    /// What a pointer pays for lying on a face, or for ending on a face or a bar, far more than the way to the farthest end of what it
    /// points at: it does so only where every spot on its subject leaves it no other way.
    /// </summary>
    private const float Covering = 1e6f;

    /// <summary>The end of a pointer that meets what it points at, in UI units.</summary>
    private const float TipSize = 6;

    /// <summary>Hiding what it speaks of counts this many times as much as hiding a face or a bar.</summary>
    private const float SubjectWeight = 20;

    private readonly List<Rect> sights = [], bodies = [], faces = [], parts = [];

    /// <summary>One for each of the pieces that share this tooltip.</summary>
    public List<Node> arrows = [];

    /// <summary>The pointers on the box's upper and lower edges that point at what it speaks of on the board.</summary>
    public RectNode? pointerUp, pointerDown;

    /// <summary>Where the box stands when its usual place would hide what it speaks of: an edge of the screen, and the gap to it.</summary>
    public Vector2 otherAnchor = Anchor.Top;
    public float otherOffset;

    private (Vector2 Anchor, Vector2 Position)? usual;
    private int arrowIndex;
    private float? pointerLength, restUp, restDown;

    /// <summary>In the first battle a tooltip stays when the pointer lifts, so that the tutorial can talk about it.</summary>
    public static bool OutlastsThePress => InMatch.Tutorial.CurrentMainStep == ETutorialMainStep.FirstGame;

    public bool IsShown => Node.ActiveSelf;

    /// <summary>Whether it has made way for what it speaks of on the board.</summary>
    public bool IsAside { get; private set; }

    private RectNode Box => (RectNode)Node;

    public void Show(int arrowIndex = 0)
    {
        this.arrowIndex = arrowIndex;
        Node.SetActive(true);
        Place();
        OverlayLayout.Now.Track(this);
    }

    public void Hide() => Node.SetActive(false);

    public void Release()
    {
        if (!OutlastsThePress) Hide();
    }

    public void SetArrowIndex(int index)
    {
        arrowIndex = index;
        foreach (var (each, arrow) in arrows.Index()) arrow.SetActive(!IsAside && each == index);
    }

    /// <summary>What the shown box speaks of on the board, as a rectangle of UI space; none when it speaks of nothing there.</summary>
    public Rect? SpokenOf => IsShown ? Subject() : null;

    /// <summary>What the box speaks of on the board, as a rectangle of UI space; none when it speaks of nothing there.</summary>
    protected virtual Rect? Subject() => null;

    /// <summary>The figures and tiles move under it, so the overlay layout has it look again every frame while it is shown.</summary>
    bool IOverlay.Place()
    {
        if (!IsShown) return false;
        Place();
        return true;
    }

    /// <summary>The text of a description's term, with its icons and colours.</summary>
    protected static string Describe(string term) =>
        term == "" ? "" : GameEngine.Module<ITextIconModule>().IconizeAndColorize(Localization.Get(term), boldColorizeText: true);

    /// <summary>An empty text takes no room.</summary>
    protected static void Write(Label label, string text)
    {
        label.Text = text;
        label.Node.SetActive(text != "");
    }

    /// <summary>The pieces of what the box speaks of that its pointer may end on: all of it, unless the box says otherwise.</summary>
    protected virtual void PartsOf(Rect subject, List<Rect> into) => into.Add(subject);

    /// <summary>The tiles that the board shows for what the local player aims, each on its own; the whole aim where none shows.</summary>
    protected static void AimedTiles(Rect aim, List<Rect> into)
    {
        var count = into.Count;
        if (InMatch.Grid.GridHighlight is { Zones: [_, ..] } highlights)
        {
            foreach (var tile in highlights.Zones.Where(zone => zone.Node.ActiveSelf).SelectMany(zone => zone.Tiles).Distinct())
            {
                var middle = InMatch.Grid.GridToWorld(tile);
                if (Around([middle - Vector3.UnitZ / 2, middle + Vector3.UnitZ / 2]) is { } seen) into.Add(seen);
            }
        }

        if (into.Count == count) into.Add(aim);
    }

    /// <summary>The upright box around the figure of a unit on the board, in UI space.</summary>
    protected static Rect? FigureOf(EntityId unit)
    {
        if (Battle.VisualOf(unit) is not { } visual || !visual.Node.ActiveInHierarchy) return null;
        var height = visual.Node.Get<BoxCollider>()?.size.Y ?? 1.8f;
        return Around([visual.Node.Position, visual.Node.Position + Vector3.UnitY * height], halfWidth: .45f);
    }

    /// <summary>The upright box around some points of the board, each widened by half a tile, in UI space.</summary>
    protected static Rect? Around(IEnumerable<Vector3> points, float halfWidth = .5f)
    {
        var corners = points.SelectMany(point => (Vector3[])[point - Vector3.UnitX * halfWidth, point + Vector3.UnitX * halfWidth])
            .Select(point => Battle.Camera.WorldToViewportPoint(point) * UiSpace.Size).ToList();
        if (corners.Count == 0) return null;
        return Rect.FromMinMax(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    /// <summary>What the local player is aiming: their hero and the tiles that the board shows for it.</summary>
    protected static Rect? Aim()
    {
        if (InMatch.Grid.GridHighlight is not { Zones: [_, ..] } highlights) return null;
        var tiles = highlights.Zones.Where(zone => zone.Node.ActiveSelf).SelectMany(zone => zone.Tiles).Distinct()
            .Select(InMatch.Grid.GridToWorld);
        var hero = FigureOf(Battle.Entities.GetPlayerHero(Battle.Players.LocalPlayerId).id);
        if (Around(tiles) is not { } area) return hero;
        return hero is { } figure ? Rect.FromMinMax(Vector2.Min(area.Min, figure.Min), Vector2.Max(area.Max, figure.Max)) : area;
    }

    /// <summary>
    /// Keeps to the usual place unless that hides what the box speaks of, a unit's face or a bar; then takes the other place if
    /// that hides none of them. Where both hide something, the one that hides least, what it speaks of above all. A box that hangs
    /// from the top of the screen stays under the top bar, whose clock runs on while the player reads.
    /// </summary>
    private void Place()
    {
        usual ??= (Box.AnchorMin, Box.AnchoredPosition);
        var subject = Subject();
        var onScreen = new Rect(Vector2.Zero, UiSpace.Size);
        var seen = subject is { } found && found.Overlaps(onScreen) ? found : (Rect?)null;
        sights.Clear();
        OverlayLayout.Now.InSight(sights);

        var (anchor, position, aside, least) = (usual.Value.Anchor, usual.Value.Position, false, float.MaxValue);
        foreach (var (hook, at, isOther) in ((Vector2, Vector2, bool)[])[(usual.Value.Anchor, usual.Value.Position, false), (otherAnchor, new(0, otherOffset), true)])
        {
            // The other place is for making way for what the box speaks of on the board.
            if (isOther && seen is null) continue;
            var hidden = Hidden(RectAt(hook, at), seen);
            if (hidden < least) (anchor, position, aside, least) = (hook, at, isOther, hidden);
            if (least <= 0) break;
        }

        (Box.AnchorMin, Box.AnchorMax, Box.Pivot, Box.AnchoredPosition) = (anchor, anchor, anchor, position);

        IsAside = aside;
        SetArrowIndex(arrowIndex);
        var pointsUp = aside && seen!.Value.Center.Y > RectAt(anchor, position).Center.Y;
        Point(pointerUp, aside && pointsUp, seen, up: true);
        Point(pointerDown, aside && !pointsUp, seen, up: false);
    }

    /// <summary>What a box there would hide: what it speaks of weighs most, then faces and bars, by the area that it covers of them.</summary>
    private float Hidden(Rect box, Rect? subject)
    {
        var hidden = subject is { } seen ? SubjectWeight * OverlayCost.Covered(box, seen.Inflate(Clearance)) : 0;
        foreach (var sight in sights) hidden += OverlayCost.Covered(box, sight);
        return hidden;
    }

    /// <summary>Where the box would stand, in UI space, hung by that anchor.</summary>
    private Rect RectAt(Vector2 anchor, Vector2 position)
    {
        var parent = ((RectNode)Node.Parent!).WorldRect;
        var size = Box.Size;
        var hook = parent.Min + (anchor * parent.Size) + position;
        return new(hook - (anchor * size), size);
    }

    /// <summary>
    /// Puts the pointer on the subject with its tip on it, so that it never ends over whatever stands between: over the subject's
    /// middle, as near the box's edge as it allows, unless the pointer would lie there on a face or a bar, the subject's own face
    /// included; then over the nearest part of the subject where it lies on none. Where every part leaves it on one, its tip still
    /// keeps off them all and the rest of it off faces, lying on the least of the bars.
    /// </summary>
    private void Point(RectNode? pointer, bool shown, Rect? subject, bool up)
    {
        if (pointer is null) return;
        pointer.SetActive(shown);
        if (!shown || subject is not { } seen) return;
        pointerLength ??= pointer.Size.Y;
        var box = RectAt(Box.AnchorMin, Box.AnchoredPosition);
        var reach = box.Width / 2 - PointerInset;
        // The pointer's root tucks under the box's edge, by as much as its usual place leaves it there.
        var tucked = pointerLength.Value / 2 - Math.Abs(PointerRest(pointer, up));
        var length = pointerLength.Value;
        // The art keeps its shape, so the pointer leaves the box's edge and comes down (or up) to stand with its tip on the subject.
        var rest = up ? length / 2 - tucked : tucked - length / 2;
        var (left, right) = (box.Center.X - reach, box.Center.X + reach);
        var near = up ? seen.Y : seen.YMax;
        var goal = new Vector2(Math.Clamp(seen.Center.X, left, right), near);
        parts.Clear();
        PartsOf(seen, parts);
        bodies.Clear();
        sights.Clear();
        faces.Clear();
        OverlayLayout.Now.InSight(sights, bodies, faces);
        var (tip, best) = (goal, float.MaxValue);
        foreach (var part in parts)
        {
            var (from, to) = (Math.Max(part.X, left), Math.Min(part.XMax, right));
            if (from > to) continue;

            // Along and into the subject a step at a time, its far edges included.
            for (var depth = 0f; depth < part.Height + PointerStep; depth += PointerStep)
            {
                for (var along = from; along < to + PointerStep; along += PointerStep)
                {
                    var x = MathF.Min(along, to);
                    var at = new Vector2(x, up ? part.Y + MathF.Min(depth, part.Height) : part.YMax - MathF.Min(depth, part.Height));

                    // The pointer stands out of the box's edge at least as far as its usual place: a tip nearer than that could not be reached.
                    if (up ? at.Y < box.YMax + rest + length / 2 : at.Y > box.Y + rest - length / 2) continue;
                    var far = Math.Abs(at.X - goal.X) + Math.Abs(at.Y - goal.Y);
                    if (far >= best) continue;

                    // Its tip on a face or a bar would point at that; the rest of it over a face would hide it; over a bar's end, least.
                    var body = new Rect(new Vector2(x - pointer.Size.X / 2, up ? at.Y - length : at.Y), pointer.Size);
                    var end = new Rect(at - new Vector2(TipSize / 2), new Vector2(TipSize));
                    var cost = far + OverlayCost.OverFace * Hidden(body, null) + (Lies(end, sights) ? 2 * Covering : 0) + (Lies(body, faces) ? Covering : 0);
                    foreach (var figure in bodies) cost += OverlayCost.OverBody * OverlayCost.Covered(body, figure);
                    if (cost < best) (tip, best) = (at, cost);
                }
            }
        }

        var onSubject = up ? tip.Y - length / 2 - box.YMax : tip.Y + length / 2 - box.Y;
        pointer.AnchoredPosition = new(Math.Clamp(tip.X - box.Center.X, -reach, reach),
            up ? Math.Max(rest, onSubject) : Math.Min(rest, onSubject));
    }

    /// <summary>Whether a box lies on any of some faces or bars, with the room kept for a figure's sway.</summary>
    private static bool Lies(Rect box, List<Rect> on)
    {
        foreach (var sight in on)
        {
            if (box.Overlaps(sight.Inflate(OverlayCost.Sway))) return true;
        }

        return false;
    }

    /// <summary>How far the pointer's middle stands from the box's edge in its usual place, which the content gives it.</summary>
    private float PointerRest(RectNode pointer, bool up) =>
        up ? restUp ??= pointer.AnchoredPosition.Y : restDown ??= pointer.AnchoredPosition.Y;
}
