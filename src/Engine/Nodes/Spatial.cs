namespace Duvo.Engine;

/// <summary>The pose of a <see cref="Node"/>. Space is left-handed: y is up, +z forward, and a yaw of +90 degrees faces +x.</summary>
[Content]
public abstract class Spatial
{
    [Stored]
    private Vector3 localPosition;
    [Stored]
    private Quaternion localRotation = Quaternion.Identity;
    [Stored]
    private Vector3 localScale = Vector3.One;

    // Angles read back as they were set, so that one axis can be animated through and past 90 degrees.
    [Stored]
    private Vector3? localEulerAngles;
    private Matrix4x4 localToWorld;
    private bool isWorldKnown;

    private protected Spatial()
    {
    }

    /// <summary>A subclass that derives this from other values calls <see cref="InvalidateWorld"/> when they change.</summary>
    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            InvalidateWorld();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            localEulerAngles = null;
            InvalidateWorld();
        }
    }

    /// <summary>Pitch, yaw and roll in degrees.</summary>
    public Vector3 LocalEulerAngles
    {
        get => localEulerAngles ?? Rotations.ToEuler(localRotation);
        set
        {
            LocalRotation = Rotations.Euler(value);
            localEulerAngles = value;
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            InvalidateWorld();
        }
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Above?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Above is { } parent ? parent.Rotation * localRotation : localRotation;
        set => LocalRotation = Above is { } parent ? Quaternion.Normalize(Quaternion.Inverse(parent.Rotation) * value) : value;
    }

    public Vector3 EulerAngles
    {
        get => Rotations.ToEuler(Rotation);
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>The product of the scales up the tree, which is exact unless an unevenly scaled parent is turned against its child.</summary>
    public Vector3 WorldScale => Above is { } parent ? parent.WorldScale * localScale : localScale;

    public Vector3 Forward
    {
        get => Vector3.Transform(Vector3.UnitZ, Rotation);
        set => Rotation = Rotations.Look(value);
    }

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Matrix4x4 LocalToWorld
    {
        get
        {
            if (isWorldKnown)
            {
                return localToWorld;
            }

            var local = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
            local.Translation = LocalPosition;
            var world = Above is { } parent ? local * parent.LocalToWorld : local;

            // A template is read by every host that shares it, each on its own thread, so reading its pose must write nothing.
            if (KeepsWorld)
            {
                (localToWorld, isWorldKnown) = (world, true);
            }

            return world;
        }
    }

    /// <summary>All zeros for a node scaled to nothing.</summary>
    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out var inverse) ? inverse : default;

    private protected abstract Spatial? Above { get; }

    /// <summary>Whether the world pose may be kept until something moves: only on live nodes, which one host alone touches.</summary>
    private protected abstract bool KeepsWorld { get; }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 InverseTransformPoint(Vector3 world) => Vector3.Transform(world, WorldToLocal);

    public Vector3 TransformDirection(Vector3 local) => Vector3.Transform(local, Rotation);

    public Vector3 InverseTransformDirection(Vector3 world) => Vector3.Transform(world, Quaternion.Inverse(Rotation));

    public void LookAt(Vector3 target) => Rotation = Rotations.Look(target - Position);

    /// <summary>Turns about the node's own axes.</summary>
    public void Rotate(Vector3 eulerAngles) => LocalRotation = Quaternion.Normalize(localRotation * Rotations.Euler(eulerAngles));

    /// <summary>Forgets the cached world pose of this node and all below it.</summary>
    protected internal void InvalidateWorld()
    {
        // A known pose implies known poses all the way up, so below an unknown one there is nothing to forget.
        if (isWorldKnown)
        {
            isWorldKnown = false;
            InvalidateChildren();
        }
    }

    private protected abstract void InvalidateChildren();
}
