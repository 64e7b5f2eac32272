/*
 * Gives a particle random starting values from its style, then steps it through time. Born works
 * around the origin in the style's own units; ParticleSystem moves the result into the world if
 * the style asks for it, then calls Advance each frame and drops the particle once Age reaches
 * Lifetime.
 */
namespace Duvo.Engine.Rendering;

/// <summary>One living particle, in world space or in its system's.</summary>
internal struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Color Color;
    public float Age;
    public float Lifetime;
    public float Size;
    public float Roll;
    public float Spin;

    public static Particle Born(ParticleStyle style, Color color, Random random)
    {
        var (sin, cos) = MathF.SinCos(random.NextSingle() * MathF.Tau);
        var around = new Vector3(cos, 0, sin);
        // Even steps in height cover equal areas of a sphere, so directions don't crowd at the
        // pole. A 60 degree cone draws heights from 1 down to 0.5.
        var direction = style.Shape switch
        {
            EEmitterShape.Sphere => Raised(around, random.NextSingle() * 2 - 1),
            EEmitterShape.Dome => Raised(around, random.NextSingle()),
            EEmitterShape.Cone => Raised(around, float.Lerp(1, MathF.Cos(float.DegreesToRadians(style.ConeAngle)), random.NextSingle())),
            EEmitterShape.Circle => new Vector3(cos, sin, 0),
            _ => around,
        };
        // The square root spreads a cone's births evenly over its disc: a quarter land within half
        // the radius.
        return new Particle
        {
            Position = style.Radius * (style.Shape == EEmitterShape.Cone ? around * MathF.Sqrt(random.NextSingle()) : direction),
            Velocity = direction * style.Speed.Draw(random),
            Color = color,
            Lifetime = style.Lifetime.Draw(random),
            Size = style.Size.Draw(random),
            Roll = style.Roll.Draw(random),
            Spin = style.Spin.Draw(random),
        };
    }

    /// <summary>Moves it on, circling a centre. Scale is the length of one of the style's units in the particle's space.</summary>
    public void Advance(ParticleStyle style, float seconds, Vector3 center, float scale)
    {
        Age += seconds;
        Roll += Spin * seconds;
        Velocity.Y -= style.Gravity * scale * seconds;
        // Dividing keeps a long step from reversing the motion: drag 4 over half a second leaves a
        // third.
        Velocity /= 1 + style.Drag * seconds;
        Position += Velocity * seconds;
        if (style.Orbit == 0)
        {
            return;
        }

        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(style.Orbit * seconds));
        Position = center + Vector3.Transform(Position - center, turn);
        // Velocity turns too, so the particle's heading keeps its angle to the centre.
        Velocity = Vector3.Transform(Velocity, turn);
    }

    /// <summary>
    /// Height must stay within -1 and 1, or the root is NaN.
    /// </summary>
    private static Vector3 Raised(Vector3 around, float height) => around * MathF.Sqrt(1 - height * height) + Vector3.UnitY * height;
}
