using static Duvo.Tests.Skirmish;

namespace Duvo.Tests;

/// <summary>
/// Taps swept over piles of figures, by day and by night, at the default zoom and zoomed in. What a tap means is read from what the
/// frame draws: each figure's triangles, posed as drawn, are laid on the screen nearest first, and every point of the sweep that lies
/// well inside what one figure draws must pick that unit, wherever another unit's tap box reaches; a point where no figure draws, on a
/// team ring or beside a hat, must pick no unit. What a figure draws includes the dark outline round it, a couple of pixels wide, drawn
/// from its back faces pushed outward on the screen: a tap on the outline alone picks the figure too, and no outline lies under a
/// point where no figure draws. Pick-ups are drawn with them, and a tap where one shows in front of a figure is the pick-up's.
/// </summary>
public sealed class PileBoardInputTests : IDisposable
{
    /// <summary>Pixels between two taps of the sweep.</summary>
    private const int Spacing = 3;

    /// <summary>A tap counts only where everything this far round it is drawn by the same figure, or by none.</summary>
    private const int Margin = 2;

    private const int Nobody = -1;

    /// <summary>How close in depth, in world units, what a figure draws may lie to the board behind it before the tap is on an edge.</summary>
    private const float Grazing = .05f;

    private readonly Skirmish game = new();

    public static TheoryData<int, bool, float> Piles => new()
    {
        { 2, false, 0 },
        { 3, true, 0 },
        { 4, false, 6 },
        { 5, true, 6 },
    };

    private Fighter We => game.We;

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(Piles))]
    public void A_tap_picks_the_figure_drawn_under_it_and_none_where_no_figure_is_drawn(int count, bool night, float zoomIn)
    {
        // Straight behind one another down a column, then a step aside, so that heads, hats and bodies lie over each other.
        var tiles = new[] { Tile(5, 3), Tile(5, 4), Tile(5, 5), Tile(6, 4), Tile(4, 5) }[..count];
        string[] kinds = ["MadGnome", "RukGolem", "PlushDoll", "SherpaBee", "WhiteBeaver"];
        game.Put(We.Hero, tiles[0]);
        var units = new List<EntityId> { We.Hero };
        for (var index = 1; index < count; index++) units.Add(game.Spawn(kinds[index], tiles[index], index % 2 == 0 ? We : game.They));
        while (night && We.Module<IClockModule>().EffectiveState.IsDay) game.PassTurns(2);
        We.WaitForTurn();
        We.Player.Focus();
        if (zoomIn > 0)
        {
            We.Player.Send(InputEvent.Wheel(Display.Size / 2, zoomIn));
            We.Player.Step(2);
        }

        We.Module<ICameraModule>().ScrollTo(We.Module<IGridModule>().IndexToWorld(tiles[1]), instant: true);
        We.Player.Run(2);

        var faults = Sweep(We, units, unit => unit switch { Nobody => "no figure", 0 => "our hero", _ => $"the {kinds[unit]}" });
        Assert.True(faults.Count == 0, $"{faults.Count} taps picked wrong:\n" + string.Join("\n", faults.Take(12)));
    }

    /// <summary>
    /// Taps every few pixels over what the units draw, as the pointer picks: the UI first, the board behind it. Where a bar or a label
    /// is drawn, the UI answers, and the figures' meshes say nothing of it.
    /// </summary>
    internal static List<string> Sweep(Fighter we, List<EntityId> units, Func<int, string> name)
    {
        // What else on the board is tapped by what it draws, a pick-up on a tile, is drawn too: where it shows in front of a figure,
        // the tap is the pick-up's.
        var others = Scenes.FindAll<BoxCollider>()
            .Where(box => box.Enabled && box.wrapsMeshes && !(box.Node.GetInParent<EntityVisual>() is { } visual && units.Contains(visual.Instance.Id)))
            .ToList();
        var drawn = Draw([.. units.Select(unit => we.ModelOf(unit)), .. others.Select(box => box.Node)], we.Module<IGridModule>().IndexToWorld(0).Y);
        List<string> faults = [];
        var outlineTaps = 0;
        for (var y = drawn.Low.Y; y <= drawn.High.Y; y += Spacing)
        {
            for (var x = drawn.Low.X; x <= drawn.High.X; x += Spacing)
            {
                // The outline is too thin for the wide margin: a point on it counts where its closest neighbours agree.
                var point = new Vector2(x + .5f, y + .5f);
                var onOutline = drawn.IsOutline(x, y);
                if (drawn.Clear(x, y, onOutline ? 1 : Margin) is not { } owner || UiSystem.Current.HitTestUi(UiSpace.FromScreen(point), _ => false) is not null)
                    continue;

                var hit = Input.PickAt(point);
                if (owner >= units.Count)
                {
                    if (hit.Node != others[owner - units.Count].Node)
                        faults.Add($"({x},{y}) shows the {others[owner - units.Count].Node.Name} and picks {hit.Node?.Name ?? "nothing"}");
                    continue;
                }

                var picked = hit.Node?.GetInParent<EntityVisual>() is { } visual ? units.IndexOf(visual.Instance.Id) : Nobody;
                outlineTaps += onOutline ? 1 : 0;
                if (picked != owner)
                    faults.Add($"({x},{y}) shows {name(owner)}{(onOutline ? "'s outline" : "")} and picks {name(picked)}");
            }
        }

        Assert.True(drawn.Shown.Count(unit => unit < units.Count) == units.Count, $"only {drawn.Shown.Count(unit => unit < units.Count)} of the {units.Count} figures show");
        Assert.True(outlineTaps > 0, "no tap of the sweep fell on an outline alone");
        return faults;
    }

    /// <summary>Lays every triangle of the meshes of the units and of what else is tapped by what it draws, as the frame draws them, on the screen, keeping the nearest at each pixel.</summary>
    private static Drawing Draw(Node[] models, float ground)
    {
        var view = Camera.Main!.View;
        var drawing = new Drawing(view, ground);
        for (var unit = 0; unit < models.Length; unit++)
        {
            foreach (var renderer in models[unit].GetAllInChildren<MeshRenderer>())
            {
                if (!renderer.IsActiveAndEnabled || renderer.color.A == 0 || renderer.mesh is not { } mesh)
                    continue;

                foreach (var triangle in Posed(renderer, mesh).Chunk(3))
                    drawing.Fill(unit, [.. triangle.Select(corner => view.ToViewport(corner.Place))]);
            }
        }

        // Outlines after every surface, each pixel kept by whichever lies nearer.
        for (var unit = 0; unit < models.Length; unit++)
        {
            foreach (var renderer in models[unit].GetAllInChildren<MeshRenderer>())
            {
                if (!renderer.IsActiveAndEnabled || renderer.color.A == 0 || renderer.mesh is not { } mesh)
                    continue;

                foreach (var triangle in Posed(renderer, mesh).Take(mesh.OutlinedIndexCount).Chunk(3))
                    drawing.Fill(unit, [.. triangle.Select(corner => Pushed(view, corner))], outline: true);
            }
        }

        return drawing;
    }

    /// <summary>
    /// A corner of the outline in the viewport: pushed away from the figure on the screen, along the way its hull grows, by the
    /// outline's share of the screen's height times its weight.
    /// </summary>
    private static Vector3 Pushed(CameraView view, (Vector3 Place, Vector3 Grown, float Weight) corner)
    {
        var (at, beyond) = (view.ToViewport(corner.Place), view.ToViewport(corner.Grown));
        var outward = (new Vector2(beyond.X, beyond.Y) - new Vector2(at.X, at.Y)) * view.Size;
        if (outward.LengthSquared() == 0)
            return at;

        var push = Vector2.Normalize(outward) * (MeshRenderer.OutlineShare * view.Size.Y * corner.Weight) / view.Size;
        return at + new Vector3(push, 0);
    }

    /// <summary>
    /// The mesh's corners in the world, as the renderer hands them to the frame, a figure's following its joints; with each, a point a
    /// little way along its hull and the weight of its outline.
    /// </summary>
    private static IEnumerable<(Vector3 Place, Vector3 Grown, float Weight)> Posed(MeshRenderer renderer, Mesh mesh)
    {
        Func<Vertex, Matrix4x4> pose = _ => renderer.Node.LocalToWorld;
        if (renderer is FigureRenderer figure)
        {
            var count = Math.Min(figure.joints.Length, FigureRenderer.MaxJoints);
            var skins = Enumerable.Range(0, count)
                .Select(joint => Matrix4x4.CreateTranslation(-figure.pivots[joint]) * figure.joints[joint].LocalToWorld).ToArray();
            pose = vertex => skins[Math.Min(vertex.Joint, count - 1)];
        }

        return mesh.Indices.Select(index => mesh.Vertices[index]).Select(vertex => (
            Vector3.Transform(vertex.Position, pose(vertex)),
            Vector3.Transform(vertex.Position + vertex.Hull.ToVector() * .01f, pose(vertex)),
            vertex.Outline / 255f));
    }

    /// <summary>Which unit draws each pixel, nearest first, and how near. The board hides what lies under it, a sunk foot's outline.</summary>
    private sealed class Drawing(CameraView view, float ground)
    {
        private readonly int width = (int)view.Size.X, height = (int)view.Size.Y;
        private readonly int[] owner = Enumerable.Repeat(Nobody, (int)view.Size.X * (int)view.Size.Y).ToArray();
        private readonly float[] nearness = new float[(int)view.Size.X * (int)view.Size.Y];
        private readonly bool[] outlined = new bool[(int)view.Size.X * (int)view.Size.Y];
        private readonly bool[] grazing = new bool[(int)view.Size.X * (int)view.Size.Y];

        public (int X, int Y) Low { get; private set; } = ((int)view.Size.X, (int)view.Size.Y);
        public (int X, int Y) High { get; private set; } = (0, 0);
        public HashSet<int> Shown { get; } = [];

        /// <summary>
        /// Corners in the viewport, z their depth; nearness, the inverse of depth, runs straight across the screen. An outline is
        /// drawn from triangles that turn their backs to the eye, which wind the other way on the screen, y pointing up.
        /// </summary>
        public void Fill(int unit, Vector3[] corners, bool outline = false)
        {
            if (corners.Any(corner => corner.Z <= 0))
                return;

            var points = corners.Select(corner => (At: new Vector2(corner.X * width, corner.Y * height), Near: 1 / corner.Z)).ToArray();
            var area = Cross(points[1].At - points[0].At, points[2].At - points[0].At);
            if (MathF.Abs(area) < 1e-6f || outline && area < 0)
                return;

            var (min, max) = (Vector2.Min(points[0].At, Vector2.Min(points[1].At, points[2].At)), Vector2.Max(points[0].At, Vector2.Max(points[1].At, points[2].At)));
            for (var y = Math.Max(0, (int)min.Y); y <= Math.Min(height - 1, (int)max.Y); y++)
            {
                for (var x = Math.Max(0, (int)min.X); x <= Math.Min(width - 1, (int)max.X); x++)
                {
                    var pixel = new Vector2(x + .5f, y + .5f);
                    var (a, b) = (Cross(points[1].At - pixel, points[2].At - pixel) / area, Cross(points[2].At - pixel, points[0].At - pixel) / area);
                    if (a < 0 || b < 0 || a + b > 1)
                        continue;

                    var near = a * points[0].Near + b * points[1].Near + (1 - a - b) * points[2].Near;
                    var index = y * width + x;
                    var board = GroundNearness(pixel);
                    if (near <= nearness[index] || near < board)
                        continue;

                    // Where a foot meets the board, which of the two the ray meets first is a matter of rounding.
                    (nearness[index], owner[index], outlined[index]) = (near, unit, outline);
                    grazing[index] = board > 0 && 1 / board - 1 / near < Grazing;
                    Shown.Add(unit);
                    Low = (Math.Min(Low.X, x - 10), Math.Min(Low.Y, y - 10));
                    High = (Math.Max(High.X, x + 10), Math.Max(High.Y, y + 10));
                }
            }
        }

        /// <summary>The inverse of the board's depth at a pixel; none above the horizon.</summary>
        private float GroundNearness(Vector2 pixel)
        {
            var ray = view.RayThrough(pixel / view.Size);
            var along = (ground - ray.Origin.Y) / ray.Direction.Y;
            return along > 0 ? 1 / view.DepthOf(ray.PointAt(along)) : 0;
        }

        /// <summary>How deep what the figures draw at a pixel lies.</summary>
        public float DepthAt(int x, int y) => 1 / nearness[y * width + x];

        /// <summary>Whether what shows at a pixel is a figure's outline alone.</summary>
        public bool IsOutline(int x, int y) => x >= 0 && y >= 0 && x < width && y < height && outlined[y * width + x];

        /// <summary>The unit, or nobody, that draws every pixel this far round a point; none where the point lies on an edge.</summary>
        public int? Clear(int x, int y, int margin)
        {
            if (x < margin || y < margin || x >= width - margin || y >= height - margin)
                return null;

            var seen = owner[y * width + x];
            for (var dy = -margin; dy <= margin; dy++)
            {
                for (var dx = -margin; dx <= margin; dx++)
                {
                    if (owner[(y + dy) * width + x + dx] != seen || grazing[(y + dy) * width + x + dx])
                        return null;
                }
            }

            return seen;
        }

        private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
    }
}
