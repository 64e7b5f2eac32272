using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Duvo.Desktop.Ui;

/// <summary>What applies to the quads that follow. Lengths are pixels; <see cref="Sweep"/> is a signed share of a clockwise turn.</summary>
internal record struct Brush(Vector2 ClipMin, Vector2 ClipMax, Vector2 Softness, float Hue, float Saturation)
{
    public Vector2 HalfSize { get; set; }
    public float CornerRadius { get; set; }
    public float Sweep { get; set; }
}

/// <summary>Gathers quads and draws each run that shares a texture and a brush in one call.</summary>
internal sealed class UiBatch
{
    private readonly Gpu gpu;
    private readonly uint vertexArray, buffer;
    private readonly List<Corner> corners = [];
    private readonly List<(Texture Texture, Brush Brush, int First)> runs = [];
    private readonly ShaderProgram?[] shaders = new ShaderProgram?[8];

    /// <summary>This frame's runs, with the pixels that each may touch.</summary>
    private readonly List<UiTiles.Run> placed = [];

    /// <summary>On a software renderer, the copy of the interface where it is thickest.</summary>
    private readonly UiTiles? tiles;

    /// <summary>Pixel rectangles of the quads that will hide what is behind them if their sprites turn out to be opaque.</summary>
    private readonly List<(Sprite.Coverage Ink, Vector2 Min, Vector2 Max)> covers = [];
    private readonly List<(float From, float To)> spans = [];

    public UiBatch(Gpu gpu)
    {
        var gl = gpu.Gl;
        (this.gpu, vertexArray, buffer) = (gpu, gl.GenVertexArray(), gl.GenBuffer());
        tiles = gpu.IsSoftware ? new UiTiles(gpu) : null;
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        var stride = Marshal.SizeOf<Corner>();
        gpu.Attribute(0, 2, VertexAttribPointerType.Float, stride, 0);
        gpu.Attribute(1, 2, VertexAttribPointerType.Float, stride, 8);
        gpu.Attribute(2, 4, VertexAttribPointerType.Float, stride, 16);
        gpu.Attribute(3, 2, VertexAttribPointerType.Float, stride, 32);
    }

    public Brush Brush { get; set; }

    /// <summary>From the space of the rectangles given to pixels.</summary>
    public Matrix3x2 Transform { get; set; }

    /// <summary>The point that rounded corners and sweeps are measured from, and the pixels in a unit around it.</summary>
    public (Vector2 Center, Vector2 Scale) Shape { get; set; }

    /// <summary>Colours are premultiplied.</summary>
    public void Add(in Sprite sprite, Vector2 min, Vector2 max, Vector4 bottom, Vector4 top) => Add(
        sprite.Texture,
        At(min, sprite.UvMin, bottom),
        At(new(min.X, max.Y), new(sprite.UvMin.X, sprite.UvMax.Y), top),
        At(max, sprite.UvMax, top),
        At(new(max.X, min.Y), new(sprite.UvMax.X, sprite.UvMin.Y), bottom));

    /// <summary>
    /// Takes note of a rectangle that quads of a sprite fill in a colour. If the colour and the sprite are opaque and nothing fades,
    /// turns or cuts its edges, it hides what lies behind it.
    /// </summary>
    public void Cover(in Sprite sprite, Rect area, Vector4 color)
    {
        var brush = Brush;
        if (sprite.Ink is { } ink && color.W >= .999f && brush.HalfSize == default && brush.Softness == default
            && Transform.M12 == 0 && Transform.M21 == 0 && Transform.M11 > 0 && Transform.M22 > 0)
        {
            // A pixel's width in from each side, where smoothing may still read what lies around the sprite, but for the sides that
            // reach the edge of what is shown.
            static float In(float side, float edge, float step) => (side - edge) * step <= 0 ? edge : side + step;
            var (from, to) = (Vector2.Transform(area.Min, Transform), Vector2.Transform(area.Max, Transform));
            var (min, max) = (brush.ClipMin, brush.ClipMax);
            covers.Add((ink, new(In(from.X, min.X, 1), In(from.Y, min.Y, 1)), new(In(to.X, max.X, -1), In(to.Y, max.Y, -1))));
        }
    }

    /// <summary>
    /// How many rows of pixels at the bottom and at the top of a display of the given size the quads added so far hide whole, once
    /// their sprites are painted. What lies behind those rows need not be drawn.
    /// </summary>
    public (int Bottom, int Top) HiddenRows(Vector2 display)
    {
        // From each edge, for as long as the row there is covered from side to side, go on to where the first of its covers ends.
        var bottom = 0f;
        while (bottom < display.Y && IsCovered(bottom + .5f, display.X, out var up, out _)) bottom = up;
        var top = display.Y;
        while (top > bottom && IsCovered(top - .5f, display.X, out _, out var down)) top = down;
        return ((int)MathF.Min(bottom, display.Y), (int)(display.Y - MathF.Max(top, bottom)));
    }

    public void Add(in Sprite sprite, in Quad quad, Vector4 color) => Add(
        sprite.Texture,
        At(quad.BottomLeft.AsVector2(), sprite.UvMin, color),
        At(quad.TopLeft.AsVector2(), new(sprite.UvMin.X, sprite.UvMax.Y), color),
        At(quad.TopRight.AsVector2(), sprite.UvMax, color),
        At(quad.BottomRight.AsVector2(), new(sprite.UvMax.X, sprite.UvMin.Y), color));

    /// <summary>Draws into the bound viewport, which shows a display of the size given.</summary>
    public void Flush(Vector2 display)
    {
        var gl = gpu.Gl;
        Span<int> viewport = stackalloc int[4];
        gl.GetInteger(GetPName.Viewport, viewport);
        var (corner, size) = (new Vector2(viewport[0], viewport[1]), new Vector2Int(viewport[2], viewport[3]));
        var zoom = new Vector2(size.X, size.Y) / display;
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.StencilTest);
        gl.Enable(EnableCap.ScissorTest);
        gpu.Blend(true);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData<Corner>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(corners), BufferUsageARB.StreamDraw);
        Place(zoom);
        var whole = new UiTiles.Box(0, 0, size.X, size.Y);
        if (tiles is null)
        {
            Paint(corner, whole, display);
        }
        else
        {
            tiles.Plan(size, zoom, CollectionsMarshal.AsSpan(placed), CollectionsMarshal.AsSpan(corners));
            Remake(display);
            foreach (var box in tiles.Painted) Paint(corner, box, display);
            foreach (var box in tiles.Laid) tiles.Lay(corner, box);
        }

        gl.Disable(EnableCap.ScissorTest);
        corners.Clear();
        runs.Clear();
        covers.Clear();
    }

    /// <summary>Finds the pixels of the viewport that each run may touch: those of its quads, within its brush's clip.</summary>
    private void Place(Vector2 zoom)
    {
        placed.Clear();
        for (var i = 0; i < runs.Count; i++)
        {
            var (texture, brush, first) = runs[i];
            var count = (i + 1 < runs.Count ? runs[i + 1].First : corners.Count) - first;
            var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            for (var corner = first; corner < first + count; corner++)
            {
                (min, max) = (Vector2.Min(min, corners[corner].Position), Vector2.Max(max, corners[corner].Position));
            }

            var (from, to) = (Vector2.Round(brush.ClipMin * zoom), Vector2.Round(brush.ClipMax * zoom));
            (min, max) = (Vector2.Max(min * zoom, from), Vector2.Min(max * zoom, to));
            var box = count == 0 || min.X >= max.X || min.Y >= max.Y
                ? default
                : new UiTiles.Box((int)MathF.Floor(min.X), (int)MathF.Floor(min.Y), (int)MathF.Ceiling(max.X), (int)MathF.Ceiling(max.Y));
            placed.Add(new(texture, brush, first, count, box));
        }
    }

    /// <summary>Paints every run into a rectangle of the bound viewport, whose lower left corner is given.</summary>
    private void Paint(Vector2 corner, UiTiles.Box box, Vector2 display)
    {
        var gl = gpu.Gl;
        gl.BindVertexArray(vertexArray);
        foreach (var run in placed)
        {
            var inside = run.Box.Within(box);
            if (inside.IsEmpty) continue;
            gl.Scissor((int)corner.X + inside.X0, (int)corner.Y + inside.Y0, (uint)(inside.X1 - inside.X0), (uint)(inside.Y1 - inside.Y0));
            Use(run.Brush, display);
            run.Texture.Bind();
            gpu.DrawArrays(run.First, run.Count);
        }
    }

    /// <summary>Paints the tiles that held still for a frame into the copy, over nothing.</summary>
    private void Remake(Vector2 display)
    {
        if (tiles!.Remade.Count == 0) return;
        var gl = gpu.Gl;
        using var destination = gpu.KeepDestination();
        tiles.BeginRemake();
        gl.ClearColor(0, 0, 0, 0);
        foreach (var box in tiles.Remade)
        {
            gl.Scissor(box.X0, box.Y0, (uint)(box.X1 - box.X0), (uint)(box.Y1 - box.Y0));
            gl.Clear(ClearBufferMask.ColorBufferBit);
            Paint(Vector2.Zero, box, display);
        }
    }

    /// <summary>Whether opaque quads cover a row from side to side, and if so the lowest top and the highest bottom among them.</summary>
    private bool IsCovered(float row, float width, out float up, out float down)
    {
        spans.Clear();
        (up, down) = (float.MaxValue, float.MinValue);
        foreach (var (ink, min, max) in covers)
        {
            if (ink.Opaque && min.Y <= row && max.Y > row && max.X > min.X)
            {
                spans.Add((min.X, max.X));
                (up, down) = (MathF.Min(up, max.Y), MathF.Max(down, min.Y));
            }
        }

        spans.Sort();
        var reach = 0f;
        foreach (var (from, to) in spans)
        {
            if (from > reach) break;
            reach = MathF.Max(reach, to);
        }

        return reach >= width;
    }

    private Corner At(Vector2 point, Vector2 uv, Vector4 color) =>
        new(Vector2.Transform(point, Transform), uv, color, (point - Shape.Center) * Shape.Scale);

    private void Add(Texture texture, in Corner a, in Corner b, in Corner c, in Corner d)
    {
        if (runs.Count == 0 || runs[^1].Texture != texture || runs[^1].Brush != Brush) runs.Add((texture, Brush, corners.Count));
        corners.AddRange(a, b, c, a, c, d);
    }

    // A software renderer pays for every instruction of every pixel, so each mix of effects has a shader with no others.
    private void Use(in Brush brush, Vector2 display)
    {
        var (recolors, shapes, fades) = (brush.Hue != 0 || brush.Saturation != 1, brush.HalfSize != default, brush.Softness != default);
        ref var shader = ref shaders[(recolors ? 1 : 0) + (shapes ? 2 : 0) + (fades ? 4 : 0)];
        shader ??= new(gpu, UiShaders.Vertex, UiShaders.Fragment(recolors, shapes, fades));
        shader.Use().Set("display", display);
        if (recolors) shader.Set("recolor", new Vector2(float.DegreesToRadians(brush.Hue), brush.Saturation));
        if (shapes) shader.Set("shape", new Vector4(brush.HalfSize, brush.CornerRadius, brush.Sweep));
        if (!fades) return;
        shader.Set("clip", new Vector4(brush.ClipMin, brush.ClipMax.X, brush.ClipMax.Y));
        shader.Set("softness", Vector2.Max(brush.Softness, new(.01f)));
    }

    /// <summary>A corner of a quad, its position in pixels of the display.</summary>
    internal readonly record struct Corner(Vector2 Position, Vector2 Uv, Vector4 Color, Vector2 FromCenter);
}
