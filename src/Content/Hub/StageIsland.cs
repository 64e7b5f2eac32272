/*
 * Models the island as one mesh, built once when the type is initialised and shared by the nodes
 * that Model returns, which differ in their tint alone. Describe passes one MeshKit through the
 * ground, the terrace, the mirrored props and the meadow. It also passes one Random with a fixed
 * seed, so the island looks the same on every run. Since the steps draw from that one sequence,
 * adding or reordering random calls changes the look of whatever is built after them.
 */
using static Duvo.Content.Kits.Meshes.Paint;

namespace Duvo.Content.Hub;

/// <summary>The floating island on which the menus show a hero: a sun dais between two braziers. It faces +z.</summary>
public static class StageIsland
{
    /// <summary>
    /// Flame lies at 1.3 + .62 = 1.92, and the brazier is built from the same PillarHeight, so the
    /// fire follows when the pillar changes.
    /// </summary>
    private const float Radius = 2.3f, PillarHeight = 1.3f;

    /// <summary>Where the hero stands.</summary>
    public static readonly Vector3 Dais = new(0, .37f, 0);

    /// <summary>Where a hireling stands, and where a flame burns. Each has its twin at -x.</summary>
    public static readonly Vector3 Flank = new(1.56f, 0, .95f), Flame = new(1.66f, PillarHeight + .62f, -1);

    /// <summary>
    /// Must stay below Dais and Flame: static initialisers run in textual order, and Describe reads
    /// both, so further up it would find them still zero.
    /// </summary>
    public static Mesh Mesh { get; } = Describe();

    /// <param name="light">The colour of the light it stands in: white by day.</param>
    public static Node Model(Color? light = null) =>
        new Node("Island").Add(new MeshRenderer { mesh = Mesh, materials = [Materials.Figure], color = light ?? Color.White }).Node;

    private static Mesh Describe()
    {
        var (kit, random) = (new MeshKit(16) { OutlineWeight = .8f }, new Random(5));
        Ground(kit, random);
        Terrace(kit);
        kit.Mirrored(() =>
        {
            // Setting Y to 0 puts the foot of the brazier on the ground straight below its flame.
            kit.Group(Flame with { Y = 0 }, () => Props.Brazier(Stone, 0xFFB020, PillarHeight)(kit, random));
            kit.Group(new(1.02f, 0, -1.5f), () => Props.Bush(0x58BE44, 0xFFFFFF)(kit, random), scale: 1.6f);
            kit.Group(new(2.02f, 0, -.25f), () => Props.Bush(0x62C83E, 0xFF6A8A)(kit, random), yaw: 60, scale: 1.05f);
            kit.Group(new(1.45f, -1.05f, 1.12f), pitch: 62, yaw: 40, scale: .75f,
                parts: () => Props.Crystals(kit.IsMirrored ? 0x7AD8FFu : 0xFFC850u)(kit, random));
        });
        Meadow(kit, random);
        return kit.ToMesh();
    }

    private static void Ground(MeshKit kit, Random random)
    {
        // The outline runs as (radius, height) from the middle of the underside, out around the
        // rim and back to the middle of the top, which lies at height 0 and is flat out to Radius
        // - .2 = 2.1.
        kit.Lathe(default, new(0x8CDC46, Emissive: .15f, Fade: .45f),
            [(0, -.26f), (Radius - .16f, -.26f), (Radius, -.16f), (Radius - .03f, -.06f), (Radius - .2f, 0), (0, 0)], sides: 48);
        uint[] cliffs = [0xC98F62, 0xDDA672, 0xB97E5A];
        // Rings of rock that shrink as they go down, which gives the underside its taper. The
        // colours repeat every three rocks, so a count such as 13 would close a ring with two
        // neighbours of the same colour (12 % 3 = 0).
        foreach (var (reach, height, count) in new[] { (1.82f, -.55f, 17), (1.42f, -1.05f, 12), (.9f, -1.55f, 8), (.3f, -2, 3) })
        {
            kit.Around(count, i => kit.Rock(
                new(reach, height + random.Between(-.06f, .04f), 0), new(.44f, .5f, .46f), new(cliffs[i % 3], Fade: .5f), random));
        }
    }

    private static void Terrace(MeshKit kit)
    {
        // An even count lets the two colours alternate all the way round.
        kit.Around(14, i => kit.Box(new(0, .04f, 1.2f), new(.56f, .2f, .46f), new(i % 2 == 0 ? 0xF4E2B4u : 0xE4C68Cu, Fade: .35f), .05f));
        kit.Cylinder(default, 1.02f, Dais.Y - .02f, Stone, sides: 40);
        kit.Ring(Dais with { Y = Dais.Y - .03f }, 1, .045f, Gold, sides: 40);
        kit.Cylinder(Dais with { Y = Dais.Y - .04f }, .96f, .03f, Marking(0xFFF0C4), sides: 40);
        kit.Plate(Dais, Shapes.Star(12, .88f, .56f), .008f, Marking(0xFFB83A), pitch: 90);
        kit.Cylinder(Dais, .46f, .012f, Marking(0xFFDC6A), sides: 32);
    }

    /// <summary>Without an outline, which at this size would be all that shows of a blade.</summary>
    private static Prop Grass(uint color) => (kit, random) => kit.Around(3, _ =>
        kit.Limb(new(.02f, 0, 0), new(.07f, random.Between(.1f, .17f), 0), .03f, .003f, new(color, Emissive: .3f, Outline: 0, Fade: .3f)));

    private static void Meadow(MeshKit kit, Random random)
    {
        Prop[] plants = [Grass(0x58B030), Props.Flower(0xFFFFFF), Grass(0xB0EC60), Grass(0x6CC038), Props.Flower(0xFF8FC0)];
        // The band from 1.6 to 2.08 lies between the outer stones, which end near 1.2 + .23 =
        // 1.43, and the edge of the flat top at 2.1. With 55 places and five plants, each kind
        // comes up 11 times.
        kit.Around(55, i => kit.Group(new(0, 0, random.Between(1.6f, 2.08f)), () => plants[i % plants.Length](kit, random), scale: 1.15f));
    }
}
