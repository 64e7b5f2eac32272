/*
 * Keeps the ready-made looks, most of them drawn from an Element by Of and some put together from
 * single effects. Looks are records changed only through copies, so many spells can share one.
 * Blade and Gun copy Steel, Curse copies Shadow and Eclipse copies Zovere; initialisers run from
 * top to bottom, so each source must stand above its copies. None sets a flight: callers add it
 * with Fired, Swung, Hurled and the like.
 */
namespace Duvo.Content.Roster.Kit;

/// <summary>The stock looks. A spell that deserves its own starts from one: <c>Looks.Fire with { Projectile = ... }</c>.</summary>
public static class Looks
{
    public static Look Fire { get; } = Of(Element.Fire) with { Projectile = Vfx.FireBall, Mark = EPowerCategory.FIRE };
    public static Look Ice { get; } = Of(Element.Ice) with { Mark = EPowerCategory.ICE };
    public static Look Lightning { get; } = Of(Element.Storm) with { Mark = EPowerCategory.LIGHTNING };
    public static Look Sun { get; } = Of(Element.Sun);
    public static Look Moon { get; } = Of(Element.Moon);
    public static Look Zovere { get; } = Of(Element.Arcane);
    public static Look Shadow { get; } = Of(Element.Shadow);
    public static Look Gas { get; } = Of(Element.Poison);
    public static Look Nature { get; } = Of(Element.Nature);
    public static Look Water { get; } = Of(Element.Water);
    public static Look Earth { get; } = Of(Element.Earth) with { Projectile = Vfx.Boulder };
    public static Look Steel { get; } = Of(Element.Steel);
    /// <summary>
    /// Keeps all of Steel except the impact, so a change to Steel shows here and in Gun too.
    /// </summary>
    public static Look Blade { get; } = Steel with { Impact = Vfx.Slash };
    public static Look Gun { get; } = Steel with { Projectile = Vfx.Bullet };

    /// <summary>
    /// Starts from an empty Look, so it has no projectile, blast, tile or link effect, unlike the
    /// looks made by Of.
    /// </summary>
    public static Look Healing { get; } = new() { Cast = Element.Nature.Cast, Impact = Vfx.Heal };
    public static Look Blessing { get; } = new() { Cast = Element.Sun.Cast, Impact = Vfx.Buff };
    public static Look Curse { get; } = Shadow with { Impact = Vfx.Debuff };
    public static Look Mana { get; } = new() { Cast = Element.Arcane.Cast, Impact = Vfx.Mana };
    public static Look Summoning { get; } = new() { Cast = Element.Arcane.Cast, Impact = Vfx.Summon };
    public static Look Blink { get; } = new() { Cast = Vfx.Teleport, Impact = Vfx.Teleport };
    public static Look Dash { get; } = new() { Cast = Vfx.Dust, Impact = Vfx.Landing, Sound = Sfx.Flap };
    public static Look Time { get; } = new() { Cast = Element.Arcane.Cast, Impact = Vfx.TimeShift };
    /// <summary>
    /// NightSound replaces Sound at night, so the spell plays Nightfall by day and Sunrise by
    /// night.
    /// </summary>
    public static Look Eclipse { get; } = Zovere with { Cast = Vfx.TimeShift, Sound = Sfx.Nightfall, NightSound = Sfx.Sunrise };

    public static VfxId ShoveTrail => Vfx.Dust;

    /// <summary>
    /// Fills in the six effects only. Gesture keeps its default, and Flight, Sound and Mark stay
    /// unset for the copy to choose.
    /// </summary>
    private static Look Of(Element element) => new()
    {
        Cast = element.Cast,
        Projectile = element.Bolt,
        Blast = element.Blast,
        Tile = element.Tile,
        Impact = element.Hit,
        Link = element.Beam,
    };
}
