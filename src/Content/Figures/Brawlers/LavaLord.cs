/*
 * Stacks dark faceted stone over glowing paints to make one brawler. Look hands Describe to
 * Brawler as a delegate, and FigureRoster files the result under a skin name. Describe then works
 * through the shared Brawler helpers, whose callbacks add this figure's own parts, while the skirt
 * goes straight onto the kit.
 */
using static Duvo.Content.Kits.Figures.EJoint;
using static Duvo.Content.Kits.Meshes.Paint;

namespace Duvo.Content.Figures.Brawlers;

/// <summary>Black rock over a molten heart, with a beard of lava.</summary>
internal static class LavaLord
{
    public static readonly FigureLook Look = Brawler.Look(nameof(LavaLord), Describe);

    private static void Describe(FigureKit kit)
    {
        Paint basalt = new(0x684C6C, Faceted: true), lava = new(0xFF6A14, Emissive: .85f, Fade: -.25f), core = Glow(0xFFD040);
        // The fixed seed repeats the same number sequence on each call, so the rocks stay the same
        // from build to build. Fists and hammer share this one generator, so adding or moving a
        // Rock call can reshape the rocks after it. It is local because FiguresPack builds figures
        // in parallel and Random is not thread-safe.
        var random = new Random(6);
        Brawler.Legs(kit, basalt, basalt, lava);
        Brawler.Chest(kit, basalt, () => kit.Mirrored(() => kit.Upon(Brawler.Barrel, .24f, -.03f, () =>
            kit.Plate(default, [(0, .15f), (.04f, .03f), (.09f, -.02f), (.02f, -.03f), (-.02f, -.14f), (-.03f, .02f)], .02f, core))));
        kit.Skirt((.28f, .5f), (.36f, .32f), 0xA82030, scallop: .06f);
        Brawler.Belt(kit, lava, () => kit.Ellipsoid(default, new(.09f, .1f, .05f), Gem(0xFFD040)));
        Brawler.Arms(kit, lava, basalt, basalt, () =>
        {
            kit.Rock(new(0, .02f, 0), new(.23f, .17f, .22f), basalt, random);
            kit.Flame(new(0, .1f, 0), .3f, roll: 20);
        });
        Brawler.OnHead(kit, () =>
        {
            kit.Ellipsoid(default, Brawler.Skull, new(0x70546C, Emissive: .2f));
            kit.GlowingEyes(new(.115f, .03f, .24f), 0xFFE860, 1.15f);
            kit.Brows(Brawler.Skull, .115f, .1f, basalt, frown: 24, size: .11f);
            kit.Ball(new(0, -.05f, .27f), .055f, basalt);
            Brawler.Beard(kit, lava);
            kit.Group(new(0, .17f, -.02f), pitch: -10, parts: () =>
            {
                kit.Ring(default, .24f, .04f, Gold);
                kit.Around(7, _ => kit.Cone(new(0, 0, .23f), .075f, .25f, basalt, sides: 4, pitch: 14));
                kit.On(Hat, () => kit.Flame(new(0, .02f, 0), .52f));
            });
        });
        Brawler.Hammer(kit, basalt, () =>
        {
            kit.Ellipsoid(default, new(.2f, .26f, .2f), core with { Outline = 1 });
            kit.Rock(new(0, .2f, 0), new(.26f, .17f, .26f), basalt, random);
            kit.Rock(new(0, -.2f, 0), new(.26f, .17f, .26f), basalt, random);
            kit.Flame(new(.12f, 0, 0), .36f, roll: -90);
        });
    }
}
