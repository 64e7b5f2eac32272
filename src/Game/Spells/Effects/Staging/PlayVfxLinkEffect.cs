namespace Duvo.Game.Spells.Effects.Staging;

/// <summary>How a <see cref="PlayVfxLinkEffect"/> is authored.</summary>
public sealed class PlayVfxLinkEffectData : SpellEffectData<PlayVfxLinkEffect>
{
    /// <summary>Shown on a target that stands on the aimed tile.</summary>
    public VfxId MainVfx { get; init; } = VfxId.Invalid;

    /// <summary>The beam to any other target; one unit long, pointing forward.</summary>
    public VfxId LinkVfx { get; init; } = VfxId.Invalid;

    /// <summary>Shown where the beam arrives.</summary>
    public VfxId SecondaryVfx { get; init; } = VfxId.Invalid;

    public float FirstLinkDelay { get; init; } = 1;
    public float LinkDuration { get; init; } = 1;
    public VfxArguments? MainVfxArguments { get; init; }
    public VfxArguments? SecondaryVfxArguments { get; init; }
}

/// <summary>Shows a chain: a strike on its first target, and a growing beam for each jump.</summary>
public sealed class PlayVfxLinkEffect : TimedSpellEffect<PlayVfxLinkEffectData>
{
    private const float Overshoot = 0.5f;

    protected override IEnumerator Apply(PlayVfxLinkEffectData data, SpellEffectArgs args) =>
        InMatch.TileOf(args.Target.EntityId) == args.Target.TileTargeted
            ? PlayMainVfx(data, Stage.AimedPoint(args))
            : PlayLinkVfx(data, Stage.AimedPoint(args), InMatch.PositionOf(args.Target.EntityId));

    private static IEnumerator PlayMainVfx(PlayVfxLinkEffectData data, Vector3 position)
    {
        InMatch.Vfx.SpawnVfx(position, data.MainVfx, data.MainVfxArguments);
        yield return Wait.Seconds(data.FirstLinkDelay);
    }

    private static IEnumerator PlayLinkVfx(PlayVfxLinkEffectData data, Vector3 start, Vector3 end)
    {
        var beam = InMatch.Vfx.SpawnVfx(start, data.LinkVfx);
        yield return Stage.WaitUntilReady(beam, data.LinkVfx);

        var length = Vector3.Distance(start, end) + Overshoot;
        for (var timer = 0f; timer < data.LinkDuration && beam.IsAlive();)
        {
            timer += Time.DeltaTime;
            beam.Node.LookAt(end);
            beam.Node.LocalScale = new Vector3(1, 1, timer / data.LinkDuration * length);
            yield return null;
        }

        if (beam.IsAlive())
            beam.Dispose(isInstant: true);
        InMatch.Vfx.SpawnVfx(end, data.SecondaryVfx, data.SecondaryVfxArguments);
    }
}
