using static Duvo.Tests.Skirmish;

namespace Duvo.Tests;

/// <summary>
/// Taps swept over piles of figures, by day and by night, at the default zoom and zoomed in. What a tap means is read from what the
/// frame draws: each figure's triangles, posed as drawn, are laid on the screen nearest first, and every point of the sweep that lies
/// well inside what one figure draws must pick that unit, wherever another unit's tap box reaches; a point where no figure draws, on a
/// team ring or beside a hat, must pick no unit.
/// </summary>
public sealed class PileBoardInputTests : IDisposable
{
    /// <summary>Pixels between two taps of the sweep.</summary>
    private const int Spacing = 3;

    /// <summary>A tap counts only where everything this far round it is drawn by the same figure, or by none.</summary>
    private const int Margin = 2;

    private const int Nobody = -1;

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
        var drawn = Draw([.. units.Select(unit => we.ModelOf(unit))]);
        List<string> faults = [];
        for (var y = drawn.Low.Y; y <= drawn.High.Y; y += Spacing)
        {
            for (var x = drawn.Low.X; x <= drawn.High.X; x += Spacing)
            {
                var point = new Vector2(x + .5f, y + .5f);
                if (drawn.Clear(x, y) is not { } owner || UiSystem.Current.HitTestUi(UiSpace.FromScreen(point), _ => false) is not null)
                    continue;

                var picked = Input.PickAt(point).Node?.GetInParent<EntityVisual>() is { } visual ? units.IndexOf(visual.Instance.Id) : Nobody;
                if (picked != owner)
                    faults.Add($"({x},{y}) shows {name(owner)} and picks {name(picked)}");
            }
        }

        Assert.True(drawn.Shown.Count == units.Count, $"only {drawn.Shown.Count} of the {units.Count} figures show");
        return faults;
    }

    /// <summary>Lays every triangle of the units' meshes, as the frame draws them, on the screen, keeping the nearest at each pixel.</summary>
    private static Drawing Draw(Node[] models)
    {
        var view = Camera.Main!.View;
        var drawing = new Drawing(view.Size);
        for (var unit = 0; unit < models.Length; unit++)
        {
            foreach (var renderer in models[unit].GetAllInChildren<MeshRenderer>())
            {
                if (!renderer.IsActiveAndEnabled || renderer.color.A == 0 || renderer.mesh is not { } mesh)
                    continue;

                foreach (var triangle in Posed(renderer, mesh).Chunk(3))
                    drawing.Fill(unit, triangle.Select(view.ToViewport).ToArray());
            }
        }

        return drawing;
    }

    /// <summary>The mesh's corners in the world, as the renderer hands them to the frame: a figure's follow its joints.</summary>
    private static IEnumerable<Vector3> Posed(MeshRenderer renderer, Mesh mesh)
    {
        if (renderer is not FigureRenderer figure)
            return mesh.Indices.Select(index => Vector3.Transform(mesh.Vertices[index].Position, renderer.Node.LocalToWorld));

        var count = Math.Min(figure.joints.Length, FigureRenderer.MaxJoints);
        var skins = Enumerable.Range(0, count)
            .Select(joint => Matrix4x4.CreateTranslation(-figure.pivots[joint]) * figure.joints[joint].LocalToWorld).ToArray();
        return mesh.Indices.Select(index => mesh.Vertices[index])
            .Select(vertex => Vector3.Transform(vertex.Position, skins[Math.Min(vertex.Joint, count - 1)]));
    }

    /// <summary>Which unit draws each pixel, nearest first, and how near.</summary>
    private sealed class Drawing(Vector2 size)
    {
        private readonly int width = (int)size.X, height = (int)size.Y;
        private readonly int[] owner = Enumerable.Repeat(Nobody, (int)size.X * (int)size.Y).ToArray();
        private readonly float[] nearness = new float[(int)size.X * (int)size.Y];

        public (int X, int Y) Low { get; private set; } = ((int)size.X, (int)size.Y);
        public (int X, int Y) High { get; private set; } = (0, 0);
        public HashSet<int> Shown { get; } = [];

        /// <summary>Corners in the viewport, z their depth; nearness, the inverse of depth, runs straight across the screen.</summary>
        public void Fill(int unit, Vector3[] corners)
        {
            if (corners.Any(corner => corner.Z <= 0))
                return;

            var points = corners.Select(corner => (At: new Vector2(corner.X * width, corner.Y * height), Near: 1 / corner.Z)).ToArray();
            var area = Cross(points[1].At - points[0].At, points[2].At - points[0].At);
            if (MathF.Abs(area) < 1e-6f)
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
                    if (near <= nearness[index])
                        continue;

                    (nearness[index], owner[index]) = (near, unit);
                    Shown.Add(unit);
                    Low = (Math.Min(Low.X, x - 10), Math.Min(Low.Y, y - 10));
                    High = (Math.Max(High.X, x + 10), Math.Max(High.Y, y + 10));
                }
            }
        }

        /// <summary>The unit, or nobody, that draws every pixel round a point; none where the point lies on an edge.</summary>
        public int? Clear(int x, int y)
        {
            if (x < Margin || y < Margin || x >= width - Margin || y >= height - Margin)
                return null;

            var seen = owner[y * width + x];
            for (var dy = -Margin; dy <= Margin; dy++)
            {
                for (var dx = -Margin; dx <= Margin; dx++)
                {
                    if (owner[(y + dy) * width + x + dx] != seen)
                        return null;
                }
            }

            return seen;
        }

        private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
    }
}
