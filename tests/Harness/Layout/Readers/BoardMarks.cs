using Duvo.Game.Match.Targeting;

namespace Duvo.Harness.Layout;

/// <summary>
/// The small marks that effects draw on the board: a guard's shield on each tile it stops, a sleeper's letters, and the badge
/// that bobs over a chosen tile to say what a second tap will do there.
/// </summary>
internal sealed class BoardMarks : IMarkReader
{
    // A letter in the last of its fade no longer reads.
    private const float Faded = .3f;

    private static readonly (string Effect, string Kind)[] Marked = [("FX_GuardStopper", MarkKind.Shield), ("FX_Asleep", MarkKind.Sleep)];

    public void Read(LayoutScene scene)
    {
        if (Board.Camera() is not { } camera) return;

        var view = camera.View!.Value;
        foreach (var effect in Scenes.FindAll<VfxObject>())
        {
            var at = Array.FindIndex(Marked, mark => mark.Effect == effect.VfxId.Name);
            var badges = effect.Node.GetAllInChildren<SelectedTileArrow>().Select(badge => badge.Node).ToList();
            if (!effect.Node.ActiveInHierarchy || (at < 0 && badges.Count == 0)) continue;

            var kind = at < 0 ? MarkKind.TileBadge : Marked[at].Kind;
            var owner = $"{effect.VfxId.Name} at {effect.Node.Position.X:0.#},{effect.Node.Position.Z:0.#}";
            List<Quad> quads = [];
            foreach (var sprite in effect.Node.GetAllInChildren<SpriteRenderer>())
            {
                if (sprite.picture is null || !sprite.IsActiveAndEnabled || sprite.color.A <= Faded) continue;
                // Of a chosen tile, only the badge is a mark: its corners lie flat round the tile.
                if (at < 0 && !badges.Any(sprite.Node.IsChildOf)) continue;
                var transform = sprite.Node.LocalToWorld;
                var (x, y, z) = (transform.X.AsVector3(), transform.Y.AsVector3(), transform.Z.AsVector3());
                var (right, up) = sprite.facing switch
                {
                    EFacing.Ground => (x, z),
                    EFacing.Upright => (x, y),
                    _ => (view.Right * x.Length(), view.Up * y.Length()),
                };
                quads.Add(Quad.Around(transform.Translation, right, up, sprite.size, sprite.roll, sprite.color));
            }

            foreach (var particles in effect.Node.GetAllInChildren<ParticleSystem>())
            {
                if (particles.IsActiveAndEnabled) particles.WriteQuads(quads, view.Right, view.Up);
            }

            // Each letter of a sleeper is a mark of its own, since they drift apart.
            foreach (var quad in quads.Where(quad => quad.Color.A > Faded))
            {
                var corners = ((Vector3[])[quad.BottomLeft, quad.TopLeft, quad.TopRight, quad.BottomRight])
                    .Select(corner => Board.ToUi(camera, corner, scene.Room)).ToArray();
                scene.Add(new Mark(kind, Rect.FromMinMax(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max)), owner));
            }
        }
    }
}
