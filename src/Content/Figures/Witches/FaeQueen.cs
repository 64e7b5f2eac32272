/*
 * Builds one skin of Witch from a Look that carries Describe as its recipe. Describe alternates
 * Witch's shared garments with its own petals, wings and crown, and passes callbacks for what
 * belongs to the head, the staff's top and the left palm. Wing is called twice inside a mirrored
 * block, which gives an upper and a lower wing on both sides.
 */
using static Duvo.Content.Kits.Figures.EJoint;
using static Duvo.Content.Kits.Meshes.Paint;

namespace Duvo.Content.Figures.Witches;

/// <summary>A dress of petals, butterfly wings and a crown of gold leaves.</summary>
internal static class FaeQueen
{
    public static readonly FigureLook Look = Witch.Look(nameof(FaeQueen), Describe);

    private static void Describe(FigureKit kit)
    {
        Paint leaf = new(0x58CC48, Emissive: .2f), petal = Soft(0xFFF0F6), skin = Soft(0xFFD8B8), hair = new(0xFF7CBC, Emissive: .25f);
        // Skin stands in for stockings here and for sleeves in Arms below, so her legs and arms
        // look bare.
        Witch.Legs(kit, skin, leaf);
        kit.Skirt((.13f, .6f), (.31f, .29f), petal, scallop: .04f);
        // A pitch of 136 tips a leaf from upright to outwards and down, which lays the eight of
        // them over the skirt.
        kit.Around(8, _ => kit.Leaf(new(0, .63f, .13f), .11f, .38f, leaf, pitch: 136));
        Witch.Bodice(kit, leaf, Gold);
        kit.Blossom(new(0, .77f, .16f), .08f, hair);
        Witch.Arms(kit, petal, skin, skin, cuff: .05f);
        kit.Mirrored(() => kit.On(RightWing, new(.08f, .8f, -.24f), yaw: 14, parts: () =>
        {
            Wing(kit, .25f, .9f, roll: -52);
            Wing(kit, .17f, .6f, roll: -118);
        }));
        Witch.Face(kit, skin, hair, iris: 0x20A8E0, brow: 0xB03C80, more: () =>
        {
            // At this height the skull's front is at about .236, so a depth of .24 keeps the smile
            // just outside the skin.
            kit.Smile(new(0, -.168f, .24f), width: .11f, curve: .045f, color: 0xC03860);
            kit.Mirrored(() =>
            {
                kit.Horn(new(.29f, -.06f, .06f), new(.4f, -.05f, .05f), new(.5f, .06f, .02f), .055f, .004f, skin);
                kit.Ball(new(.28f, .3f, -.08f), .15f, hair);
                kit.Blossom(new(.29f, .22f, .12f), .1f, petal, yaw: 25);
            });
            kit.On(Hat, new(0, .22f, .12f), pitch: -10, parts: () =>
            {
                // The index runs from 0 to 4, so the leaves measure .26, .34, .42, .34 and .26,
                // tallest in the middle.
                kit.Fan(5, -40, 40, i => kit.Leaf(new(0, .02f, 0), .055f, .42f - .08f * Math.Abs(i - 2), Gold with { Emissive = .35f }));
                kit.Ellipsoid(new(0, .14f, .05f), new(.05f, .07f, .04f), Gem(0x40E8E0));
            });
        });
        Witch.Staff(kit, leaf, () =>
        {
            kit.Blossom(new(0, .14f, .04f), .24f, Soft(0xFFB4DC));
            kit.Leaf(new(0, -.3f, 0), .06f, .22f, leaf, roll: -50);
        });
        Witch.Holds(kit, () => kit.Plate(new(0, .14f, 0), Shapes.Star(4, .13f, .045f), .04f, Glow(0xFFF6A0, .6f)));
    }

    /// <summary>
    /// The wing grows from the group's origin, so roll swings it about its root: -52 points up and
    /// out, -118 droops below level. The pale inner patch is .03 deep against the wing's .02, so it
    /// shows on both faces.
    /// </summary>
    private static void Wing(FigureKit kit, float halfWidth, float length, float roll) => kit.Group(default, roll: roll, parts: () =>
    {
        kit.Ellipsoid(new(0, length * .55f, 0), new(halfWidth, length * .45f, .02f), new(0x6CE4F4, Emissive: .6f));
        kit.Ellipsoid(new(0, length * .68f, 0), new(halfWidth * .55f, length * .2f, .03f), Glow(0xE8FCFF));
    });
}
