namespace Duvo.Engine.Rendering;

/// <summary>All that one camera sees in one frame, culled and sorted. Kept and refilled, so that a frame allocates nothing.</summary>
public sealed class DrawList
{
    public CameraView View { get; private set; }

    /// <summary>The arena in view, which brings its own ground and light.</summary>
    public ArenaRenderer? Arena { get; set; }

    /// <summary>Nearest first, so that hidden pixels are never shaded.</summary>
    public List<MeshDraw> Opaque { get; } = [];

    /// <summary>What lies on the ground, in the order to draw it. Shadows fall on these.</summary>
    public List<BlendedDraw> Decals { get; } = [];

    /// <summary>Furthest first.</summary>
    public List<BlendedDraw> Blended { get; } = [];

    public List<Matrix4x4> Joints { get; } = [];
    public List<Quad> Quads { get; } = [];

    public void Collect(Camera camera) => Collect(camera, camera.View);

    /// <summary>What a camera sees from another view of its own, such as its steady one.</summary>
    public void Collect(Camera camera, in CameraView view)
    {
        Begin(view);
        foreach (var renderer in Stage.Current.Renderers)
        {
            if (camera.layers.Contains(renderer.Node.Layer))
            {
                renderer.Draw(this);
            }
        }

        Sort();
    }

    public void Collect(FigurePicture picture)
    {
        Begin(picture.View);
        AddTemplate(picture.Template);

        // Rings and footers belong to the board, not to a portrait.
        Decals.Clear();
        Sort();
    }

    public void Add(in MeshDraw draw)
    {
        if (draw.Color.A <= 0)
        {
            return;
        }

        if (draw.Material.shading == EShading.Decal)
        {
            Decals.Add(new BlendedDraw(draw, default, draw.Order, 0, Decals.Count));
        }
        else if (draw.Material.shading is EShading.Figure or EShading.Scenery && draw.Color.A >= 1)
        {
            Opaque.Add(draw);
        }
        else
        {
            Blended.Add(new BlendedDraw(draw, default, draw.Order, draw.Depth, Blended.Count));
        }
    }

    /// <summary>Queues the quads from <paramref name="first"/> to the end of the list, as one thing that lies at a point.</summary>
    public void AddQuads(int first, Picture? picture, float glow, EFacing facing, int order, Vector3 at)
    {
        if (first == Quads.Count)
        {
            return;
        }

        if (facing is EFacing.Camera or EFacing.Motion)
        {
            PullForward(first);
        }

        var draw = new QuadDraw(first..Quads.Count, picture, glow);
        if (facing == EFacing.Ground && at.Y < .1f)
        {
            Decals.Add(new BlendedDraw(null, draw, order, 0, Decals.Count));
        }
        else
        {
            Blended.Add(new BlendedDraw(null, draw, order, View.DepthOf(at), Blended.Count));
        }
    }

    private static int FurthestFirst(BlendedDraw a, BlendedDraw b) =>
        (a.Order, b.Depth, a.Sequence).CompareTo((b.Order, a.Depth, b.Sequence));

    /// <summary>Slides billboards toward the eye, which leaves them the same on screen but keeps the ground from cutting them.</summary>
    private void PullForward(int first)
    {
        for (var i = first; i < Quads.Count; i++)
        {
            var quad = Quads[i];
            var reach = .3f + Vector3.Distance(quad.BottomLeft, quad.TopRight) / 2;
            var share = MathF.Min(.5f, reach / MathF.Max(View.DepthOf(quad.BottomLeft), .01f));
            Quads[i] = quad with
            {
                BottomLeft = Vector3.Lerp(quad.BottomLeft, View.Eye, share),
                TopLeft = Vector3.Lerp(quad.TopLeft, View.Eye, share),
                TopRight = Vector3.Lerp(quad.TopRight, View.Eye, share),
                BottomRight = Vector3.Lerp(quad.BottomRight, View.Eye, share),
            };
        }
    }

    private void AddTemplate(Node node)
    {
        foreach (var component in node.Components)
        {
            if (component is Renderer { Enabled: true } renderer)
            {
                renderer.Draw(this);
            }
        }

        foreach (var child in node.Children.Where(child => child.ActiveSelf))
        {
            AddTemplate(child);
        }
    }

    private void Begin(CameraView view)
    {
        View = view;
        Arena = null;
        Opaque.Clear();
        Decals.Clear();
        Blended.Clear();
        Joints.Clear();
        Quads.Clear();
    }

    private void Sort()
    {
        Opaque.Sort((a, b) => a.Depth.CompareTo(b.Depth));
        Decals.Sort(FurthestFirst);
        Blended.Sort(FurthestFirst);
    }
}
