namespace Duvo.Engine.Rendering;

/// <summary>How the particles of one system are born, move and look.</summary>
[Content]
public sealed record ParticleStyle
{
    /// <summary>Particles a second.</summary>
    public float Rate { get; init; }

    /// <summary>Particles for each unit that the node travels.</summary>
    public float RateOverDistance { get; init; }

    public ParticleBurst[] Bursts { get; init; } = [];
    public EEmitterShape Shape { get; init; }
    public float Radius { get; init; }

    /// <summary>Degrees from the axis of a cone to its side.</summary>
    public float ConeAngle { get; init; }

    public Spread Lifetime { get; init; } = 1;

    /// <summary>A negative speed gathers particles inward.</summary>
    public Spread Speed { get; init; }

    /// <summary>Downward acceleration. Negative for smoke and flames.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly speed is lost: after 1 / drag seconds about a third is left.</summary>
    public float Drag { get; init; }

    /// <summary>Degrees a second that particles circle the node's y axis.</summary>
    public float Orbit { get; init; }

    /// <summary>Particles stay behind when the node moves, rather than moving with it.</summary>
    public bool WorldSpace { get; init; }

    public Spread Size { get; init; } = .2f;

    /// <summary>Height divided by width.</summary>
    public float Stretch { get; init; } = 1;

    /// <summary>Degrees at birth.</summary>
    public Spread Roll { get; init; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; init; }

    public EFacing Facing { get; init; }
    public Curve? SizeOverLife { get; init; }
    public Gradient? ColorOverLife { get; init; }

    /// <summary>From 0, which paints over what lies behind, to 1, which only adds light to it.</summary>
    public float Glow { get; init; }
}
