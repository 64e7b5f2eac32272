/*
 * Describes arena scenery as functions: a factory takes colours or paints and returns a Prop, and
 * no shape is made until a caller runs that Prop with a mesh kit and dice. The factories keep no
 * state and do not call each other, so the result rests on the captured arguments and the dice.
 * Where dice are used, they are drawn in call order, so adding, removing or reordering draws
 * changes what a given seed yields. Positions have y up and z towards the front.
 */
using static System.MathF;
using static Duvo.Content.Kits.Meshes.Paint;

namespace Duvo.Content.Kits.Arenas;

/// <summary>Describes a piece of scenery that stands on the origin and faces +z. The dice make each one a little different.</summary>
public delegate void Prop(MeshKit kit, Random random);

/// <summary>Scenery that several arenas share, in colours of their own.</summary>
public static class Props
{
    public static Prop Tree(uint color) => (kit, random) =>
    {
        Paint leaves = new(color, Fade: .42f);
        kit.Limb(default, new(0, .9f, 0), .17f, .09f, Wood);
        kit.Ellipsoid(new(0, 1.3f, 0), new(.56f, .48f, .56f), leaves);
        // The offset has no angle of its own; Around spreads the copies about the trunk. Height is
        // drawn before radius, because arguments run left to right.
        kit.Around(6, _ => kit.Ball(new(.46f, random.Between(.92f, 1.08f), 0), random.Between(.3f, .4f), leaves));
        kit.Around(3, _ => kit.Ball(new(.27f, 1.55f, 0), .26f, leaves with { Outline = 0, Fade = .15f }));
    };

    public static Prop Pine(uint color) => (kit, _) =>
    {
        Paint needles = new(color, Fade: .4f, Faceted: true);
        kit.Limb(default, new(0, .5f, 0), .11f, .11f, Wood);
        foreach (var tier in Enumerable.Range(0, 4))
        {
            // Radii go .62, .50, .38, .26 while the bases climb .36 a tier. A tier is .66 tall, so
            // its tip ends .3 inside the next one and no trunk shows between them.
            var radius = .62f - .12f * tier;
            kit.Group(new(0, .3f + tier * .36f, 0), yaw: tier * 25,
                parts: () => kit.Lathe(default, needles, [(0, .04f), (radius, 0), (radius * .55f, .27f), (0, .66f)], sides: 7));
        }
    };

    public static Prop Bush(uint color, uint berries) => (kit, _) =>
    {
        Paint leaves = new(color, Fade: .45f);
        kit.Ball(new(0, .16f, 0), .28f, leaves);
        kit.Ball(new(.25f, .1f, .08f), .2f, leaves);
        kit.Ball(new(-.24f, .1f, .06f), .21f, leaves);
        for (var i = 0; i < 4; i++)
        {
            // Steps of 1.3 radians scatter the berries unevenly. Their centres lie on or just
            // under the surface of the large ball: the first, at (.19, .36, .04), is .28 from its
            // centre, which is its radius. Resize the two together.
            kit.Ball(new(Cos(i * 1.3f) * .19f, .36f, Sin(i * 1.3f) * .15f + .04f), .05f, Marking(berries));
        }
    };

    public static Prop Boulder(uint color) => (kit, random) => kit.Rock(new(0, .1f, 0), new(.32f, .29f, .32f), color, random);

    /// <summary>A rock that fills a tile, under a cap of moss or snow.</summary>
    public static Prop CappedRock(uint color, uint cap) => (kit, random) =>
    {
        kit.Rock(new(0, .2f, 0), new(.4f, .42f, .36f), new(color, Fade: .4f), random);
        kit.Rock(new(-.28f, .08f, .25f), new(.18f, .16f, .16f), new(color, Fade: .6f), random);
        kit.Rock(new(.03f, .52f, -.02f), new(.25f, .1f, .22f), cap, random);
    };

    public static Prop Crystals(uint color) => (kit, random) =>
    {
        // Takes no dice, so the three shards differ only by the tilt and scale of their groups: .8
        // tall at full size, .52 at .65 and .44 at .55.
        void Shard() => kit.Lathe(default, Gem(color), [(0, 0), (.1f, 0), (.15f, .55f), (0, .8f)], sides: 5);
        kit.Rock(new(0, .04f, 0), new(.36f, .15f, .32f), 0x9A9AB8, random);
        kit.Group(default, Shard, roll: -5);
        kit.Group(new(.12f, 0, .08f), Shard, roll: -32, scale: .65f);
        kit.Group(new(-.12f, 0, .1f), Shard, pitch: 15, roll: 30, scale: .55f);
    };

    /// <summary>A ring of stones and shards that fills a tile. Lay <see cref="FxArt.Swirl"/> inside it.</summary>
    public static Prop PortalRing(uint color) => (kit, _) => kit.Around(8, i =>
    {
        // The outer corners are √(.15² + .47²) ≈ .49 from the centre, so a block stays within half
        // a tile however it is turned.
        kit.Box(new(0, .04f, .41f), new(.3f, .11f, .12f), new(0x625C96, Emissive: .4f, Outline: .7f), .03f);
        // Odd turns only, which puts four shards on eight stones.
        if (i % 2 == 1)
        {
            kit.Lathe(new(0, .06f, .42f), Gem(color), [(0, 0), (.05f, 0), (.07f, .17f), (0, .32f)], sides: 4, pitch: 10);
        }
    });

    public static Prop Tuft(uint color) => (kit, random) =>
    {
        for (var blade = -1; blade <= 1; blade++)
        {
            // Tips spread three times as wide as the roots (.09 against .03), which fans the
            // blades out.
            kit.Limb(new(blade * .03f, 0, 0), new(blade * .09f, random.Between(.12f, .2f), -.03f), .032f, .003f, new(color, Fade: .45f));
        }
    };

    public static Prop Flower(uint color) => (kit, _) =>
    {
        kit.Around(5, _ => kit.Ellipsoid(new(.05f, .04f, 0), new(.036f, .015f, .036f), new(color, Emissive: .4f, Outline: 0)));
        kit.Ball(new(0, .055f, 0), .028f, Glow(0xFFD23A));
    };

    public static Prop Pebbles(uint color) => (kit, random) =>
        kit.Around(3, _ => kit.Ball(new(.07f, .01f, 0), random.Between(.03f, .065f), color));

    /// <summary>A pillar whose flame burns 0.65 above the height given.</summary>
    public static Prop Brazier(Paint stone, uint flame, float height) => (kit, _) =>
    {
        kit.Box(new(0, .11f, 0), new(.58f, .22f, .58f), stone, .05f);
        // Starts .02 inside the base, whose top is at .22, and ends at height + .2, which is .03
        // inside the slab above. The joints stay closed at whatever height is given.
        kit.Lathe(new(0, .2f, 0), stone with { Faceted = true }, [(.23f, 0), (.2f, height)]);
        kit.Ring(new(0, .27f, 0), .22f, .04f, Gold with { Outline = 0 });
        kit.Group(new(0, height, 0), () =>
        {
            kit.Box(new(0, .24f, 0), new(.52f, .14f, .52f), stone);
            // The profile climbs to the rim at .15 and then drops to .1 in the middle, leaving a
            // hollow for the flame to rise from.
            kit.Lathe(new(0, .3f, 0), Gold, [(.12f, 0), (.25f, .15f), (.21f, .16f), (0, .1f)]);
            kit.Horn(new(0, .45f, 0), new(.06f, .7f, 0), new(-.05f, .98f, -.05f), .12f, .004f, Glow(flame), bulge: .07f);
            kit.Horn(new(0, .52f, .11f), new(.02f, .66f, .12f), new(-.02f, .82f, .08f), .07f, .004f, Glow(0xFFEEA0), bulge: .04f);
        });
    };

    public static Prop Banner(Paint stone, bool sun) => (kit, _) => kit.Group(default, pitch: -10, parts: () =>
    {
        // The u suffix makes the whole choice a uint; two plain literals would give an int, which
        // C# does not convert to uint by itself.
        Paint cloth = new(sun ? 0xFF8A2Au : 0x7B4FE0, Emissive: .25f);
        kit.Cylinder(default, .14f, .14f, stone);
        kit.Limb(default, new(0, 1.5f, 0), .04f, .035f, Wood);
        kit.Limb(new(-.3f, 1.38f, .04f), new(.3f, 1.38f, .04f), .03f, .03f, Gold);
        kit.Ball(new(0, 1.56f, 0), .07f, Gold);
        // The middle of the lower edge sits .17 above its corners, cutting a swallowtail. The
        // emblems below have a larger z, so they stand in front of the cloth.
        kit.Plate(new(0, 1, .09f), [(-.25f, .37f), (.25f, .37f), (.25f, -.5f), (0, -.33f), (-.25f, -.5f)], .02f, cloth);
        if (sun)
        {
            kit.Plate(new(0, 1.05f, .12f), Shapes.Star(8, .18f, .1f), .03f, Glow(0xFFEFA0));
        }
        else
        {
            kit.Crescent(new(0, 1.05f, .13f), .16f, Glow(0xE6F0FF), roll: 30);
        }
    });

    /// <summary>A great stone dial. The sun and the moon show on it at <see cref="ArenaTheme.DialHeight"/>.</summary>
    public static Prop Shrine(Paint stone) => (kit, _) => kit.Group(default, scale: .76f, parts: () =>
    {
        kit.Cylinder(default, 1.15f, .14f, stone, sides: 20);
        kit.Cylinder(new(0, .14f, 0), .85f, .14f, stone, sides: 20);
        // With the outer scale the dial's centre ends up 1.3 × .76 ≈ .99 high. Moving or rescaling
        // it means checking the height at which the sun and moon are shown.
        kit.Group(new(0, 1.3f, -.25f), pitch: -24, parts: () =>
        {
            kit.Ring(new(0, 0, .14f), .83f, .06f, Gold, sides: 24, pitch: 90);
            kit.Cylinder(new(0, 0, -.1f), .84f, .1f, new(0x3558C8, Emissive: .5f, Outline: 0, Fade: .5f), sides: 16, pitch: 90);
            // The lambda captures i, and foreach gives it a fresh one on each pass, where a for
            // loop would share one variable.
            foreach (var i in Enumerable.Range(0, 14))
            {
                kit.Group(default, roll: i * 360f / 14, parts: () =>
                {
                    kit.Box(new(0, .98f, 0), new(.46f, .3f, .36f), stone, .05f);
                    // Leaves stones 5 to 9 bare, the five around the bottom (i = 7 is at 180°),
                    // where points would run into the steps.
                    if (i is < 5 or > 9)
                    {
                        // Tall and short points alternate from a tall one at the top. Stones i and
                        // 14 − i are both even or both odd, so left and right match.
                        kit.Plate(new(0, 1.12f, 0), [(-.15f, 0), (.15f, 0), (0, i % 2 == 0 ? .46f : .28f)], .07f, Gold, peakY: .08f);
                    }
                });
            }
        });
    });

    /// <summary>
    /// Centred on the origin instead of standing on it, like the moon, so the two can be shown at
    /// the same point.
    /// </summary>
    public static Prop SunFace() => (kit, _) =>
    {
        kit.Plate(new(0, 0, .04f), Shapes.Star(12, .58f, .38f), .065f, new(0xFF9A1F, Emissive: .7f));
        kit.Ellipsoid(new(0, 0, .08f), new(.34f, .34f, .13f), new(0xFFE14D, Emissive: .7f));
    };

    public static Prop MoonFace() => (kit, _) =>
    {
        kit.Crescent(new(0, 0, .08f), .48f, new(0xE6F4FF, Emissive: .95f), roll: 30);
        kit.Plate(new(-.18f, .11f, .08f), Shapes.Star(4, .18f, .065f), .04f, Glow(0xFFE680));
    };
}
