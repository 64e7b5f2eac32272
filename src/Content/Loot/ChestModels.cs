/*
 * Chooses the paints and decorations of a ChestModel for each subtype, and holds the functions
 * that draw those decorations. Nothing is drawn in Of: the functions are handed over as Crest and
 * Ornament and run later, while ChestModel builds its meshes. A crest draws around the middle of
 * the lock with z pointing out of the chest, and takes the place of the round jewel; an ornament
 * draws around the middle of the lid's rim.
 */
namespace Duvo.Content.Loot;

/// <summary>The nine chests, told apart by colour first and by their crests and ornaments second.</summary>
public static class ChestModels
{
    private static readonly Paint Iron = new(0x8E9AB8, Gloss: .7f);
    private static readonly Paint Bronze = new(0xE89A4A, Gloss: 1, Emissive: .1f);
    private static readonly Paint Moonlight = new(0xEAF2FF, Gloss: 1, Emissive: .5f);

    /// <summary>
    /// The last arm takes whatever subtype is not named, so a new one gets the chest with shield
    /// and horns instead of an exception. ECLIPSE joins two others: its Body is the paint of
    /// ROVADUVUR and its OtherHalf that of DARAZIZ.
    /// </summary>
    public static ChestModel Of(ChestSubtype kind) => kind switch
    {
        ChestSubtype.FREE => new(new(0xC8803C), Paint.Steel, 0x5FE8FF),
        ChestSubtype.TUTORIAL => new(new(0x6CC43C), Bronze, 0xFFE860) { Crest = kit => Star(kit, Paint.Gold) },
        ChestSubtype.COMMON => new(new(0x3C8CF0), Paint.Steel, 0x5FE8FF),
        ChestSubtype.RARE => new(new(0xF04A28), Paint.Gold, 0xFFE060) { Ornament = kit => Crystals(kit, 0xFFB030, count: 1) },
        ChestSubtype.ZOVERE => new(new(0x8A3CF0), Paint.Gold, 0xFF78E0) { Ornament = kit => Crystals(kit, 0xFF78E0, count: 3) },
        ChestSubtype.DARAZIZ => new(new(0xFF9420, Emissive: .15f), Paint.Gold, 0xFFE060) { Crest = Sun },
        ChestSubtype.ROVADUVUR => new(new(0x4034B8), Paint.Steel, 0xA890FF) { Crest = Moon },
        ChestSubtype.ECLIPSE => new(new(0x4034B8), Paint.Gold, 0xFFB0F0)
        {
            OtherHalf = new(0xFF9420, Emissive: .15f),
            Crest = Eclipse,
            Ornament = kit => Crystals(kit, 0xFFF0FF, count: 3),
        },
        _ => new(new(0x18A890), Iron, 0x90FFD8) { Crest = Shield, Ornament = Horns },
    };

    private static void Star(MeshKit kit, Paint paint) => kit.Plate(new(0, 0, .02f), Shapes.Star(5, .23f, .125f), .08f, paint);

    private static void Sun(MeshKit kit)
    {
        kit.Plate(default, Shapes.Star(10, .28f, .18f), .05f, new Paint(0xFF5A20, Emissive: .5f));
        kit.Ellipsoid(new(0, 0, .04f), new(.14f, .14f, .07f), new Paint(0xFFF080, Gloss: 1, Emissive: .8f));
    }

    private static void Moon(MeshKit kit)
    {
        // The dark disc is the night behind the crescent, which lies at .05, in front of the
        // disc's depth of .04.
        kit.Ellipsoid(default, new(.23f, .23f, .04f), 0x20185C);
        kit.Crescent(new(0, 0, .05f), .2f, Moonlight, roll: 20);
        kit.Plate(new(-.07f, .03f, .05f), Shapes.Star(4, .07f, .025f), .02f, Paint.Glow(0xFFF0A0));
    }

    private static void Eclipse(MeshKit kit)
    {
        kit.Plate(default, Shapes.Star(12, .3f, .2f), .04f, Paint.Glow(0xFFE060, outline: 1));
        // The disc's radius of .17 stays within the star's inner .2, so a glowing rim is left
        // around it.
        kit.Ellipsoid(new(0, 0, .03f), new(.17f, .17f, .05f), 0x20185C);
        kit.Crescent(new(0, 0, .075f), .16f, Moonlight, roll: 20);
    }

    private static void Shield(MeshKit kit)
    {
        (float, float)[] outline = [(0, .22f), (.19f, .16f), (.17f, -.1f), (0, -.26f), (-.17f, -.1f), (-.19f, .16f)];
        kit.Plate(default, outline, .06f, Paint.Gold);
        // The same outline at .76 lies a little further out, which leaves the gold plate showing
        // as a border: .19 shrinks to about .144.
        kit.Group(new(0, 0, .035f), () => kit.Plate(default, outline, .06f, 0x2670E8), scale: .76f);
        kit.Group(new(0, 0, .06f), () => Star(kit, Paint.Marking(0xFFFFFF)), scale: .42f);
    }

    /// <summary>
    /// Sets the crystals in a row along the front slope of the lid. The count should be odd to stay
    /// centred: 3 gives the places -1, 0 and 1, and 1 gives only 0, whereas 2 would give -1 and 0.
    /// </summary>
    private static void Crystals(MeshKit kit, uint color, int count)
    {
        foreach (var place in Enumerable.Range(-count / 2, count))
        {
            // The pitch tips the crystal forward with the curve of the lid. Those beside the
            // middle stand .2 away, are turned by 12 degrees and are .7 as large.
            kit.Group(new(place * .2f, .24f, .27f), pitch: 48, roll: place * -12, scale: place == 0 ? 1 : .7f, parts: () =>
            {
                kit.Cylinder(default, .095f, .035f, Paint.Gold, sides: 6);
                // The profile begins and ends at radius 0, which closes the gem at both ends; its
                // six sides match those of the gold seat.
                kit.Lathe(default, Paint.Gem(color), [(0, 0), (.075f, .04f), (.045f, .1f), (0, .105f)], sides: 6);
            });
        }
    }

    /// <summary>
    /// One horn is described and Mirrored yields its twin. Its root at .5 lies within the lid's
    /// end, so no gap shows between them.
    /// </summary>
    private static void Horns(MeshKit kit) =>
        kit.Mirrored(() => kit.Horn(new(.5f, .17f, .02f), new(.72f, .2f, .04f), new(.66f, .46f, .06f), .075f, .012f, 0xFFF0D0));
}
