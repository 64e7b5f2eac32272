using Duvo.Game.Presentation.Vfx.Components;

namespace Duvo.Content.Kits.Effects;

/// <summary>
/// Effects in a few lines. Each method makes one layer; <see cref="Effect"/> stacks layers into a template, and
/// <see cref="FxLayers"/> moves, delays and restyles them. Colours are 0xRRGGBB and lengths are tiles.
/// </summary>
/// <example><c>Fx.Effect("FX_Heal", Fx.Ring(0x7CF04E), Fx.Rise(FxArt.Plus, 0x7CF04E).For(.6f), Fx.Flash(0xC8FFA0).At(y: .6f))</c></example>
public static class Fx
{
    private static Curve Pop => Curve.Smooth((0, .4f), (.15f, 1), (.6f, .85f), (1, 0));
    private static Curve Swell => Curve.Between(.15f, 1, Ease.Out);
    private static Gradient FadeOut => Opacity((0, 1), (.5f, 1), (1, 0));
    private static Gradient FadeInAndOut => Opacity((0, 0), (.2f, 1), (.65f, 1), (1, 0));

    public static Node Effect(string name, params IEnumerable<Node> layers)
    {
        var root = new Node(name);
        foreach (var layer in layers)
        {
            root.AddChild(layer);
        }

        return root;
    }

    /// <summary>Any particles at all. With a rate they loop; with only bursts they play once.</summary>
    public static Node Particles(string name, Picture picture, uint color, ParticleStyle style) => Layer(name, new ParticleSystem
    {
        picture = picture,
        startColor = Color.Hex(color),
        style = style,
        loop = style.Rate > 0 || style.RateOverDistance > 0,
        duration = style.Lifetime.Max,
    });

    /// <summary>Things flung every way, which slow down and shrink.</summary>
    public static Node Burst(Picture picture, uint color, int count = 12, float radius = 1, float size = .3f) =>
        Particles("Burst", picture, color, new()
        {
            Bursts = [new(0, count)],
            Radius = radius * .1f,
            Speed = (radius * 3, radius * 6),
            Drag = 5,
            Lifetime = (.4f, .65f),
            Size = (size, size * 1.6f),
            Roll = (-40, 40),
            Spin = (-160, 160),
            SizeOverLife = Pop,
        });

    /// <summary>Quick streaks that point the way they fly.</summary>
    public static Node Sparks(uint color, int count = 12, float radius = 1) => Burst(FxArt.Streak, color, count, radius * 1.3f, .15f)
        .With(style => style with { Facing = EFacing.Motion, Stretch = 2.8f, Lifetime = (.25f, .42f), Glow = .1f });

    /// <summary>Things thrown up that tumble down again.</summary>
    public static Node Debris(Picture picture, uint color, int count = 8, float size = .22f) => Burst(picture, color, count, size: size)
        .With(style => style with { Shape = EEmitterShape.Cone, ConeAngle = 45, Speed = (3, 5), Gravity = 13, Drag = 0 });

    /// <summary>A cloud that rolls outward along the ground and lifts.</summary>
    public static Node Smoke(uint color, int count = 8, float radius = .7f, float size = .45f) =>
        Burst(FxArt.Puff, color, count, radius, size)
            .With(style => style with { Shape = EEmitterShape.Ring, Gravity = -2.5f, Lifetime = (.55f, .85f), Spin = (-50, 50) });

    /// <summary>Things drawn inward from all around: a spell charging.</summary>
    public static Node Gather(Picture picture, uint color, int count = 14, float radius = .9f, float size = .25f) =>
        Burst(picture, color, count, size: size).With(style => style with
        {
            Radius = radius,
            Speed = (-radius * 2.5f, -radius * 1.7f),
            Drag = 0,
            Lifetime = .4f,
            ColorOverLife = FadeInAndOut,
        });

    /// <summary>One picture that swells and fades.</summary>
    public static Node Stamp(Picture picture, uint color, float size = 1, float seconds = .35f) => Particles("Stamp", picture, color, new()
    {
        Bursts = [new(0, 1)],
        Lifetime = seconds,
        Size = size,
        SizeOverLife = new Curve(new(0, .3f), new(.4f, 1, Ease.OutBack), new(1, 1.1f)),
        ColorOverLife = FadeOut,
    });

    /// <summary>A moment of light.</summary>
    public static Node Flash(uint color, float size = 2.2f) => Stamp(FxArt.Halo, color, size, .3f).With(style => style with { Glow = .6f });

    /// <summary>A wave that spreads over the ground.</summary>
    public static Node Ring(uint color, float radius = 1, float seconds = .45f) =>
        Stamp(FxArt.Ring, color, 2 * radius, seconds).With(style => style with { Facing = EFacing.Ground, SizeOverLife = Swell });

    /// <summary>A turning circle of runes on the ground.</summary>
    public static Node Circle(uint color, float radius = .7f, float seconds = .9f) =>
        Stamp(FxArt.Runes, color, 2 * radius, seconds).With(style => style with { Facing = EFacing.Ground, Spin = 90, Glow = .2f });

    /// <summary>A column of light that stands on the ground.</summary>
    public static Node Pillar(uint color, float width = 1, float seconds = .7f) => Upright(Stamp(FxArt.Pillar, color, width, seconds)
        .With(style => style with { Stretch = 3, Glow = .35f, SizeOverLife = null, ColorOverLife = FadeInAndOut })
        .At(y: width * 1.15f, z: width * .75f));

    /// <summary>Keeps a layer from turning with the unit that the effect is on.</summary>
    public static Node Upright(Node layer) => Effect("Upright", layer).Add<FreezeFX>().Node;

    /// <summary>Things that keep floating up from a patch of ground: an aura, a blessing, a poison.</summary>
    public static Node Rise(Picture picture, uint color, float rate = 10, float radius = .4f, float size = .28f) =>
        Particles("Rise", picture, color, new()
        {
            Rate = rate,
            Shape = EEmitterShape.Cone,
            Radius = radius,
            Speed = (.9f, 1.6f),
            Lifetime = (.7f, 1.1f),
            Size = (size, size * 1.5f),
            SizeOverLife = Pop,
        });

    /// <summary>Things that keep falling onto a patch of ground.</summary>
    public static Node Rain(Picture picture, uint color, float rate = 24, float radius = 1, float size = .28f) =>
        Rise(picture, color, rate, radius, size)
            .With(style => style with { Speed = -6, Lifetime = .5f, SizeOverLife = null, ColorOverLife = Opacity((0, 0), (.3f, 1)) })
            .At(y: 3);

    /// <summary>A fire that keeps burning, from its colour at the base to a dull red at the tips.</summary>
    public static Node Flames(uint color = 0xFFD84A, float radius = .25f, float size = .42f) =>
        Rise(FxArt.Flame, color, rate: 10 + 40 * radius, radius, size).With(style => style with
        {
            Lifetime = (.4f, .65f),
            Glow = .15f,
            ColorOverLife = Gradient.Of(Color.White, Color.Hex(0xFFA070), Color.Hex(0xE04860)),
        });

    /// <summary>Things that keep circling: stars round a stunned head.</summary>
    public static Node Orbit(Picture picture, uint color, int count = 4, float radius = .35f, float size = .24f) =>
        Rise(picture, color, rate: count / 1.2f, radius, size).With(style => style with
        {
            Bursts = [new(0, 1)],
            Shape = EEmitterShape.Ring,
            Speed = 0,
            Orbit = 260,
            Lifetime = 1.2f,
            SizeOverLife = Curve.Smooth((0, 0), (.15f, 1), (.85f, 1), (1, 0)),
        });

    /// <summary>Things left behind by whatever moves the effect.</summary>
    public static Node Trail(Picture picture, uint color, float size = .35f, float perTile = 7) => Particles("Trail", picture, color, new()
    {
        Rate = 8,
        RateOverDistance = perTile,
        WorldSpace = true,
        Radius = size * .25f,
        Speed = (.1f, .5f),
        Lifetime = (.25f, .45f),
        Size = (size * .7f, size * 1.1f),
        Spin = (-120, 120),
        SizeOverLife = Curve.Between(1, 0, Ease.In),
    });

    /// <summary>A tapering ribbon behind whatever moves the effect.</summary>
    public static Node Ribbon(uint color, float width = .3f, float seconds = .22f) => Layer("Ribbon", new TrailRenderer
    {
        picture = FxArt.Ribbon,
        color = Color.Hex(color),
        startWidth = width,
        endWidth = 0,
        time = seconds,
        glow = .25f,
    });

    /// <summary>A beam with a white core, one unit long along +z: scale its z to reach. Jitter makes it lightning.</summary>
    public static Node Beam(uint color, float width = .35f, float jitter = 0)
    {
        LineRenderer Line(uint tint, float thickness, int order) => new()
        {
            points = [.. Enumerable.Range(0, 11).Select(i => new Vector3(0, 0, i / 10f))],
            worldSpace = false,
            picture = FxArt.Ribbon,
            color = Color.Hex(tint),
            startWidth = thickness,
            endWidth = thickness,
            jitter = jitter,
            glow = .2f,
            order = order,
        };

        var beam = Layer("Beam", Line(color, width, 0));
        beam.Add(Line(0xFFFFFF, width * .35f, 1));
        return beam;
    }

    /// <summary>A picture that stays, facing the camera: the head of a projectile, a bubble.</summary>
    public static Node Sprite(Picture picture, uint color, float size, float glow = 0) =>
        Layer("Sprite", new SpriteRenderer { picture = picture, color = Color.Hex(color), size = new(size), glow = glow });

    /// <summary>A picture that stays, lying on the ground: a marker, a team ring.</summary>
    public static Node Decal(Picture picture, uint color = 0xFFFFFF, float size = 1) => Layer("Decal",
        new SpriteRenderer { picture = picture, color = Color.Hex(color), size = new(size), facing = EFacing.Ground, order = 1 });

    /// <summary>A mesh as part of an effect: a boulder, an arrow, a block of ice.</summary>
    public static Node Model(Action<MeshKit> describe, float opacity = 1) => Layer("Model", new MeshRenderer
    {
        mesh = MeshKit.Build(14, describe),
        materials = [Materials.Figure],
        color = Color.White.WithAlpha(opacity),
    });

    /// <summary>A blow landing: a flash, a cartoon bang and sparks.</summary>
    public static Node Impact(uint color, float size = 1) => Effect("Impact",
        Flash(color, 2 * size).InFront(-1), Stamp(FxArt.Bang, color, 1.2f * size, .24f).InFront(),
        Stamp(FxArt.Sparkle, 0xFFFFFF, size, .24f).InFront(2), Sparks(color, radius: size));

    /// <summary>A fireball bursting on the ground.</summary>
    public static Node Explosion(uint color = 0xFF9A2A, float radius = 1) => Effect("Explosion",
        Ring(color, 1.3f * radius), Smoke(0x6A5A78, 9, 1.1f * radius, .55f * radius).At(y: .2f).After(.08f),
        Burst(FxArt.Puff, color, 12, .8f * radius, .6f * radius).At(y: .5f).InFront(), Impact(0xFFE45C, radius).At(y: .5f).InFront(),
        Debris(FxArt.Chunk, 0x8A6A5A));

    /// <summary>White with an opacity over life.</summary>
    public static Gradient Opacity(params (float Time, float Alpha)[] keys) =>
        new([.. keys.Select(key => new GradientKey(key.Time, Color.White.WithAlpha(key.Alpha)))]);

    private static Node Layer(string name, Renderer renderer) => new Node(name).Add(renderer).Node;
}
