/*
 * Makes scenery as Prop functions: each method captures its colours and sizes and returns a
 * function that draws into a mesh kit when called, so nothing is built before then. Shapes stand
 * on y = 0 and grow upwards, which lets Scaled resize any of them without lifting it off the
 * ground. Palm and DeadTree also draw from the random source passed in; the other shapes come out
 * the same every time.
 */
using static Duvo.Content.Kits.Meshes.Paint;

namespace Duvo.Content.Maps;

/// <summary>The scenery that gives each arena its character.</summary>
public static class ArenaProps
{
    public static Prop Mushroom(uint color, float size) => (kit, _) => kit.Group(default, roll: 6, scale: size, parts: () =>
    {
        // Lathe points are pairs of radius and height. The stem reaches .7 and the cap begins near
        // .62, so they overlap and show no seam.
        kit.Lathe(default, new(0xFFF0D0, Emissive: .2f), [(0, 0), (.17f, 0), (.11f, .35f), (.12f, .7f), (0, .7f)]);
        kit.Lathe(new(0, .62f, 0), new(color, Emissive: .4f, Fade: .35f),
            [(0, .02f), (.38f, -.02f), (.45f, .04f), (.41f, .17f), (.3f, .29f), (.15f, .36f), (0, .38f)], sides: size > 1 ? 14 : 8);
        // Even spots sit low and tilt 52 degrees, odd ones higher at 26, following the curve of
        // the cap. Moving the cap's profile means moving these too.
        kit.Around(5, i => kit.Ellipsoid(
            i % 2 == 0 ? new(0, .8f, .385f) : new(0, .935f, .23f), new(.08f, .025f, .07f), Glow(0xFFF6E6), pitch: i % 2 == 0 ? 52 : 26));
    });

    public static Prop Palm(uint color) => (kit, random) =>
    {
        var top = new Vector3(random.Between(-.3f, .3f), 1.55f, 0);
        // The middle point leans against the top: with the top at x = .2 it lies at -.1, which
        // bows the trunk.
        kit.Horn(default, new(-top.X * .5f, .8f, 0), top, .15f, .08f, new(0xB87A48, Faceted: true));
        kit.Group(top, () =>
        {
            kit.Around(3, _ => kit.Ball(new(0, -.1f, .13f), .09f, Leather));
            kit.Around(7, i => kit.Horn(
                default, new(0, .42f - i % 2 * .15f, .42f), new(0, -.22f, .8f), .03f, .005f, new(color, Fade: .4f), bulge: .1f));
        });
    };

    public static Prop Cactus(float size) => (kit, _) => kit.Group(default, scale: size, parts: () =>
    {
        Paint flesh = new(0x4FBF6A, Fade: .4f);
        kit.Lathe(default, flesh, [(0, 0), (.14f, 0), (.17f, .4f), (.16f, .8f), (.1f, .94f), (0, .98f)]);
        // The arms start at x = .1, inside a trunk about .17 thick, so their ends are buried.
        kit.Horn(new(.1f, .35f, 0), new(.38f, .3f, 0), new(.36f, .68f, 0), .08f, .085f, flesh);
        kit.Horn(new(-.1f, .5f, 0), new(-.34f, .48f, 0), new(-.33f, .8f, 0), .07f, .075f, flesh);
        kit.Ball(new(0, 1, 0), .07f, Marking(0xFF6FB5));
    });

    public static Prop Urn(uint color) => (kit, _) =>
    {
        // The last point, at .46, lies below the rim at .52, which sinks the mouth.
        kit.Lathe(default, new(color, Fade: .35f), [(0, 0), (.12f, 0), (.23f, .22f), (.19f, .37f), (.1f, .44f), (.15f, .52f), (0, .46f)]);
        kit.Ring(new(0, .24f, 0), .22f, .025f, Marking(0x2FC4D8));
    };

    public static Prop Obelisk(Paint stone, uint sign) => (kit, _) =>
    {
        kit.Box(new(0, .12f, 0), new(.75f, .24f, .75f), stone);
        // The turn of 45 degrees sets the flat sides parallel to the base. At height 1.1 the
        // radius is about .31, so a side lies about .22 from the axis; the sign at .23, outside
        // this group, just stands out of it.
        kit.Group(default, yaw: 45, parts: () =>
        {
            kit.Lathe(default, stone with { Faceted = true }, [(0, .2f), (.38f, .2f), (.26f, 1.7f), (0, 1.7f)], sides: 4);
            kit.Cone(new(0, 1.7f, 0), .28f, .36f, Gold with { Faceted = true }, sides: 4);
        });
        kit.Plate(new(0, 1.1f, .23f), Shapes.Star(4, .2f, .08f), .04f, Glow(sign));
    };

    public static Prop SnowyPine(uint color) => (kit, _) =>
    {
        kit.Limb(default, new(0, .5f, 0), .11f, .11f, Wood);
        for (var tier = 0; tier < 3; tier++)
        {
            // Radii run .64, .49, .34 and heights .3, .75, 1.2. At .2 above its base the lowest
            // green cone is .48 wide in radius, and the snow starts there with about .52, so it
            // covers the green.
            var (radius, at) = (.64f - .15f * tier, new Vector3(0, .3f + tier * .45f, 0));
            kit.Cone(at, radius, .8f, new(color, Fade: .3f, Faceted: true), sides: 7);
            kit.Cone(at + new Vector3(0, .2f, 0), radius * .82f, .64f, new(0xF6FBFF, Emissive: .15f, Fade: .08f, Faceted: true), sides: 7);
        }
    };

    public static Prop Snowman() => (kit, _) =>
    {
        Paint snow = new(0xF6FBFF, Emissive: .15f);
        kit.Ball(new(0, .2f, 0), .26f, snow);
        kit.Ball(new(0, .56f, 0), .19f, snow);
        // The body ends at .46 and the head begins at .37; the scarf at .42 hides the join.
        kit.Ring(new(0, .42f, 0), .15f, .05f, 0xF0443C);
        kit.Cone(new(0, .58f, .16f), .04f, .17f, 0xFF8A20, pitch: 80);
        kit.Mirrored(() => kit.Ball(new(.07f, .65f, .15f), .028f, Marking(0x1B1030)));
    };

    public static Prop DeadTree(uint embers) => (kit, random) =>
    {
        Paint bark = new(0x5A4258, Faceted: true);
        kit.Horn(default, new(.18f, .9f, 0), new(-.08f, 1.75f, 0), .2f, .02f, bark);
        kit.Around(4, i =>
        {
            // Two draws per branch, height before reach. Changing their number or order alters
            // what later draws from the same source give.
            var tip = new Vector3(0, random.Between(1.05f, 1.5f), random.Between(.45f, .62f));
            kit.Horn(new(0, .55f + .15f * i, 0), tip with { Y = .7f + .12f * i }, tip, .08f, .01f, bark);
            kit.Ball(tip, .065f, Glow(embers, outline: 1));
        });
    };

    /// <summary>A small volcano with lava running down its side.</summary>
    public static Prop Vent(uint rock, float size) => (kit, _) => kit.Group(default, scale: size, parts: () =>
    {
        // The profile ends at .95, below the rim at 1.1, forming a crater that the glowing
        // ellipsoid fills.
        kit.Lathe(default, new(rock, Faceted: true, Fade: .4f),
            [(0, 0), (.7f, 0), (.42f, .5f), (.27f, 1.1f), (.18f, 1.1f), (0, .95f)], sides: 7);
        kit.Ellipsoid(new(0, 1.08f, 0), new(.21f, .07f, .21f), Glow(0xFFC83A));
        kit.Horn(new(0, 1.1f, .2f), new(.08f, .7f, .33f), new(-.04f, .3f, .5f), .08f, .03f, Glow(0xFF7A20));
    });

    /// <summary>A marble column under a floating gem.</summary>
    public static Prop Column(Paint stone, uint gem) => (kit, _) =>
    {
        kit.Box(new(0, .1f, 0), new(.66f, .2f, .66f), stone);
        kit.Lathe(default, stone with { Faceted = true }, [(0, .2f), (.25f, .2f), (.2f, 1.3f), (0, 1.3f)]);
        kit.Ring(new(0, .26f, 0), .25f, .05f, Gold);
        kit.Ring(new(0, 1.26f, 0), .21f, .05f, Gold);
        kit.Box(new(0, 1.37f, 0), new(.58f, .15f, .58f), stone);
        // The slab ends at 1.445, so the gem's lower tip at 1.55 hangs clear of it.
        kit.Lathe(new(0, 1.55f, 0), Gem(gem), [(0, 0), (.2f, .25f), (0, .6f)], sides: 5);
    };

    /// <summary>
    /// Passes on the same kit and random source, so the prop makes the same draws as when unscaled.
    /// </summary>
    public static Prop Scaled(Prop prop, float scale) => (kit, random) => kit.Group(default, () => prop(kit, random), scale: scale);
}
