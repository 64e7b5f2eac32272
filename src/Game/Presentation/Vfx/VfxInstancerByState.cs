namespace Duvo.Game.Presentation.Vfx;

/// <summary>Which effect an animation state spawns, when, and what becomes of it.</summary>
[Content]
public sealed class VfxInstancerByState
{
    /// <summary>The half of the day that these settings are for, when a state has several.</summary>
    public EClockCycle State { get; init; }

    public VfxId VfxId { get; init; }

    /// <summary>Whether the effect follows the model.</summary>
    public bool Parent { get; init; }

    /// <summary>The name of the model's node at which it spawns; empty for the model itself.</summary>
    public string? ParentTransform { get; init; }

    /// <summary>Spawn once for each entry into the state rather than on each loop of it.</summary>
    public bool PlayOnce { get; init; }

    /// <summary>Replace an effect as soon as it ends.</summary>
    public bool Loop { get; init; }

    public float Delay { get; init; }

    /// <summary>0 or less for one cycle of the effect's particles.</summary>
    public float Duration { get; init; } = -1;

    /// <summary>Seconds after leaving the state at which its effects are disposed; below 0 they are left alone.</summary>
    public float DestroyAfter { get; init; } = -1;

    public bool InstantDestroy { get; init; }

    public Vector3 PositionOffset { get; init; }

    public Vector3 RotationOffset { get; init; }

    public Vector3 ScaleOverride { get; init; } = Vector3.One;
}
