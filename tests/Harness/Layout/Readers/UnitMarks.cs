using Duvo.Desktop.Graphics;

namespace Duvo.Harness.Layout;

/// <summary>Each hero and hireling on the board: its figure and face as they stand this frame, and its life bar.</summary>
internal sealed class UnitMarks : IMarkReader
{
    public void Read(LayoutScene scene)
    {
        if (Board.Camera() is not { } camera) return;

        foreach (var visual in Scenes.FindAll<EntityVisual>())
        {
            if (Board.OwnerOf(visual.Node) is not { } owner) continue;

            var (figure, face) = Board.FigureOf(visual.Node, camera, scene.Room);
            if (figure is { } body) scene.Add(new Mark(MarkKind.Figure, body, owner));
            if (face is { } head) scene.Add(new Mark(MarkKind.Face, head, owner));
        }

        if (Board.Hud() is not { } hud) return;

        foreach (var bar in hud.LifeBarContainer.GetAllInChildren<LifeBar>())
        {
            if (!Board.IsDrawn(bar.body) || bar.CharacterAnchor?.Parent is not { } model || Board.OwnerOf(model) is not { } owner) continue;

            scene.Add(new Mark(MarkKind.Bar, Board.Drawn(bar.body), owner, bar.healthTxt.Text));
            if (bar.levelSupport.ActiveInHierarchy) scene.Add(new Mark(MarkKind.Badge, Board.Drawn(bar.levelSupport), owner, bar.levelTxt.Text));
            scene.Add(new Mark(MarkKind.BarNumber, Board.Inked(bar.healthTxt), owner, bar.healthTxt.Text));
        }
    }
}

/// <summary>How the readers see the board: through the battle camera, in UI space.</summary>
internal static class Board
{
    /// <summary>Whether what a node holds is drawn: it is active, and no canvas that it lies in is switched off, as a backdrop over the HUD does.</summary>
    public static bool IsDrawn(Node node)
    {
        if (!node.ActiveInHierarchy) return false;
        for (var at = node; at is not null; at = at.Parent)
        {
            if (at.Get<Canvas>() is { Enabled: false }) return false;
        }

        return true;
    }

    public static ICameraModule? Camera() =>
        GamePlayEngine.HasModule<ICameraModule>() && GamePlayEngine.Module<ICameraModule>() is { View: not null } camera ? camera : null;

    public static IHudStage? Hud() => GameEngine.Module<IUIModule>().GetView<IHudStage>(EScreen.HudScreen) is { } hud
        && hud.LifeBarContainer.ActiveInHierarchy ? hud : null;

    /// <summary>The name that a unit's marks share: its definition and its id. None for what is not a hero or a hireling.</summary>
    public static string? OwnerOf(Node model)
    {
        if (model.Get<EntityVisual>() is not { } visual || !GamePlayEngine.HasModule<IEntityModule>()) return null;
        var entity = GamePlayEngine.Module<IEntityModule>().GetEntity(visual.Instance.Id);
        return entity is { Exists: true, IsUnit: true } ? $"{entity.definition!.Name} {entity.id.Id}" : null;
    }

    public static Vector2 ToUi(ICameraModule camera, Vector3 world, Vector2 room) => camera.WorldToViewportPoint(world) * room;

    /// <summary>
    /// The box of every vertex of the figure in its pose of this frame, and of those that its head carries; none for a unit that is
    /// hidden or drawn without a figure.
    /// </summary>
    public static (Rect? Figure, Rect? Face) FigureOf(Node model, ICameraModule camera, Vector2 room)
    {
        if (!model.ActiveInHierarchy) return (null, null);

        var (low, high, faceLow, faceHigh) = (new Vector2(float.MaxValue), new Vector2(float.MinValue), new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var figure in model.GetAllInChildren<FigureRenderer>())
        {
            if (figure.mesh is not { } mesh || figure.joints.Length == 0) continue;

            var last = Math.Min(figure.joints.Length, figure.pivots.Length) - 1;
            var skins = Enumerable.Range(0, last + 1)
                .Select(joint => Matrix4x4.CreateTranslation(-figure.pivots[joint]) * figure.joints[joint].LocalToWorld).ToArray();
            var head = Array.FindIndex(figure.joints, joint => joint.Name == "Head");
            foreach (var vertex in mesh.Vertices)
            {
                var joint = Math.Min(vertex.Joint, last);
                var point = ToUi(camera, Vector3.Transform(vertex.Position, skins[joint]), room);
                (low, high) = (Vector2.Min(low, point), Vector2.Max(high, point));
                if (joint == head) (faceLow, faceHigh) = (Vector2.Min(faceLow, point), Vector2.Max(faceHigh, point));
            }
        }

        if (low.X > high.X) return (null, null);
        var body = Rect.FromMinMax(low, high);

        // A figure without a head of its own reads by its top quarter.
        var face = faceLow.X <= faceHigh.X ? Rect.FromMinMax(faceLow, faceHigh)
            : Rect.FromMinMax(new Vector2(body.X + body.Width / 4, body.YMax - body.Height / 4), new Vector2(body.XMax - body.Width / 4, body.YMax));
        return (body, face);
    }

    /// <summary>The box of every vertex of the shown meshes under a model, as the camera shows them: a pick-up as it bobs.</summary>
    public static Rect? ModelBox(Node model, ICameraModule camera, Vector2 room)
    {
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var renderer in model.GetAllInChildren<MeshRenderer>().Where(renderer => renderer.Node.ActiveInHierarchy && renderer.mesh is not null))
        {
            var transform = renderer.Node.LocalToWorld;
            foreach (var vertex in renderer.mesh!.Vertices)
            {
                var point = ToUi(camera, Vector3.Transform(vertex.Position, transform), room);
                (low, high) = (Vector2.Min(low, point), Vector2.Max(high, point));
            }
        }

        return low.X > high.X ? null : Rect.FromMinMax(low, high);
    }

    /// <summary>The box of everything drawn under a node: its shown images and the ink of its shown labels.</summary>
    public static Rect Drawn(Node node)
    {
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var graphic in node.GetAllInChildren<Graphic>())
        {
            if (!graphic.Node.ActiveInHierarchy || graphic.Node is not RectNode rect) continue;
            var box = graphic is Label label ? Inked(label) : rect.WorldRect;
            if (box.IsEmpty) continue;
            (low, high) = (Vector2.Min(low, box.Min), Vector2.Max(high, box.Max));
        }

        return low.X > high.X ? default : Rect.FromMinMax(low, high);
    }

    /// <summary>
    /// The box of what a node's pictures paint as it stands, in UI space: every pixel of their art that is more than half covered,
    /// at about one pixel of the art to two units, through the turn and the size of the node and of what holds it. Only what is
    /// painted counts, however the game reckons the outline of what it draws; a sliced picture, a frame that its box holds whole,
    /// counts whole.
    /// </summary>
    public static Rect Painted(RectNode node)
    {
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        void Take(Vector2 point) => (low, high) = (Vector2.Min(low, point), Vector2.Max(high, point));
        foreach (var image in node.GetAllInChildren<Image>())
        {
            if (image is not { IsActiveAndEnabled: true, Picture: { } picture } || !image.Node.ActiveInHierarchy || image.Node is not RectNode shown) continue;
            var rect = shown.Rect;
            if (picture is not SvgPicture art || picture.Border.Total != Vector2.Zero)
            {
                foreach (var corner in (ReadOnlySpan<Vector2>)[rect.Min, rect.Max, new(rect.X, rect.YMax), new(rect.XMax, rect.Y)])
                    Take(shown.TransformPoint(new(corner, 0)).AsVector2());
                continue;
            }

            // Where the painter lays the picture in its box: fitted, and with its bleed hanging outside.
            var zoom = rect.Size / (picture.Size - new Vector2(picture.Bleed * 2));
            if (image.fit != EFit.Stretch) zoom = new(image.fit == EFit.Contain ? MathF.Min(zoom.X, zoom.Y) : MathF.Max(zoom.X, zoom.Y));
            var area = new Rect(rect.Center - (picture.Size * zoom / 2), picture.Size * zoom);
            var (width, height) = ((int)Math.Clamp(MathF.Ceiling(area.Width / 2), 4, 512), (int)Math.Clamp(MathF.Ceiling(area.Height / 2), 4, 512));
            var texel = area.Size / new Vector2(width, height);
            using var pixels = SvgRaster.Render(art.Svg, width, height);
            for (var y = 0; y < height; y++)
            {
                for (var x = 0; x < width; x++)
                {
                    if (pixels.GetPixel(x, y).Alpha <= 128) continue;
                    var (left, top) = (area.X + (x * texel.X), area.YMax - (y * texel.Y));
                    foreach (var corner in (ReadOnlySpan<Vector2>)[new(left, top), new(left + texel.X, top - texel.Y), new(left, top - texel.Y), new(left + texel.X, top)])
                        Take(shown.TransformPoint(new(corner, 0)).AsVector2());
                }
            }
        }

        return low.X > high.X ? default : Rect.FromMinMax(low, high);
    }

    /// <summary>The part of a label's box that its text fills, in UI space.</summary>
    public static Rect Inked(Label label)
    {
        if (label.Text == "" || label.Node is not RectNode rect) return default;
        var world = rect.WorldRect;
        var scale = rect.Size.Y > 0 ? world.Height / rect.Size.Y : 1;
        if (label.wraps) return world;
        var size = Vector2.Min(new Vector2(label.PreferredWidth, label.FontSize) * scale, world.Size);
        return new Rect(world.Min + (world.Size - size) * label.alignment, size);
    }
}
