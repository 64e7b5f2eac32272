/*
 * Describes two snowmen that share a rig, a body and a face. Each describing function chooses
 * paints, calls Body for the ball, arms and mittens, then Face for the head, and last adds what
 * the right hand holds. Face receives the hat as a callback and runs it inside the head, so hat
 * positions are measured from the middle of the head and tilt with it.
 */
using static Duvo.Content.Kits.Figures.EJoint;
using static Duvo.Content.Kits.Meshes.Paint;

namespace Duvo.Content.Figures.Hired;

/// <summary>The snowman with a bucket on his head, and his festive cousin who wears a whole fir tree.</summary>
internal static class Snowmen
{
    private static readonly Paint Snow = new(0xF4FAFF, Emissive: .3f, Fade: .2f);

    /// <summary>
    /// Plain and Solstice read this during static set-up, so it must stay above them.
    /// </summary>
    private static readonly Rig Build = Rig.Minion with
    {
        Neck = new(0, .56f, 0),
        Hat = new(0, .9f, 0),
        Shoulder = new(.22f, .44f, 0),
        Hand = new(.46f, .56f, .1f),
        Muzzle = new(.48f, .72f, .1f),
        Face = new(0, .8f, 0),
        FaceSpan = .95f,
        Height = 1.25f,
    };

    public static readonly FigureLook Plain = Look("SnowMan", Build, DescribePlain, voice: 300);
    /// <summary>
    /// Only the height differs from Build. Body reads the shoulder and hand from Build itself, so a
    /// variant with other arm joints would still get its arms drawn at these positions.
    /// </summary>
    public static readonly FigureLook Solstice = Look("SolsticeSnowman", Build with { Height = 1.4f }, DescribeSolstice, voice: 210);

    private static FigureLook Look(string name, Rig rig, Action<FigureKit> describe, int voice) => new(new(name, rig, describe))
    {
        Melee = Moves.Swing, Ranged = Moves.Swing, Idle = Gaits.Wobble, Run = Gaits.Hop, Death = Gaits.Melt, Voice = voice,
    };

    private static void DescribePlain(FigureKit kit)
    {
        Paint wool = new(0x30B0F0, Emissive: .2f), tin = Metal(0x7890C8);
        Body(kit, Snow, buttons: 0x38305C, mittens: wool);
        kit.Scarf(new(0, .56f, 0), .19f, wool);
        Face(kit, frown: 22, () => kit.On(Hat, new(.02f, .14f, -.03f), pitch: -12, roll: -14, parts: () =>
        {
            kit.Lathe(default, tin, [(0, 0), (.21f, 0), (.15f, .27f), (0, .27f)]);
            kit.Ring(default, .21f, .025f, tin);
            kit.Ellipsoid(new(0, .28f, 0), new(.155f, .055f, .155f), Snow);
        }));
        kit.On(RightHand, () => kit.Ball(new(.5f, .7f, .1f), .125f, Soft(0xC8ECFF)));
    }

    private static void DescribeSolstice(FigureKit kit)
    {
        Paint coat = new(0xD82848, Emissive: .15f), fir = new(0x20A058, Emissive: .15f, Faceted: true);
        Body(kit, coat, buttons: Gold, mittens: fir);
        kit.Ring(new(0, .1f, 0), .27f, .075f, Snow);
        kit.Ring(new(0, .55f, 0), .18f, .055f, Gold);
        Face(kit, frown: -12, () => kit.On(Hat, new(0, .13f, -.04f), pitch: -14, parts: () =>
        {
            for (var tier = 0; tier < 3; tier++)
            {
                // The tiers get radii .33, .25 and .17 at heights 0, .14 and .28. Each cone is .27
                // tall, almost twice the step, so the tiers overlap, and the top one ends at .55,
                // behind the star.
                var (radius, y) = (.33f - .08f * tier, .14f * tier);
                kit.Cone(new(0, y, 0), radius, .27f, fir, sides: 8);
                // The yaw is 0, 20, 0, which keeps the baubles of neighbouring tiers out of line.
                // Each sits at about .88 of the tier's radius, half sunk in the cone. IsMirrored
                // has to be read inside the inner lambda, where it tells the two sides apart and
                // gives each its colour.
                kit.Group(new(0, y + .05f, 0), yaw: tier % 2 * 20, parts: () =>
                    kit.Mirrored(() => kit.Ball(new Vector3(.5f, 0, .72f) * radius, .04f, Glow(kit.IsMirrored ? 0xFF5060u : 0xFFE060))));
            }

            kit.Plate(new(0, .6f, 0), Shapes.Star(5, .12f, .055f), .04f, Glow(0xFFD840, 1));
        }));
        kit.On(RightHand, new(.5f, .72f, .1f), yaw: 20, roll: -10, parts: () =>
        {
            kit.Box(default, new(.22f, .2f, .22f), Metal(0x9858F0), .02f);
            // The ribbon is .01 taller and deeper than the box, so it shows .005 beyond the top,
            // front and back.
            kit.Box(default, new(.055f, .21f, .23f), Marking(0xFFD840), .01f);
            kit.Bow(new(0, .13f, 0), .1f, Gold);
        });
    }

    private static void Body(FigureKit kit, Paint paint, Paint buttons, Paint mittens)
    {
        var ball = new Vector3(.32f, .29f, .3f);
        // The group puts the origin at the centre of the ball, which is what the points from
        // ball.Front are measured from.
        kit.Group(new(0, .28f, 0), () =>
        {
            kit.Ellipsoid(default, ball, paint);
            kit.Ball(ball.Front(0, .12f), .038f, buttons);
            kit.Ball(ball.Front(0, 0), .038f, buttons);
        });
        kit.Mirrored(() =>
        {
            kit.On(RightArm, () => kit.Limb(Build.Shoulder, Build.Hand, .03f, .024f, Wood));
            kit.On(RightHand, () => kit.Ball(Build.Hand, .068f, mittens));
        });
    }

    private static void Face(FigureKit kit, float frown, Action hat) => kit.On(Head, new(0, .76f, .02f), pitch: -6, parts: () =>
    {
        var skull = new Vector3(.25f, .22f, .23f);
        kit.Ellipsoid(default, skull, Snow);
        kit.BeadEyes(skull, .095f, .025f, size: .04f);
        kit.Brows(skull, .095f, .095f, Marking(0x7A4326), frown, size: .055f);
        // The base lies at z = .21, just inside the skull's .23, and the pitch of 88 turns the
        // cone forward as a nose.
        kit.Cone(new(0, -.03f, .21f), .045f, .2f, new(0xFF8420, Emissive: .3f), pitch: 88);
        kit.Grin(skull, -.12f, width: .15f);
        hat();
    });
}
