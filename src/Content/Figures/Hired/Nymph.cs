/*
 * Builds a floating figure from leaves, petals and thin limbs. Look joins a lighter-limbed rig
 * with hovering and spiralling clips, and FigureRoster lists it under the hireling's name.
 * Describe works from the body and petal skirt to the mirrored limbs, then the head with its petal
 * ring, and ends with the flower wand in the right hand.
 */
using static Duvo.Content.Kits.Figures.EJoint;
using static Duvo.Content.Kits.Meshes.Paint;

namespace Duvo.Content.Figures.Hired;

/// <summary>A flower spirit who drifts above the grass, her face ringed with petals.</summary>
internal static class Nymph
{
    /// <summary>
    /// Must stay above Look, because static fields are initialised in textual order and Look reads
    /// it. Describe also takes the arm and wand positions from here.
    /// </summary>
    private static readonly Rig Build = Rig.Minion with
    {
        Hips = new(0, .45f, 0),
        Neck = new(0, .66f, 0),
        Hat = new(0, .86f, -.05f),
        Shoulder = new(.1f, .6f, 0),
        Hand = new(.32f, .52f, .14f),
        Muzzle = new(.42f, .9f, .2f),
        Face = new(0, .85f, 0),
        FaceSpan = 1,
        Height = 1.3f,
    };

    public static readonly FigureLook Look = new(new(nameof(Nymph), Build, Describe))
    {
        // Ranged is left at its default, also Shoot, so both attacks use the same move.
        Melee = Moves.Shoot,
        Idle = () => Gaits.Hover("Idle", 2.2f),
        Run = () => Gaits.Hover("Run", .8f, lean: 18),
        Death = Gaits.Spiral,
        Hovers = true,
        Voice = 660,
    };

    private static void Describe(FigureKit kit)
    {
        Paint skin = Soft(0xD4F8B0), leaf = new(0x28B068, Emissive: .2f), petal = new(0xFF6C98, Emissive: .4f), pale = Soft(0xFFC8DC);
        var skull = new Vector3(.24f, .215f, .2f);
        kit.Lathe(default, leaf, [(0, .42f), (.09f, .45f), (.115f, .58f), (.05f, .68f), (0, .68f)]);
        kit.Skirt((.07f, .5f), (.25f, .22f), petal, scallop: .05f);
        kit.Around(5, _ => kit.Leaf(new(0, .52f, .07f), .075f, .24f, leaf, pitch: 128));
        kit.Mirrored(() =>
        {
            // The legs stop at y .08, short of the ground, in keeping with the hovering clips and
            // the Hovers flag.
            kit.On(RightLeg, () => kit.Limb(new(.06f, .28f, 0), new(.05f, .08f, .02f), .045f, .02f, skin));
            kit.On(RightArm, () => kit.Limb(Build.Shoulder, Build.Hand, .035f, .032f, skin));
            kit.On(RightHand, () => kit.Ball(Build.Hand, .05f, skin));
        });
        kit.On(Head, new(0, .86f, .03f), pitch: -8, parts: () =>
        {
            kit.Ellipsoid(default, skull, skin);
            kit.Eyes(new(.098f, -.015f, .178f), iris: 0x8A48E0, brow: 0x208850, frown: -4, scale: .86f, lashes: true);
            kit.Smile(new(0, -.125f, .168f), width: .08f, curve: .03f, color: 0xC03860);
            kit.CloseUp(() => kit.Blush(skull, .145f, -.1f, 0xFFA8B0));
            kit.Mirrored(() => kit.Horn(new(0, .19f, .1f), new(.17f, .18f, .17f), new(.24f, -.02f, .09f), .045f, .005f, leaf, .025f));
            kit.On(Hat, new(0, 0, -.08f), () =>
            {
                kit.Fan(7, -114, 114, _ => kit.Leaf(new(0, .1f, 0), .115f, .36f, petal, pitch: 6));
                // The pale petals are shorter, .26 against .36, and sit .05 further forward, so
                // the pink ones show as a border around them. Six against seven keeps the two rows
                // out of line.
                kit.Fan(6, -95, 95, _ => kit.Leaf(new(0, .1f, .05f), .075f, .26f, pale with { Outline = 0 }, pitch: 6));
            });
        });
        kit.On(RightHand, Build.Hand, pitch: 14, roll: -30, parts: () =>
        {
            kit.Limb(new(0, -.14f, 0), new(0, .3f, 0), .016f, .016f, leaf);
            kit.Ball(new(0, .35f, 0), .07f, Glow(0xFFF070, .7f));
            kit.Leaf(new(0, .2f, 0), .035f, .14f, leaf, roll: -55);
        });
    }
}
