namespace Duvo.Game.Presentation.Overlays;

/// <summary>
/// Something small on the board that a player must see and that life bars keep clear of: a pick-up, a guard's shield on a tile, the
/// letters that drift off a sleeper. It reaches over a box of its own space. Where a bar must stand over it all the same, a mark
/// that has leeway steps aside within it, and one that finds no clear step there is not drawn while the bar stands over it, so
/// that no half of it peeks out from under the bar; a mark without leeway, a pick-up, always shows where it is.
/// </summary>
public sealed class BoardMark : Component
{
    public Vector3 center;
    public Vector3 size = Vector3.One;

    /// <summary>How far it may step aside from where it was put, each way along its own axes, in its own units.</summary>
    public Vector3 leeway;

    // Where it was put, in its parent's space, and where it was stepped to from there; a position that someone else gives it is
    // where it is put from then on.
    private Vector3 rest, stepped;
    private bool isStepped;
    private Vector3[]? steps;

    /// <summary>Whether it gave way by not being drawn.</summary>
    public bool IsHidden { get; private set; }

    /// <summary>Its box on the screen where it was put, from 0 to 1 from the bottom left; empty while it is hidden.</summary>
    internal Rect OnScreen(in Projection projection, Vector2 room)
    {
        if (!Node.ActiveInHierarchy) return default;
        if (!isStepped || Node.LocalPosition != stepped) (rest, stepped, isStepped) = (Node.LocalPosition, Node.LocalPosition, true);

        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        var toWorld = Node.LocalToWorld * Matrix4x4.CreateTranslation(RestWorld - Node.Position);
        for (var corner = 0; corner < 8; corner++)
        {
            var local = center + size / 2 * new Vector3((corner & 1) == 0 ? -1 : 1, (corner & 2) == 0 ? -1 : 1, (corner & 4) == 0 ? -1 : 1);
            var point = projection.ToViewport(Vector3.Transform(local, toWorld)) * room;
            (low, high) = (Vector2.Min(low, point), Vector2.Max(high, point));
        }

        return Rect.FromMinMax(low, high);
    }

    /// <summary>
    /// Takes the nearest step within its leeway, staying put first, at which it lies under none of the bars; with none, and leeway
    /// to look in, it hides until a bar leaves it room.
    /// </summary>
    internal void GiveWay(in Projection projection, Vector2 room, Rect atRest, IReadOnlyList<Rect> bars)
    {
        if (atRest.IsEmpty || bars.Count == 0)
        {
            if (isStepped && Node.LocalPosition == stepped) Node.LocalPosition = rest;
            (rest, stepped) = (Node.LocalPosition, Node.LocalPosition);
            Hide(false);
            return;
        }

        var world = RestWorld;
        steps ??= [.. Steps.Select(step => step * leeway).Distinct()];
        var (best, found) = (Vector3.Zero, false);
        for (var tried = 0; tried < steps.Length && !found; tried++)
        {
            var step = Vector3.TransformNormal(steps[tried], Node.LocalToWorld);
            var moved = (projection.ToViewport(world + step) - projection.ToViewport(world)) * room;
            var box = atRest with { X = atRest.X + moved.X, Y = atRest.Y + moved.Y };
            if (!Overlaps(bars, box)) (best, found) = (step, true);
        }

        Node.Position = world + best;
        stepped = Node.LocalPosition;
        Hide(!found && leeway != Vector3.Zero);
    }

    // Asked for each step on most frames of a battle, so without a closure.
    private static bool Overlaps(IReadOnlyList<Rect> bars, Rect box)
    {
        for (var index = 0; index < bars.Count; index++)
        {
            if (bars[index].Overlaps(box)) return true;
        }

        return false;
    }

    private Vector3 RestWorld => Node.Parent is { } parent ? parent.TransformPoint(rest) : rest;

    private void Hide(bool hide)
    {
        if (IsHidden == hide) return;
        IsHidden = hide;
        foreach (var renderer in Node.GetAllInChildren<Renderer>(includeInactive: true)) renderer.Enabled = !hide;

        // What is not drawn takes no click either.
        foreach (var collider in Node.GetAllInChildren<Collider>(includeInactive: true)) collider.Enabled = !hide;
    }

    // Nearest first: none, half way along one axis, then two, then the whole way.
    private static readonly Vector3[] Steps =
    [
        .. from x in (float[])[-1, -.5f, 0, .5f, 1] from y in (float[])[-1, -.5f, 0, .5f, 1] from z in (float[])[-1, -.5f, 0, .5f, 1]
           let step = new Vector3(x, y, z) orderby step.LengthSquared(), x, y, z select step,
    ];

    protected override void OnStart() => OverlayLayout.Now.Track(this);
}
