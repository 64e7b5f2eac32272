namespace Duvo.Game.Spells.Effects.Staging;

/// <summary>Whether a spell goes on at once or waits until a visual effect has ended.</summary>
public enum EVfxWaitMode
{
    None,
    WaitEnding,
}

/// <summary>What the steps that only show something have in common.</summary>
internal static class Stage
{
    public static bool IsDay => InMatch.Clock.EffectiveState.IsDay;

    public static VfxId ForTimeOfDay(VfxId day, VfxId night) => night.IsValid && !IsDay ? night : day;

    public static Node ModelOf(EntityId unit) =>
        InMatch.VisualOf(unit)?.Node ?? throw new InvalidOperationException($"Entity {unit} has no model to show an effect on");

    /// <summary>The unit that an effect is placed on, or none when it is placed on the aimed tile.</summary>
    public static EntityId? UnitAt(EEffectTarget place, SpellEffectArgs args) => place switch
    {
        EEffectTarget.Target => args.Target.EntityId,
        EEffectTarget.Source => args.Caster,
        EEffectTarget.TargetTile => null,
        _ => throw new ArgumentOutOfRangeException(nameof(place), place, null),
    };

    public static Vector3 AimedPoint(SpellEffectArgs args) => InMatch.Grid.IndexToWorld(args.Target.TileTargeted);

    /// <summary>Not placed anywhere; the sound module plays a copy of the authored options.</summary>
    public static void PlaySound(SoundId id, SoundArguments? options) => GameEngine.Module<ISoundModule>().PlaySound(id, options);

    /// <summary>Also ends when the effect never comes, so that a missing asset cannot hang the match.</summary>
    public static IEnumerator WaitUntilReady(VfxObject vfx, VfxId id)
    {
        while (vfx.IsAlive() && !vfx.IsInit)
            yield return null;
        if (!vfx.IsAlive())
            Log.Warning($"The effect {id} was gone before it could be shown");
    }

    public static IEnumerator WaitVfxEnding(VfxObject vfx, EVfxWaitMode mode)
    {
        var isDone = mode == EVfxWaitMode.None;
        vfx.OnVfxDone += () => isDone = true;
        while (!isDone && vfx.IsAlive())
            yield return null;
    }
}
