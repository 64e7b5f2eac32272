namespace Duvo.Engine.Rendering;

/// <summary>Draws a picture in the world, centred on its node: rings, halos, markers, backdrops.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Picture? picture;
    public Vector2 size = Vector2.One;
    public EFacing facing;

    /// <summary>From 0, which paints over what lies behind, to 1, which only adds light to it.</summary>
    public float glow;

    /// <summary>Degrees, anticlockwise.</summary>
    public float roll;

    public override void Draw(DrawList list)
    {
        if (picture is null || color.A <= 0)
        {
            return;
        }

        var transform = Node.LocalToWorld;
        var (x, y, z) = (transform.X.AsVector3(), transform.Y.AsVector3(), transform.Z.AsVector3());
        var (right, up) = facing switch
        {
            EFacing.Ground => (x, z),
            EFacing.Upright => (x, y),
            _ => (list.View.Right * x.Length(), list.View.Up * y.Length()),
        };
        var first = list.Quads.Count;
        list.Quads.Add(Quad.Around(transform.Translation, right, up, size, roll, color));
        list.AddQuads(first, picture, glow, facing, order, transform.Translation);
    }
}
