using System.Runtime.InteropServices;

namespace Duvo.Desktop.Ui;

/// <summary>
/// A drawn copy of the tiles of the interface that are thick with layers, such as a tray of cards over its backing: while the quads over
/// such a tile stay as they were, a frame lays the copy in one pass in place of painting every layer again. A software renderer pays
/// for every layer of every pixel, and a hand of cards is five layers deep.
/// </summary>
/// <remarks>
/// Premultiplied layers blend in any grouping: the copy holds a tile's layers over nothing, and laid over the world it gives what
/// painting them there gives, to within a step of rounding where they are see-through.
/// </remarks>
internal sealed class UiTiles(Gpu gpu) : IDisposable
{
    /// <summary>The pixels of a tile.</summary>
    public const int Width = 64, Height = 32;

    /// <summary>Layers over a tile's pixels, on average, from which laying a copy costs less than painting them.</summary>
    public const float Thickness = 1.5f;

    private const string VertexShader = """
        void main() { gl_Position = vec4(vec2(gl_VertexID & 1, gl_VertexID >> 1) * 4. - 1., 0, 1); }
        """;

    private const string FragmentShader = """
        uniform sampler2D copy;
        uniform vec2 origin;
        out vec4 pixel;
        void main() { pixel = texelFetch(copy, ivec2(gl_FragCoord.xy - origin), 0); }
        """;

    private readonly ShaderProgram shader = new(gpu, VertexShader, FragmentShader);
    private readonly uint noVertices = gpu.Gl.GenVertexArray();
    private Tile[] current = [], previous = [], kept = [];
    private EUse[] uses = [];
    private (int Columns, int Rows, int Width, int Height) grid;
    private RenderTarget? copy;

    private enum EUse
    {
        /// <summary>Paint the tile's quads, as without a copy.</summary>
        Paint,

        /// <summary>Paint the tile's quads into the copy, as they held still for a frame, and lay the copy.</summary>
        Remake,

        /// <summary>Lay the copy, which shows the tile as it is.</summary>
        Copy,
    }

    /// <summary>
    /// A run of corners of one texture and brush, six to a quad, and the rectangle of pixels from the viewport's corner that it may
    /// touch.
    /// </summary>
    public readonly record struct Run(Texture Texture, Brush Brush, int First, int Count, Box Box);

    /// <summary>A rectangle of whole pixels, from its lower left corner to just short of its upper right one.</summary>
    public readonly record struct Box(int X0, int Y0, int X1, int Y1)
    {
        public bool IsEmpty => X1 <= X0 || Y1 <= Y0;

        public Box Within(Box other) =>
            new(Math.Max(X0, other.X0), Math.Max(Y0, other.Y0), Math.Min(X1, other.X1), Math.Min(Y1, other.Y1));
    }

    /// <summary>Where this frame paints its quads as they are.</summary>
    public List<Box> Painted { get; } = [];

    /// <summary>Where this frame paints its quads into the copy.</summary>
    public List<Box> Remade { get; } = [];

    /// <summary>Where this frame lays the copy.</summary>
    public List<Box> Laid { get; } = [];

    /// <summary>
    /// Sorts the quads into tiles over a viewport of the size given, compares each tile with the frames before, and works out where
    /// to paint, remake and lay. The corners' positions are pixels of the display, which are <paramref name="zoom"/> pixels of the
    /// viewport.
    /// </summary>
    public void Plan(Vector2Int viewport, Vector2 zoom, ReadOnlySpan<Run> runs, ReadOnlySpan<UiBatch.Corner> corners)
    {
        var (columns, rows) = ((viewport.X + Width - 1) / Width, (viewport.Y + Height - 1) / Height);
        if (grid != (columns, rows, viewport.X, viewport.Y))
        {
            Forget();
            grid = (columns, rows, viewport.X, viewport.Y);
            (current, previous, kept) = (Tiles(columns * rows), Tiles(columns * rows), Tiles(columns * rows));
            uses = new EUse[columns * rows];
        }

        (current, previous) = (previous, current);
        foreach (var tile in current) tile.Clear();
        for (var r = 0; r < runs.Length; r++)
        {
            var run = runs[r];
            for (var quad = run.First; quad < run.First + run.Count; quad += 6)
            {
                // The corners of a quad are the first three and the last of its six.
                var (a, b, c, d) =
                    (corners[quad].Position, corners[quad + 1].Position, corners[quad + 2].Position, corners[quad + 5].Position);
                var min = Vector2.Max(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)) * zoom, new(run.Box.X0, run.Box.Y0));
                var max = Vector2.Min(Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)) * zoom, new(run.Box.X1, run.Box.Y1));
                if (min.X >= max.X || min.Y >= max.Y) continue;
                for (var row = (int)(min.Y / Height); row <= Math.Min(rows - 1, (int)(max.Y / Height)); row++)
                {
                    var high = MathF.Min(max.Y, (row + 1) * Height) - MathF.Max(min.Y, row * Height);
                    for (var column = (int)(min.X / Width); column <= Math.Min(columns - 1, (int)(max.X / Width)); column++)
                    {
                        var wide = MathF.Min(max.X, (column + 1) * Width) - MathF.Max(min.X, column * Width);
                        current[row * columns + column].Add(r, run, corners.Slice(quad, 6), MathF.Max(0, wide) * MathF.Max(0, high));
                    }
                }
            }
        }

        var copies = false;
        for (var i = 0; i < uses.Length; i++)
        {
            var tile = current[i];
            var area = (Math.Min(Width, viewport.X - i % columns * Width) * Math.Min(Height, viewport.Y - i / columns * Height));
            uses[i] = tile.SameAs(kept[i]) ? EUse.Copy
                : tile.Area >= Thickness * area && tile.SameAs(previous[i]) ? EUse.Remake
                : EUse.Paint;
            if (uses[i] == EUse.Remake) kept[i].CopyFrom(tile);
            copies |= uses[i] != EUse.Paint;
        }

        Painted.Clear();
        Remade.Clear();
        Laid.Clear();
        if (!copies)
        {
            Painted.Add(new(0, 0, viewport.X, viewport.Y));
            return;
        }

        copy ??= new RenderTarget(gpu, new Texture(gpu, viewport.X, viewport.Y));
        Merge(use => use == EUse.Paint, Painted);
        Merge(use => use == EUse.Remake, Remade);
        Merge(use => use != EUse.Paint, Laid);
    }

    /// <summary>Binds the copy, for the tiles to remake to be painted into it.</summary>
    public void BeginRemake() => copy!.Bind();

    /// <summary>Lays the copy over a rectangle of the bound viewport, whose lower left corner is given.</summary>
    public void Lay(Vector2 corner, Box box)
    {
        var gl = gpu.Gl;
        gl.Scissor((int)corner.X + box.X0, (int)corner.Y + box.Y0, (uint)(box.X1 - box.X0), (uint)(box.Y1 - box.Y0));
        shader.Use().Set("origin", corner);
        copy!.Texture.Bind();
        gl.BindVertexArray(noVertices);
        gpu.DrawArrays(0, 3);
    }

    public void Dispose()
    {
        Forget();
        gpu.Gl.DeleteVertexArray(noVertices);
    }

    private static Tile[] Tiles(int count) => [.. Enumerable.Range(0, count).Select(_ => new Tile())];

    /// <summary>Gathers the tiles of a kind into rectangles, each a span of a row of tiles grown upward while the rows above match it.</summary>
    private void Merge(Func<EUse, bool> picks, List<Box> boxes)
    {
        var (columns, rows, width, height) = grid;
        var open = new List<Box>();
        var next = new List<Box>();
        for (var row = 0; row < rows; row++)
        {
            next.Clear();
            for (var column = 0; column < columns;)
            {
                if (!picks(uses[row * columns + column]))
                {
                    column++;
                    continue;
                }

                var end = column + 1;
                while (end < columns && picks(uses[row * columns + end])) end++;
                var span = new Box(column * Width, row * Height, Math.Min(end * Width, width), Math.Min((row + 1) * Height, height));
                var below = open.FindIndex(box => box.X0 == span.X0 && box.X1 == span.X1);
                if (below >= 0)
                {
                    span = span with { Y0 = open[below].Y0 };
                    open.RemoveAt(below);
                }

                next.Add(span);
                column = end;
            }

            boxes.AddRange(open);
            (open, next) = (next, open);
        }

        boxes.AddRange(open);
    }

    private void Forget()
    {
        copy?.Texture.Dispose();
        copy?.Dispose();
        copy = null;
        grid = default;
        (current, previous, kept, uses) = ([], [], [], []);
    }

    /// <summary>The quads over a tile, run by run, as they were given.</summary>
    private sealed class Tile
    {
        private readonly List<(Texture Texture, int Version, Brush Brush, int Corners)> runs = [];
        private readonly List<UiBatch.Corner> corners = [];
        private int lastRun = -1;
        private bool valid;

        public float Area { get; private set; }

        public void Clear()
        {
            runs.Clear();
            corners.Clear();
            (lastRun, Area, valid) = (-1, 0, true);
        }

        public void Add(int index, in Run run, ReadOnlySpan<UiBatch.Corner> quad, float area)
        {
            if (index != lastRun)
            {
                runs.Add((run.Texture, run.Texture.Version, run.Brush, 0));
                lastRun = index;
            }

            runs[^1] = runs[^1] with { Corners = runs[^1].Corners + quad.Length };
            corners.AddRange(quad);
            Area += area;
        }

        /// <summary>An empty tile needs no copy, and one never filled matches nothing.</summary>
        public bool SameAs(Tile other) => valid && other.valid && runs.Count > 0
            && CollectionsMarshal.AsSpan(runs).SequenceEqual(CollectionsMarshal.AsSpan(other.runs))
            && CollectionsMarshal.AsSpan(corners).SequenceEqual(CollectionsMarshal.AsSpan(other.corners));

        public void CopyFrom(Tile other)
        {
            Clear();
            runs.AddRange(other.runs);
            corners.AddRange(other.corners);
            Area = other.Area;
        }
    }
}
