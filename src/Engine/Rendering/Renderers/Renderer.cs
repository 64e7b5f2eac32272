namespace Duvo.Engine.Rendering;

/// <summary>A component that puts something into the world's draw list.</summary>
public abstract class Renderer : Component
{
    /// <summary>Multiplies everything that it draws. Clips key it to tint and to fade.</summary>
    public Color color = Color.White;

    /// <summary>Among see-through things a higher order is drawn later, whatever the distance.</summary>
    public int order;

    /// <summary>Also called on templates, so it must not rely on any hook having run.</summary>
    public abstract void Draw(DrawList list);

    protected override void OnEnable() => Stage.Current.Renderers.Add(this);

    protected override void OnDisable() => Stage.Current.Renderers.Remove(this);

    /// <summary>The greatest stretch along a transform's axes.</summary>
    protected static float ScaleOf(in Matrix4x4 transform) => MathF.Sqrt(
        MathF.Max(transform.X.AsVector3().LengthSquared(),
            MathF.Max(transform.Y.AsVector3().LengthSquared(), transform.Z.AsVector3().LengthSquared())));
}
