using static Duvo.Content.Kits.Audio.Synth;

namespace Duvo.Content.Effects;

/// <summary>
/// A kind of magic, with the family of effects and sounds that spells are put together from.
/// <see cref="Cast"/>, <see cref="Hit"/>, <see cref="Blast"/> and <see cref="Tile"/> play once; the others last until disposed.
/// </summary>
public sealed class Element
{
    public static readonly Element Steel = new("Steel", 0xFFD84A, 0xFFFFFF, FxArt.Star, [.. Sfx.Hit.Tones, .. Clang(900, .25f).Level(.5f)]);
    public static readonly Element Earth =
        new("Earth", 0xC98F62, 0xF4E2B4, FxArt.Chunk, [.. Thump(65, .3f), .. Scatter(Crash(900, .09f), 6, .35f)]);
    public static readonly Element Fire =
        new("Fire", 0xFF7A1F, 0xFFE45C, FxArt.Flame, [.. Thump(80), .. Crash(1300, .55f), .. Crackle(.3f)]);
    public static readonly Element Ice =
        new("Ice", 0x6CD8FF, 0xE8FBFF, FxArt.Shard, [.. Crash(5000, .18f), .. Scatter(Clang(2300, .2f), 5, .25f)]);
    public static readonly Element Water =
        new("Water", 0x2A9CFF, 0xB0F0FF, FxArt.Drop, [.. Crash(2400, .4f), .. Scatter(Blip(500, 2.2f), 6, .35f)]);
    public static readonly Element Storm =
        new("Storm", 0xFFE030, 0xC8F0FF, FxArt.Bolt, [.. Blip(1500, .1f, .25f, Wave.Saw), .. Crackle(1), .. Thump(60, .4f)]);
    public static readonly Element Nature =
        new("Nature", 0x58C838, 0xD8FF90, FxArt.Leaf, [.. Whoosh(2200, .5f, .25f), .. Run(Marimba, "G4 D5 A5", .05f)]);
    public static readonly Element Poison =
        new("Poison", 0x9CD820, 0xB060E8, FxArt.Bubble, [.. Whoosh(3000, .6f, .4f).Level(.4f), .. Scatter(Blip(220, 2), 6, .45f)]);
    public static readonly Element Arcane =
        new("Arcane", 0xE858E0, 0xFFD0FF, FxArt.Star, [.. Blip(1100, .3f, .2f, Wave.Triangle), .. Run(Bell, "A5 E6 B5", .04f)]);
    public static readonly Element Sun =
        new("Sun", 0xFFB82A, 0xFFF6B8, FxArt.Sparkle, [.. Thump(90), .. Chord(Bell, "C5 G5 E6", .7f), .. Crash(4000, .3f).Level(.4f)]);
    public static readonly Element Moon =
        new("Moon", 0x8C9CFF, 0xE8F0FF, FxArt.Moon, [.. Thump(75), .. Run(Bell, "E6 B5 A5 E5", .045f, .7f)]);
    public static readonly Element Shadow =
        new("Shadow", 0x6D35DC, 0xC08CFF, FxArt.Puff, [.. Thump(55, .4f), .. Chord(Horn, "A2 Eb3", .45f), .. Whoosh(1200, .2f)]);

    private Element(string name, uint color, uint light, Picture mote, Tone[] strike)
    {
        (Color, Light, Mote) = (color, light, mote);
        HitSound = new Sound($"SFX_{name}_Hit", strike, Volume: .75f, Echo: .2f) { MaxInstances = 1 };
        BlastSound = new Sound($"SFX_{name}_Blast",
            [.. strike.Pitched(.8f), .. Sfx.Explosion.Tones.Level(.7f)], .95f, .3f)
        { MaxInstances = 1 };
        CastSound = new Sound($"SFX_{name}_Cast", [.. Whoosh(500, 5, .35f), .. strike.Pitched(1.5f).Level(.25f).After(.1f)], .45f, .3f);

        Cast = new EffectRecipe($"FX_{name}_Cast", Fx.Circle(color), Fx.Gather(mote, color).At(y: .8f),
            Fx.Flash(light, 1.6f).At(y: .8f).After(.25f))
            .Sounding(CastSound);
        Hit = new EffectRecipe($"FX_{name}_Hit", Fx.Impact(color).At(y: .6f), Fx.Burst(mote, color, 9, .9f, .36f).At(y: .6f).InFront())
            .Sounding(HitSound);
        Blast = new EffectRecipe($"FX_{name}_Blast",
                Fx.Ring(color, 1.7f), Fx.Ring(light, 1.2f).After(.1f), Fx.Smoke(color, 10, 1.2f, .75f).At(y: .2f),
                Fx.Impact(light, 1.6f).At(y: .5f).InFront(), Fx.Burst(mote, color, 18, 1.7f, .45f).At(y: .5f).InFront(2),
                    Fx.Debris(mote, light))
            .Sounding(BlastSound).Shaking(Shakes.Medium);
        Tile = new EffectRecipe($"FX_{name}_Tile",
                Fx.Ring(color, .6f), Fx.Pillar(color, .7f, .5f), Fx.Debris(mote, color, 6, .34f), Fx.Rise(mote, light, 14).For(.3f))
            .Sounding(HitSound);
        Bolt = new EffectRecipe($"FX_{name}_Bolt", Fx.Ribbon(color, .34f), Fx.Trail(mote, color, .32f), Core(color, light));
        Beam = new EffectRecipe($"FX_{name}_Beam", Fx.Beam(color, jitter: mote == FxArt.Bolt ? .18f : .03f).At(y: .6f)).Sounding(CastSound);
        Aura = new EffectRecipe($"FX_{name}_Aura", Fx.Rise(mote, color, 7), Fx.Ring(color, .55f, .9f).Every(.9f));
    }

    public uint Color { get; }

    /// <summary>The colour of highlights and flashes.</summary>
    public uint Light { get; }

    /// <summary>The picture of the element's particles.</summary>
    public Picture Mote { get; }

    public Sound CastSound { get; }

    public Sound HitSound { get; }

    public Sound BlastSound { get; }

    /// <summary>Power gathering at the caster.</summary>
    public EffectRecipe Cast { get; }

    /// <summary>A blow on one unit.</summary>
    public EffectRecipe Hit { get; }

    /// <summary>A burst about three tiles across, which shakes the camera.</summary>
    public EffectRecipe Blast { get; }

    /// <summary>An eruption on one tile of an area.</summary>
    public EffectRecipe Tile { get; }

    /// <summary>A projectile.</summary>
    public EffectRecipe Bolt { get; }

    /// <summary>A link, one unit long.</summary>
    public EffectRecipe Beam { get; }

    /// <summary>A lasting mark on a unit or a tile.</summary>
    public EffectRecipe Aura { get; }

    public IEnumerable<Sound> Sounds => [CastSound, HitSound, BlastSound];

    public IEnumerable<EffectRecipe> Effects => [Cast, Hit, Blast, Tile, Bolt, Beam, Aura];

    /// <summary>The glowing head of a projectile. It is made of particles, so it goes out as soon as the effect is disposed.</summary>
    public static Node Core(uint color, uint light, float size = .42f) =>
        Fx.Effect("Core", Glow(FxArt.Halo, color, size * 3), Glow(FxArt.Dot, color, size).InFront(),
            Glow(FxArt.Halo, light, size * 1.3f).InFront(2));

    private static Node Glow(Picture picture, uint color, float size) =>
        Fx.Particles("Glow", picture, color, new() { Rate = 30, Bursts = [new(0, 1)], Lifetime = .08f, Size = size });

    private static Tone[] Crackle(float level) => Scatter(Crash(4500, .03f), 9, .35f).Level(level);
}
