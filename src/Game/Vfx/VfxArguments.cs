namespace Duvo.Game.Vfx;

/// <summary>The options of one effect spawn. With the defaults an effect lives until it is disposed.</summary>
[Content]
public sealed class VfxArguments
{
    /// <summary>Local to the effect's parent, or a world position when it has none.</summary>
    public Vector3 positionOffset;
    public Vector3 scale = Vector3.One;

    /// <summary>Euler angles in degrees, added to the parent's.</summary>
    public Vector3 rotationOffset;
    public float delayBeforeActivation;

    /// <summary>Seconds from showing to a graceful disposal; 0 or less for never.</summary>
    public float duration = -1;

    /// <summary>Replaces <see cref="duration"/> by the length of the longest particle system.</summary>
    public bool playOnce;

    /// <summary>Leaves the effect where it appeared instead of following its parent.</summary>
    public bool setParentNull;

    /// <summary>The least time that a graceful disposal takes.</summary>
    public float disposeTime = -1;

    /// <summary>Set on every animator of the effect when a graceful disposal begins.</summary>
    public string animOutTrigger = "";

    [Stored]
    private Color color;

    [Stored]
    private Picture? overrideTexture;

    public Color Color
    {
        get => color;
        set => (color, UseColor) = (value, true);
    }

    [field: Stored]
    public bool UseColor { get; private set; }

    public Picture? OverrideTexture
    {
        get => overrideTexture;
        set => (overrideTexture, UseOverrideTexture) = (value, true);
    }

    [field: Stored]
    public bool UseOverrideTexture { get; private set; }

    /// <summary>Whether an effect spawned with these options disposes of itself.</summary>
    public bool HasEnd => playOnce || duration > 0;

    public VfxArguments Clone() => (VfxArguments)MemberwiseClone();

    public override string ToString() => $"""
        positionOffset : {positionOffset}
        scale : {scale}
        rotationOffset : {rotationOffset}
        delayBeforeActivation : {delayBeforeActivation}
        duration : {duration}
        playOnce : {playOnce}
        setParentNull : {setParentNull}
        disposeTime : {disposeTime}
        animOutTrigger : {animOutTrigger}

        """;
}
