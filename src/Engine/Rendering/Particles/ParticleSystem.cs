namespace Duvo.Engine.Rendering;

/// <summary>Emits small pictures for a while and moves them until they die. It runs the same with no window.</summary>
public sealed class ParticleSystem : Renderer
{
    public const int MaxParticles = 512;

    public ParticleStyle style = new();
    public Picture? picture;

    /// <summary>The colour that new particles get.</summary>
    public Color startColor = Color.White;

    /// <summary>Seconds of one cycle of emission, the delay included.</summary>
    public float duration = 1;

    /// <summary>Seconds at the start of each cycle in which the rate emits nothing.</summary>
    public float delay;

    public bool loop;
    public bool playOnEnable = true;

    private Particle[] particles = [];
    private Random? random;
    private Vector3? lastPosition;
    private float time;
    private float owed;

    public int ParticleCount { get; private set; }

    public bool IsEmitting { get; private set; }

    /// <summary>It is emitting, or some of its particles still live.</summary>
    public bool IsPlaying => IsEmitting || ParticleCount > 0;

    /// <summary>Starts a new cycle, unless one is running.</summary>
    public void Play()
    {
        if (IsEmitting || !IsActiveAndEnabled)
        {
            return;
        }

        IsEmitting = true;
        (time, owed, lastPosition) = (0, 0, null);
    }

    /// <summary>Stops emitting, and lets the living particles finish.</summary>
    public void Stop() => IsEmitting = false;

    public void Clear() => ParticleCount = 0;

    /// <summary>Appends the particles as world-space quads, for a viewer whose axes are given.</summary>
    public void WriteQuads(List<Quad> quads, Vector3 right, Vector3 up)
    {
        var transform = Node.LocalToWorld;
        var toWorld = style.WorldSpace ? Matrix4x4.Identity : transform;
        var scale = ScaleOf(transform);
        (right, up) = style.Facing switch
        {
            EFacing.Ground => (Node.Right, Node.Forward),
            EFacing.Upright => (Node.Right, Node.Up),
            _ => (right, up),
        };
        foreach (ref readonly var particle in particles.AsSpan(0, ParticleCount))
        {
            var life = particle.Age / particle.Lifetime;
            var size = particle.Size * scale * (style.SizeOverLife?.Evaluate(life) ?? 1) * new Vector2(1, style.Stretch);
            var tint = color * particle.Color * (style.ColorOverLife?.Evaluate(life) ?? Color.White);
            var motion = Vector3.TransformNormal(particle.Velocity, toWorld);
            var roll = style.Facing == EFacing.Motion
                ? float.RadiansToDegrees(MathF.Atan2(-Vector3.Dot(motion, right), Vector3.Dot(motion, up)))
                : particle.Roll;
            quads.Add(Quad.Around(Vector3.Transform(particle.Position, toWorld), right, up, size, roll, tint));
        }
    }

    public override void Draw(DrawList list)
    {
        // Under a canvas it is the UI that draws them.
        if (ParticleCount == 0 || Node.GetInParent<Canvas>() is not null)
        {
            return;
        }

        var first = list.Quads.Count;
        WriteQuads(list.Quads, list.View.Right, list.View.Up);
        list.AddQuads(first, picture, style.Glow, style.Facing, order, Node.Position);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (playOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stop();
        Clear();
    }

    protected override void LateUpdate()
    {
        if (!IsPlaying)
        {
            return;
        }

        var transform = Node.LocalToWorld;
        Advance(Time.DeltaTime, transform);
        if (IsEmitting)
        {
            Emit(Due(Time.DeltaTime, transform.Translation), transform);
        }

        lastPosition = transform.Translation;
    }

    private void Advance(float seconds, in Matrix4x4 transform)
    {
        var (center, scale) = style.WorldSpace ? (transform.Translation, ScaleOf(transform)) : (Vector3.Zero, 1);
        var living = 0;
        foreach (ref var particle in particles.AsSpan(0, ParticleCount))
        {
            particle.Advance(style, seconds, center, scale);
            if (particle.Age < particle.Lifetime)
            {
                particles[living++] = particle;
            }
        }

        ParticleCount = living;
    }

    /// <summary>Runs the cycle on, and counts the particles that fall due on the way.</summary>
    private int Due(float seconds, Vector3 position)
    {
        owed += style.RateOverDistance * Vector3.Distance(position, lastPosition ?? position);
        var cycle = MathF.Max(duration, .01f);
        var until = time + seconds;
        while (until >= cycle && IsEmitting)
        {
            Owe(time, cycle);
            (time, until, IsEmitting) = (0, until - cycle, loop);
        }

        if (IsEmitting)
        {
            Owe(time, until);
        }

        time = until;
        var due = (int)owed;
        owed -= due;
        return due;
    }

    private void Owe(float from, float to)
    {
        owed += style.Rate * MathF.Max(0, to - MathF.Max(from, delay));
        foreach (var burst in style.Bursts)
        {
            owed += burst.Time >= from && burst.Time < to ? burst.Count : 0;
        }
    }

    private void Emit(int count, in Matrix4x4 transform)
    {
        count = Math.Min(count, MaxParticles - ParticleCount);
        if (ParticleCount + count > particles.Length)
        {
            Array.Resize(ref particles, Math.Min(MaxParticles, 2 * (ParticleCount + count)));
        }

        // Its own dice: a new sparkle must not change what the host's roll for the game.
        random ??= new Random(Node.InstanceId);
        for (var i = 0; i < count; i++)
        {
            var particle = Particle.Born(style, startColor, random);
            if (style.WorldSpace)
            {
                // Spread along the way the node came, or a fast trail would be a row of clumps.
                var behind = ((lastPosition ?? transform.Translation) - transform.Translation) * i / count;
                particle.Position = Vector3.Transform(particle.Position, transform) + behind;
                particle.Velocity = Vector3.TransformNormal(particle.Velocity, transform);
            }

            particles[ParticleCount++] = particle;
        }
    }
}
