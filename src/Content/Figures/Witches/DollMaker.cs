/*
 * Builds one skin of Witch: Look hands Describe to Witch.Look, which joins it to the rig that the
 * skins share. Describe dresses the figure through Witch's helpers and adds its own parts between
 * them. Parts inside a callback are placed from the head, the staff's top or the left palm, the
 * others in the figure's own space. Doll is drawn last, through Witch.Holds.
 */
using static Duvo.Content.Kits.Figures.EJoint;
using static Duvo.Content.Kits.Meshes.Paint;

namespace Duvo.Content.Figures.Witches;

/// <summary>A top hat full of pins, a patched frock, a darning needle and her latest doll.</summary>
internal static class DollMaker
{
    public static readonly FigureLook Look = Witch.Look(nameof(DollMaker), Describe);

    private static void Describe(FigureKit kit)
    {
        Paint plum = 0xC83490, felt = 0x5C4094, lime = new(0x9CE83C, Emissive: .25f), skin = Soft(0xF0C8B8), hair = Soft(0x28B8A8);
        Witch.Legs(kit, lime, felt);
        // The felt hem hangs at .28 and the plum one at .37, so .09 of felt shows under the frock.
        kit.Skirt((.13f, .58f), (.34f, .28f), felt, scallop: .05f);
        kit.Skirt((.15f, .62f), (.35f, .37f), plum, scallop: -.04f);
        kit.Group(new(.1f, .47f, .27f), pitch: -35, yaw: 20, parts: () =>
        {
            kit.Box(default, new(.14f, .12f, .03f), Marking(0xFFB838), .01f, roll: 12);
            kit.CloseUp(() => kit.Group(new(0, .055f, .02f), () => kit.Stitches(.13f, 0x2A1638, roll: 12)));
        });
        Witch.Bodice(kit, felt, lime);
        kit.Skirt((.08f, .93f), (.21f, .83f), Soft(0xFFF0DC));
        kit.Cylinder(new(0, .73f, .14f), .04f, .03f, Gold, pitch: 90);
        Witch.Arms(kit, plum, felt, skin, cuff: .07f);
        Witch.Face(kit, skin, hair, iris: 0xF0A818, brow: 0x186068, more: () =>
        {
            kit.Upon(Witch.Skull, 0, -.17f, () => kit.Stitches(.15f, 0x7A2050, roll: 8));
            kit.Mirrored(() =>
            {
                kit.Ball(new(.35f, -.08f, -.06f), .15f, hair);
                kit.Ball(new(.34f, -.26f, -.08f), .11f, hair);
            });
            kit.On(Hat, new(0, .25f, -.04f), pitch: -14, roll: -10, parts: () =>
            {
                kit.Cylinder(default, .39f, .045f, felt);
                // The profile starts and ends at radius 0, which closes the crown at both ends. It
                // widens from .22 to .29, and at the band's height of .11 it measures about .226,
                // so the band of .24 stands clear of it.
                kit.Lathe(default, felt, [(0, 0), (.22f, 0), (.23f, .2f), (.29f, .44f), (.27f, .47f), (0, .47f)]);
                kit.Band(new(0, .11f, 0), .24f, .13f, plum);
                kit.Cylinder(new(0, .13f, .22f), .095f, .045f, lime, pitch: 90);
                kit.Mirrored(() => kit.Ball(new(.03f, .13f, .262f), .017f, Marking(0x2A1638)));
                kit.Pin(new(-.2f, .25f, .05f), .28f, 0xFF4F70, roll: 50);
                kit.Pin(new(-.15f, .38f, .05f), .24f, 0xFFD23A, roll: 22);
            });
        });
        Witch.Staff(kit, Steel, () =>
        {
            // A ring lies flat until pitch 90 stands it up as the needle's eye. Depth then
            // stretches it upwards to .06 * 1.9 = .114, so from its middle at .1 it just reaches
            // the shaft's top at 0.
            kit.Ring(new(0, .1f, 0), .06f, .028f, Steel, pitch: 90, depth: 1.9f);
            kit.Horn(new(0, .12f, .03f), new(.32f, .2f, .04f), new(.05f, -.3f, .04f), .016f, .016f, lime);
            kit.Cylinder(new(0, -.42f, 0), .075f, .16f, lime);
        });
        Witch.Holds(kit, () => Doll(kit));
    }

    private static void Doll(FigureKit kit)
    {
        Paint sack = Soft(0xE8B474);
        // The body reaches from -.025 to .145, so it sinks a little into the palm and overlaps the
        // head, whose underside is at .12.
        kit.Ellipsoid(new(0, .06f, .04f), new(.065f, .085f, .055f), sack);
        kit.Mirrored(() => kit.Limb(new(.03f, .1f, .04f), new(.13f, .07f, .06f), .028f, .032f, sack));
        kit.Ball(new(0, .06f, .09f), .028f, Marking(0xF03050));
        kit.Group(new(0, .22f, .04f), roll: 14, parts: () =>
        {
            kit.Ball(default, .1f, sack);
            // The eyes are set on a skull of radius .1, which must match the ball above.
            kit.BeadEyes(new(.1f), .042f, 0, size: .022f);
        });
    }
}
