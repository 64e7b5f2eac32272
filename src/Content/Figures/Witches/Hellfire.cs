/*
 * Builds one skin of Witch, whose Look passes Describe on to be run with a kit. Describe puts
 * Witch's shared clothes on the figure and adds bat wings and a tail in the figure's own space.
 * Horns and burning hair go into the face callback, the trident's prongs into the staff's and a
 * flame into the left hand's, each placed from that part's own origin.
 */
using static Duvo.Content.Kits.Figures.EJoint;
using static Duvo.Content.Kits.Meshes.Paint;

namespace Duvo.Content.Figures.Witches;

/// <summary>Horns, bat wings, a trident and hair that burns.</summary>
internal static class Hellfire
{
    public static readonly FigureLook Look = Witch.Look(nameof(Hellfire), Describe);

    private static void Describe(FigureKit kit)
    {
        Paint coal = 0x5C3060, red = new(0xE8283C, Emissive: .2f), skin = Soft(0xFFB4A4), hair = new(0xFF8A1C, Emissive: .75f);
        Witch.Legs(kit, coal, red);
        // The underskirt wears the glowing hair colour and hangs .1 below the coal one, so it
        // shows as a fiery hem.
        kit.Skirt((.13f, .56f), (.33f, .26f), hair, scallop: .07f);
        kit.Skirt((.15f, .62f), (.34f, .36f), coal, scallop: -.06f);
        Witch.Bodice(kit, red, Gold);
        kit.Ellipsoid(new(0, .77f, .15f), new(.045f, .06f, .03f), Gem(0xFFD040));
        Witch.Arms(kit, coal, coal, skin, cuff: .065f);
        // The outline is drawn around the plate's own origin, so the wing is set well out at .42.
        // Its inner point at -.35 then comes back to about .08 from the middle, against her back.
        kit.Mirrored(() => kit.On(RightWing, new(.42f, .92f, -.28f), yaw: 14, parts: () => kit.Plate(default,
            [(-.35f, -.12f), (-.1f, .22f), (.14f, .42f), (.46f, .08f), (.26f, .04f), (.28f, -.26f), (.08f, -.14f), (-.06f, -.38f)],
            .04f, new(0xA81C48, Emissive: .25f))));
        kit.On(Tail, () =>
        {
            // The tail curls to negative x, her left, away from the staff in her right hand. The
            // barb's base is at .37, just under the tail's end at .38, which hides the join.
            kit.Horn(new(0, .45f, -.2f), new(-.5f, .1f, -.3f), new(-.56f, .38f, -.15f), .035f, .02f, red);
            kit.Plate(new(-.57f, .42f, -.14f), [(-.08f, -.05f), (.08f, -.05f), (0, .13f)], .03f, red, roll: 15);
        });
        Witch.Face(kit, skin, hair, iris: 0xFFC400, brow: 0x6A1428, more: () =>
        {
            kit.Grin(Witch.Skull, -.168f, width: .14f, tilt: -8);
            kit.Mirrored(() =>
            {
                kit.Horn(new(.2f, .2f, .1f), new(.47f, .27f, .12f), new(.37f, .58f, .1f), .085f, .005f, coal with { Gloss = 1 });
                kit.Horn(new(.28f, 0, -.04f), new(.34f, -.36f, -.04f), new(.5f, -.2f, -.06f), .08f, .005f, hair, bulge: .035f);
            });
            kit.On(Hat, () =>
            {
                // The flames start inside the hair, whose top is at .36, so their roots stay
                // hidden.
                kit.Flame(new(0, .18f, -.05f), .66f);
                kit.Mirrored(() => kit.Flame(new(.14f, .16f, -.14f), .45f, 0xFF5020, roll: -18));
            });
        });
        Witch.Staff(kit, coal, () =>
        {
            kit.Limb(default, new(0, .42f, 0), .045f, .004f, Gold);
            kit.Mirrored(() => kit.Horn(default, new(.19f, -.02f, 0), new(.15f, .32f, 0), .04f, .004f, Gold, bulge: .012f));
            // The ball of .06 is wider than the roots of the three prongs, which all start at this
            // point, and covers where they meet.
            kit.Ball(default, .06f, Glow(0xFF4030, 1));
        });
        Witch.Holds(kit, () => kit.Flame(new(0, .02f, 0), .32f));
    }
}
