/*
 * Builds a fresh set of named nodes for the things on the board each time Build is called. Portal,
 * Obstacle and PickUp wrap a mesh in the halo, motion and components that its kind needs, and the
 * Describe methods shape the meshes out of MeshKit solids. Portal, Gem and Trap are bare nodes
 * with a name and nothing to draw. Meshes that take a Random get a fixed seed, so they come out
 * the same at each build.
 */
using Duvo.Content.Hud;
using static Duvo.Content.Kits.Meshes.Paint;

namespace Duvo.Content.Figures;

/// <summary>
/// The models of what stands or lies on the board besides units, under the names that <see cref="BoardObjects"/> gives them.
/// </summary>
internal static class BoardObjectModels
{
    /// <summary>
    /// Goes into the obstacle meshes; portals and pick-ups are built through Fx.Model, which is not
    /// given it.
    /// </summary>
    private const int Detail = 12;

    /// <summary>Round a pick-up as it bobs, inside its tile.</summary>
    private static readonly Vector3 PickUpTapBox = new(.6f, .95f, .45f);

    public static IEnumerable<Node> Build() =>
    [
        new("Portal"),
        Portal("AllyPortal", 0x3C9CFF, PortalEffects.Ally, isEnemys: false),
        Portal("EnemyPortal", 0xFF4A60, PortalEffects.Foe, isEnemys: true),

        Obstacle("Rock", Props.CappedRock(0xC4C8DC, 0x7AD142)),
        Obstacle("Tree", Props.Pine(0x2E9E5B), scale: .62f),
        Obstacle("Pillar", DescribePillar),
        Obstacle("Crystal", Props.Crystals(0x4FD8FF)),

        PickUp("HealthPotion", 0xFF5A68, kit => DescribePotion(kit, 0xFF4058)),
        PickUp("ManaPotion", 0x4CC8FF, kit => DescribePotion(kit, 0x2A9CFF)),
        PickUp("TimeTalisman", 0xFFE45C, DescribeHourglass),
        PickUp("Boots", 0xA6F04E, DescribeBoot),
        new("Gem"),
        PickUp("SunGem", 0xFFC92E, kit => DescribeGem(kit, 0xFFB82A)),
        PickUp("MoonGem", 0xC08CFF, kit => DescribeGem(kit, 0xA070FF)),

        // What the owner of a trap sees of it is its effect.
        new("Trap"),
    ];

    private static Node Portal(string name, uint color, EffectRecipe gate, bool isEnemys)
    {
        // PortalRing returns a prop for the colour, which is then called at once. The ring is made
        // before the rest because the alarm needs its renderer.
        var ring = Fx.Model(kit => Props.PortalRing(color)(kit, new Random(1)));
        var portal = Fx.Effect(name,
            ring, Fx.Decal(FxArt.Halo, color, 2), PortalAlarm.Build(color, isEnemys, ring.Require<MeshRenderer>()),
            Fx.Decal(FxArt.Swirl, color, .84f).InFront().Spinning(new(0, 360, 0), 4), Fx.Rise(FxArt.Sparkle, 0xFFFFFF, 4, .3f, .22f));
        portal.Add(new EntityPortal { teleportVfx = gate, gateVfxParent = portal });
        return portal;
    }

    private static Node Obstacle(string name, Prop prop, float scale = 1)
    {
        var mesh = MeshKit.Build(Detail, kit => prop(kit, new Random(2)));
        var body = new Node("Model").Add(new MeshRenderer { mesh = mesh, materials = [Materials.Scenery], castsShadow = true }).Node;
        // The scale is on the body alone: the tree shrinks to .62 while its halo keeps the size it
        // has under a rock.
        return Fx.Effect(name, Fx.Decal(FxArt.Halo, 0x40306A, 1.5f), body.Scaled(scale));
    }

    private static Node PickUp(string name, uint glow, Action<MeshKit> describe)
    {
        // The last keys repeat the first, so the loop closes without a jump.
        var bob = Clips.Loop("Bob", 2).Move("", (0, Vector3.Zero), (1, Vector3.UnitY * .14f), (2, Vector3.Zero))
            .Turn("", (0, new Vector3(0, -25, 0)), (1, new Vector3(0, 25, 0)), (2, new Vector3(0, -25, 0)));
        var posture = Fx.Effect("Posture", Fx.Model(describe).At(y: .1f).Playing(bob));
        // Sits on the parent of the bobbing model, so that this component and the clip each turn a
        // node of their own.
        posture.Add<FaceCamera>();
        var pickUp = Fx.Effect(name, Fx.Decal(FxArt.Halo, glow, 1.3f), posture, Fx.Rise(FxArt.Sparkle, 0xFFFFFF, 1.5f, .3f, .2f));

        // It floats over its tile, where the ground behind it shows the next tile: a tap on it means its own tile.
        pickUp.Add(new BoxCollider { size = PickUpTapBox, center = Vector3.UnitY * PickUpTapBox.Y / 2, wrapsMeshes = true });
        // The same box as the collider's, so change both together. Its centre is half its height,
        // .475, which stands it on the ground. The cork of a potion ends at .67; a lift of .1 and
        // a bob of .14 bring that to .91, still under .95.
        pickUp.Add(new BoardMark { size = PickUpTapBox, center = Vector3.UnitY * PickUpTapBox.Y / 2 });
        pickUp.Add(new InputTrigger { Group = ETriggerGroup.Grid });
        return pickUp;
    }

    private static void DescribePillar(MeshKit kit, Random random)
    {
        // Boxes are placed by their middle and cylinders by their foot: the base ends at .16,
        // where the shaft starts, and the shaft ends at .82, inside the top slab that begins at
        // .81.
        kit.Box(new(0, .08f, 0), new(.78f, .16f, .78f), Stone);
        kit.Cylinder(new(0, .16f, 0), .27f, .66f, Stone with { Faceted = true }, sides: 10);
        kit.Ring(new(0, .74f, 0), .28f, .035f, Gold);
        kit.Box(new(0, .88f, 0), new(.66f, .14f, .66f), Stone);
    }

    private static void DescribePotion(MeshKit kit, uint color)
    {
        kit.Ball(new(0, .24f, 0), .24f, new Paint(color, Gloss: 1, Emissive: .45f));
        kit.Cylinder(new(0, .42f, 0), .085f, .15f, new Paint(0xE0F4FF, Emissive: .3f));
        kit.Ring(new(0, .56f, 0), .095f, .028f, Gold);
        kit.Cylinder(new(0, .56f, 0), .065f, .11f, Wood);
        // The star lies at .235, just under the glass at .24, and its thickness brings it through
        // the surface.
        kit.Plate(new(0, .24f, .235f), Shapes.Star(4, .13f, .05f), .02f, Marking(0xFFFFFF));
    }

    private static void DescribeHourglass(MeshKit kit)
    {
        // Pairs of radius and height, from .06 up to .58 with a waist of .04 at .32. The discs
        // cover 0 to .07 and .57 to .64, so both ends of the glass are sunk in gold.
        kit.Lathe(default, Gem(0x9CE8FF), [(0, .06f), (.19f, .06f), (.16f, .2f), (.04f, .32f), (.16f, .44f), (.19f, .58f), (0, .58f)],
            sides: 8);
        kit.Cylinder(default, .25f, .07f, Gold);
        kit.Cylinder(new(0, .57f, 0), .25f, .07f, Gold);
        kit.Mirrored(() => kit.Limb(new(.21f, .05f, 0), new(.21f, .6f, 0), .022f, .022f, Gold));
    }

    private static void DescribeBoot(MeshKit kit)
    {
        Paint leather = 0xD07A38;
        kit.Cylinder(new(-.08f, .08f, 0), .13f, .42f, leather);
        kit.Ellipsoid(new(.05f, .12f, 0), new(.28f, .13f, .15f), leather);
        kit.Ring(new(-.08f, .5f, 0), .14f, .045f, Gold);
        for (var feather = 0; feather < 3; feather++)
        {
            // The feathers share a root and fan out by their tips, at heights .62, .49 and .36.
            kit.Horn(new(-.12f, .34f, .13f), new(-.3f, .34f, .16f), new(-.42f, .62f - .13f * feather, .14f), .03f, .004f, 0xFFFFFF,
                bulge: .035f);
        }
    }

    private static void DescribeGem(MeshKit kit, uint color) =>
        kit.Lathe(default, Gem(color), [(0, 0), (.27f, .36f), (.17f, .54f), (0, .54f)], sides: 6);
}
