namespace Duvo.Game.Spells.Effects.Staging;

/// <summary>How a <see cref="PlayVfxProjectileEffect"/> is authored.</summary>
public sealed class PlayVfxProjectileEffectData : SpellEffectData<PlayVfxProjectileEffect>
{
    public VfxId ProjectileVfx { get; init; } = VfxId.Invalid;

    /// <summary>Left where the flight ends, if there is one.</summary>
    public VfxId ImpactVfx { get; init; } = VfxId.Invalid;

    public EEffectTarget Origin { get; init; }
    public EEffectTarget Destination { get; init; }

    /// <summary>Seconds of flight, unless <see cref="UseSpeed"/> is set.</summary>
    public float TravelTime { get; init; }

    /// <summary>World units a second; at least 1 counts.</summary>
    public float Speed { get; init; }

    public bool UseSpeed { get; init; }

    /// <summary>Flies level instead of in an arc.</summary>
    public bool IsLinearTrajectory { get; init; }

    /// <summary>The part of the unit's model that it starts from.</summary>
    public string ProjectilChildName { get; init; } = "";

    public VfxArguments? ProjectileArgs { get; init; }
    public VfxArguments? ImpactArgs { get; init; }
    public bool WaitProjectileImpact { get; init; } = true;
}

/// <summary>Flies a projectile from one point to another and leaves an impact there.</summary>
public sealed class PlayVfxProjectileEffect : TimedSpellEffect<PlayVfxProjectileEffectData>
{
    protected override IEnumerator Apply(PlayVfxProjectileEffectData data, SpellEffectArgs args)
    {
        var projectile = CreateProjectile(data, args);
        yield return Stage.WaitUntilReady(projectile, data.ProjectileVfx);
        if (!projectile.IsAlive())
            yield break;

        var flight = InMatch.Start(MoveProjectileAndCreateImpact(data, projectile, args));
        if (data.WaitProjectileImpact)
            yield return flight;
    }

    private static VfxObject CreateProjectile(PlayVfxProjectileEffectData data, SpellEffectArgs args)
    {
        if (Stage.UnitAt(data.Origin, args) is not { } thrower)
            return InMatch.Vfx.SpawnVfx(Stage.AimedPoint(args), data.ProjectileVfx, data.ProjectileArgs);

        // A figure without that part throws from its feet rather than from the corner of the board.
        var model = Stage.ModelOf(thrower);
        var part = model.GetChildInHierarchy(data.ProjectilChildName) ?? model;
        return InMatch.Vfx.SpawnVfx(part, data.ProjectileVfx, data.ProjectileArgs);
    }

    /// <summary>Where the flight ends, looked up as it starts: a unit may have moved while its projectile was loading.</summary>
    private static Vector3 GetEndPosition(PlayVfxProjectileEffectData data, SpellEffectArgs args) =>
        Stage.UnitAt(data.Destination, args) is { } unit ? Stage.ModelOf(unit).Position : Stage.AimedPoint(args);

    private static IEnumerator MoveProjectileAndCreateImpact(PlayVfxProjectileEffectData data, VfxObject projectile, SpellEffectArgs args)
    {
        var start = projectile.Node.Position;
        Vector3 end;
        try
        {
            end = GetEndPosition(data, args);
        }
        catch
        {
            // A projectile with nowhere to go would hang in the air for the rest of the match.
            projectile.Dispose(isInstant: true);
            throw;
        }

        var flightTime = data.UseSpeed ? Vector3.Distance(start, end) / MathF.Max(data.Speed, 1) : data.TravelTime;
        if (data.IsLinearTrajectory)
            end.Y = start.Y;

        // The last frame always runs past the flight time. The arc is read from the progress held at 1, so that this frame
        // leaves the projectile, and its impact, on its end rather than below it, and a flight of no time lands at once.
        var position = start;
        for (var timer = 0f; timer <= flightTime && projectile.IsAlive();)
        {
            timer += Time.DeltaTime;
            var progress = flightTime > 0 ? MathF.Min(timer / flightTime, 1) : 1;
            var arc = data.IsLinearTrajectory ? 0 : 4 * progress * (1 - progress);
            position = Vector3.Lerp(start, end, progress) + arc * Vector3.UnitY;
            projectile.Position = position;
            yield return null;
        }

        if (projectile.IsAlive())
            projectile.Dispose();
        if (data.ImpactVfx.IsValid)
            InMatch.Vfx.SpawnVfx(position, data.ImpactVfx, data.ImpactArgs);
    }
}
