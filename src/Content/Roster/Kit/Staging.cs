using Duvo.Content.Figures;
using Duvo.Game.Spells.Effects.Staging;
using static Duvo.Game.Spells.Targeting.ESpellTargetComputation;

namespace Duvo.Content.Roster.Kit;

/// <summary>
/// Turns a look into the effects around a spell's rules. Whatever takes a time that depends on distance comes before the targets
/// are worked out, so all targets of a wave are struck in one frame and in one order, at any frame rate.
/// </summary>
internal sealed class Staging(Aim aim, Look look)
{
    /// <summary>A moment to take in a hit before play goes on.</summary>
    public static WaiterEffectData Beat => new() { TimeToWait = 0.25f };

    private static VfxArguments OneShot => new() { playOnce = true };

    // A shove is aimed at two tiles, and an opening would play for each.
    private bool OpensAtTarget => aim.Computation == Shove;

    private bool Sweeps => aim.Computation == ValidTargetsInOrientedAoeFromOrigin;

    public static SequenceId Sequence(ESpellType type, bool isSecret) => type switch
    {
        ESpellType.Card when isSecret => new(nameof(FocusOnTrapSpellCastSequence)),
        ESpellType.Card or ESpellType.Ability => new(nameof(FocusOnSpellCastSequence)),
        _ => SequenceId.Invalid,
    };

    /// <summary>Once for the cast: the gesture and the flight.</summary>
    public IEnumerable<BaseSpellEffectData> Opening(bool isSecret) => OpensAtTarget ? [] : [.. Gesture(isSecret), .. Flight()];

    /// <summary>For each target, just before the rules.</summary>
    public IEnumerable<BaseSpellEffectData> Arrival() => OpensAtTarget ? [.. Gesture(isSecret: false), .. Impact()] : Impact();

    private static PlayVfxEffectData Show(VfxId effect, EEffectTarget place) =>
        new() { VfxId = effect, EffectTarget = place, VfxArguments = OneShot };

    private IEnumerable<BaseSpellEffectData> Gesture(bool isSecret)
    {
        if (look.Gesture is null)
            yield break;

        if (!aim.IsOnCaster && !isSecret)
            yield return new RotateEffectData { EffectTarget = EEffectTarget.Source, RotateTo = EEffectTarget.TargetTile };
        yield return new PlayAnimationEffectData { AnimId = new(look.Gesture), EffectTarget = EEffectTarget.Source };
        if (look.Cast.IsValid)
            yield return Show(look.Cast, EEffectTarget.Source);
        if (look.NightSound.IsValid)
            yield return new PlayClockCycleSoundEffectData { DaySoundId = look.Sound, NightSoundId = look.NightSound };
        else if (look.Sound.IsValid)
            yield return new PlaySoundEffectData { SoundId = look.Sound };
        yield return new WaitForAnimationEventEffectData { EventName = FigureCues.Impact, EffectTarget = EEffectTarget.Source };
    }

    private IEnumerable<BaseSpellEffectData> Flight()
    {
        if (Sweeps)
            yield return new PlayVfxOrientedAoeFromOriginEffectData { VfxId = look.Tile, VfxArguments = OneShot };
        else if (look.Flight is EFlight.Straight or EFlight.Lobbed)
            yield return Projectile();

        if (look.Blast.IsValid && aim.Computation is ValidTargetsInAoe or ValidTargetsInOrientedAoe)
            yield return Show(look.Blast, EEffectTarget.TargetTile);
    }

    private IEnumerable<BaseSpellEffectData> Impact()
    {
        if (look.Flight == EFlight.Volley)
            yield return new PewpewpewEffectData { ProjectileEffectData = Projectile(), GridPatternId = aim.Reach };

        if (aim.Jumps != EAdditionalTargets.None)
            yield return Link();
        else if (look.Impact.IsValid)
            yield return Show(look.Impact, aim.Computation == ValidTiles ? EEffectTarget.TargetTile : EEffectTarget.Target);
    }

    private PlayVfxProjectileEffectData Projectile() => new()
    {
        ProjectileVfx = look.Projectile,
        Origin = EEffectTarget.Source,
        Destination = EEffectTarget.TargetTile,
        ProjectilChildName = FigureCues.Muzzle,
        ProjectileArgs = new VfxArguments { setParentNull = true },
        IsLinearTrajectory = look.Flight != EFlight.Lobbed,
        UseSpeed = look.Flight == EFlight.Straight,
        Speed = 10,
        TravelTime = look.Flight == EFlight.Lobbed ? 0.5f : 0.25f,
    };

    private PlayVfxLinkEffectData Link() => new()
    {
        MainVfx = look.Impact,
        LinkVfx = look.Link,
        SecondaryVfx = look.Impact,
        FirstLinkDelay = 0.1f,
        LinkDuration = 0.2f,
        MainVfxArguments = OneShot,
        SecondaryVfxArguments = OneShot,
    };
}
