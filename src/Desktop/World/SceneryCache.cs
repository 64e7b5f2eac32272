using System.Runtime.InteropServices;

namespace Duvo.Desktop.World;

/// <summary>
/// A drawn copy of a view's scenery and painted ground, with their depth and outlines. While neither the camera, the light nor any
/// piece of scenery changes, a frame copies it instead of drawing them again. A software renderer transforms every vertex on the
/// main thread, and the scenery holds most of an arena's vertices. A second copy adds the sea to the first, and is made again
/// whenever the sea has drifted; the figures and all that is blended are drawn each frame.
/// </summary>
internal sealed class SceneryCache(Gpu gpu) : IDisposable
{
    /// <summary>What the scenery looked like this frame, last frame, and in the copy.</summary>
    private Look current = new(), previous = new(), kept = new();

    private RenderTarget? copy, withSea;

    /// <summary>The drift of the sea in the second copy, if it has been drawn there since the first was made.</summary>
    private Vector2? seaDrift;

    /// <summary>Whether the copy can stand in for this frame's scenery: it shows it already, or it was just made to.</summary>
    public enum EUse
    {
        /// <summary>The scenery changed since the last frame: draw it as usual.</summary>
        None,

        /// <summary>The scenery held still for a frame: draw it into <see cref="Begin"/>'s target, then copy that.</summary>
        Remake,

        /// <summary>The copy shows this frame's scenery.</summary>
        Copy,
    }

    /// <summary>Takes note of a view's scenery and says what to do with the copy.</summary>
    public EUse Observe(DrawList list, in Setting setting)
    {
        (current, previous) = (previous, current);
        current.Take(list, setting);
        if (current.SameAs(kept))
        {
            return EUse.Copy;
        }

        if (!current.SameAs(previous))
        {
            return EUse.None;
        }

        (kept, current) = (current, kept);
        current.Take(list, setting);
        return EUse.Remake;
    }

    /// <summary>Binds and clears the copy, sized like the view's target, for the scenery to be drawn into it.</summary>
    public void Begin(Texture like, Color background)
    {
        if (copy?.Texture.Width != like.Width || copy.Texture.Height != like.Height)
        {
            Dispose();
            copy = new RenderTarget(gpu, new Texture(gpu, like.Width, like.Height));
            withSea = new RenderTarget(gpu, new Texture(gpu, like.Width, like.Height));
        }

        seaDrift = null;
        copy.Begin(background);
    }

    /// <summary>
    /// Whether the sea must be drawn again for a drift: if so, binds the second copy with the first in it, for the sea to be drawn
    /// over it.
    /// </summary>
    public bool BeginSea(Vector2 drift)
    {
        if (seaDrift == drift)
        {
            return false;
        }

        seaDrift = drift;
        withSea!.Begin(copy!);
        return true;
    }

    /// <summary>Begins the view's target with the scenery, ground and sea in it.</summary>
    public void CopyInto(RenderTarget target) => target.Begin(withSea!);

    /// <summary>Lets the graphics card's memory go, and forgets the copy.</summary>
    public void Dispose()
    {
        foreach (var target in (RenderTarget?[])[copy, withSea])
        {
            target?.Texture.Dispose();
            target?.Dispose();
        }

        (copy, withSea, seaDrift) = (null, null, null);
        kept.Forget();
    }

    /// <summary>All that a view's scenery depends on, besides the scenery's own draws.</summary>
    public readonly record struct Setting(
        Matrix4x4 ViewProjection, Vector3 Eye, Vector3 Right, SceneLight Light, ArenaPainting Painting, float Night, Color Background,
        float OutlineWidth, int Width, int Height);

    private sealed class Look
    {
        private readonly List<Piece> pieces = [];
        private readonly List<Matrix4x4> joints = [];
        private Setting? setting;

        public void Take(DrawList list, in Setting setting)
        {
            this.setting = setting;
            pieces.Clear();
            joints.Clear();
            var all = CollectionsMarshal.AsSpan(list.Joints);
            foreach (var draw in list.Opaque)
            {
                if (draw.Material.shading == EShading.Scenery)
                {
                    var own = all[draw.Joints];
                    pieces.Add(new Piece(draw.Mesh, draw.Material, draw.Color, MeshPass.FlashOf(draw), own.Length));
                    joints.AddRange(own);
                }
            }
        }

        public bool SameAs(Look other) => setting is { } mine && other.setting is { } theirs && mine.Equals(theirs)
            && CollectionsMarshal.AsSpan(pieces).SequenceEqual(CollectionsMarshal.AsSpan(other.pieces))
            && CollectionsMarshal.AsSpan(joints).SequenceEqual(CollectionsMarshal.AsSpan(other.joints));

        public void Forget() => setting = null;
    }

    private readonly record struct Piece(Mesh Mesh, Material Material, Color Color, Color Flash, int Joints);
}
