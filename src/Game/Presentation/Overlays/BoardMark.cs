namespace Duvo.Game.Presentation.Overlays;

/// <summary>
/// Something small on the board that a player must see and that life bars keep clear of: a pick-up, a guard's shield on a tile, the
/// letters that drift off a sleeper. It reaches over a box of its own space.
/// </summary>
public sealed class BoardMark : Component
{
    public Vector3 center;
    public Vector3 size = Vector3.One;

    /// <summary>Its box on the screen, from 0 to 1 from the bottom left; empty while it is hidden.</summary>
    internal Rect OnScreen(in Projection projection, Vector2 room)
    {
        if (!Node.ActiveInHierarchy) return default;

        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        var toWorld = Node.LocalToWorld;
        for (var corner = 0; corner < 8; corner++)
        {
            var local = center + size / 2 * new Vector3((corner & 1) == 0 ? -1 : 1, (corner & 2) == 0 ? -1 : 1, (corner & 4) == 0 ? -1 : 1);
            var point = projection.ToViewport(Vector3.Transform(local, toWorld)) * room;
            (low, high) = (Vector2.Min(low, point), Vector2.Max(high, point));
        }

        return Rect.FromMinMax(low, high);
    }

    protected override void OnStart() => OverlayLayout.Now.Track(this);
}
