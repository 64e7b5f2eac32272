using Duvo.Content.Figures;

namespace Duvo.Content.Roster.Kit;

/// <summary>How a spell gets from the caster to its targets.</summary>
public enum EFlight
{
    /// <summary>It is just there.</summary>
    None,
    Straight,
    Lobbed,
    Volley,
}

/// <summary>
/// All that is seen and heard of a spell; no rule depends on it. Effects carry their own sounds, and any may be left out.
/// </summary>
public sealed record Look
{
    /// <summary>The trigger of the caster's clip, or null when the caster keeps still.</summary>
    public string? Gesture { get; init; } = FigureCues.Cast;

    public EFlight Flight { get; init; }

    /// <summary>On the caster, during the gesture.</summary>
    public VfxId Cast { get; init; } = VfxId.Invalid;

    public VfxId Projectile { get; init; } = VfxId.Invalid;

    /// <summary>At the middle of an area.</summary>
    public VfxId Blast { get; init; } = VfxId.Invalid;

    /// <summary>On every tile of a line or a cone.</summary>
    public VfxId Tile { get; init; } = VfxId.Invalid;

    /// <summary>On each target.</summary>
    public VfxId Impact { get; init; } = VfxId.Invalid;

    /// <summary>The beam of a spell that jumps from unit to unit.</summary>
    public VfxId Link { get; init; } = VfxId.Invalid;

    /// <summary>With the gesture.</summary>
    public SoundId Sound { get; init; } = SoundId.Invalid;

    /// <summary>Replaces <see cref="Sound"/> at night.</summary>
    public SoundId NightSound { get; init; } = SoundId.Invalid;

    /// <summary>The element that the card is marked with, if any.</summary>
    public EPowerCategory Mark { get; init; }

    public Look Straight => this with { Flight = EFlight.Straight };
    public Look Lobbed => this with { Flight = EFlight.Lobbed };
    public Look Swung => this with { Flight = EFlight.None, Gesture = FigureCues.Melee, Cast = VfxId.Invalid, Sound = Sfx.Swing };
    public Look Fired => this with { Flight = EFlight.Straight, Gesture = FigureCues.Ranged, Cast = VfxId.Invalid, Sound = Sfx.Shoot };
    public Look Hurled => Fired with { Flight = EFlight.Lobbed, Sound = Sfx.Swing };
    public Look Volley => Fired with { Flight = EFlight.Volley };

    /// <summary>For what traps, pick-ups and statuses cast: only the impact.</summary>
    public Look Sudden => this with { Flight = EFlight.None, Gesture = null };

    /// <summary>Shows nothing at the target, so as not to give a trap away.</summary>
    public Look Secret => this with { Flight = EFlight.None, Impact = VfxId.Invalid };
}
