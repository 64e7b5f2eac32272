namespace Duvo.Engine.Rendering;

/// <summary>A shape that rays can hit, while it is enabled.</summary>
public abstract class Collider : Component
{
    /// <summary>How far along a ray the shape is first met from outside, if at all.</summary>
    public float? Intersect(Ray ray) => Matrix4x4.Invert(Node.LocalToWorld, out var toLocal)
        ? IntersectLocal(Vector3.Transform(ray.Origin, toLocal), Vector3.TransformNormal(ray.Direction, toLocal))
        : null;

    /// <summary>The direction is not of unit length, so that the answer is a distance in the world.</summary>
    protected abstract float? IntersectLocal(Vector3 origin, Vector3 direction);

    protected override void OnEnable() => Stage.Current.Colliders.Add(this);

    protected override void OnDisable() => Stage.Current.Colliders.Remove(this);
}
