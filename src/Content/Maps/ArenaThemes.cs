/*
 * Holds the look of each arena and picks it by map: ArenaScenes calls Of and lays the island with
 * the theme it returns. A theme combines colours, lists of props and a rule for which tiles are
 * overgrown; what it does not set keeps ArenaTheme's own value. Themes are shared and read while
 * scenes are built in parallel, so their rules must depend only on column and row.
 */
using static Duvo.Content.Kits.Arenas.Props;
using static Duvo.Content.Maps.ArenaProps;

namespace Duvo.Content.Maps;

/// <summary>How each map's arena looks. Tiles stay quiet in all of them, so that zones and units stand out.</summary>
public static class ArenaThemes
{
    /// <summary>
    /// Must stay above the themes: static fields are set in the order they are written, and Desert
    /// and Sanctum read these two while being created.
    /// </summary>
    private static readonly Paint Sandstone = new(0xF6D9A0, Fade: .35f);
    private static readonly Paint Marble = new(0xF8F2FF, Fade: .25f);

    /// <summary>
    /// Grows over the rows far from row 4, with a wavy edge. In column 0 the sine is 0, so row 7
    /// passes with 3 and row 6 fails with 2; in column 2 the sine is about 1 and row 6 passes. Rows
    /// 3 to 5 stay paved, as they reach 2 at most.
    /// </summary>
    private static readonly ArenaTheme Orchard = new()
    {
        Seed = 3,
        IsOvergrown = (column, row) => Math.Abs(row - 4) + MathF.Sin(column * .8f) > 2.4f,
        Trees = [Tree(0xFF8FC0), Tree(0x74D440), Tree(0x74D440), Tree(0xFFC4DC), Tree(0xFFE0EC)],
    };

    /// <summary>
    /// A cover of .6 lowers the limit in Patches to 1.5 - 1.8 = -.3, the lowest here, so this board
    /// is the most overgrown of those using it. Mushrooms serve as litter, shrubs and trees by size
    /// alone; those above 1 also get rounder caps.
    /// </summary>
    private static readonly ArenaTheme Forest = new()
    {
        Seed = 11,
        Paving = (0xDCD8BC, 0xC4C4A0),
        Overgrown = (0x7CCB58, 0x68BC50),
        IsOvergrown = Patches(cover: .6f),
        Grout = 0x56683C,
        Turf = 0x4CB04A,
        Cliffs = [0x8E8270, 0xA09480, 0x7C7466],
        Stone = new(0xC4CCB8, Fade: .35f),
        Litter = [Tuft(0x4FAE44), Flower(0x9FD8FF), Tuft(0x4FAE44), Mushroom(0xFF4F45, .2f), Tuft(0x5CBC48)],
        Shrubs = [Bush(0x3FA84A, 0x8FB8FF), Mushroom(0xFF4F45, .7f), CappedRock(0xA8B0B8, 0x62C83E), Mushroom(0x58C8FF, .6f)],
        Trees = [Mushroom(0xFF4F45, 1.6f), Tree(0x3FB055), Pine(0x249C6C), Mushroom(0xB070FF, 1.4f), Pine(0x2FAF7C), Pine(0x249C6C)],
        Reefs = [CappedRock(0x98A0A0, 0x62C83E)],
        Flame = 0xFFB030,
        Day = Sea(Atmosphere.Day, 0x62DCB0, 0x168C94),
        Night = Sea(Atmosphere.Night, 0x1E6490, 0x0C1C44),
    };

    /// <summary>
    /// Sets neither Flame nor Night, so both stay as ArenaTheme defines them.
    /// </summary>
    private static readonly ArenaTheme Desert = new()
    {
        Seed = 5,
        Paving = (0xF2C8A0, 0xE4AC84),
        Overgrown = (0xFCE6A8, 0xF4D68C),
        IsOvergrown = Patches(cover: .45f),
        Grout = 0xA87448,
        Turf = 0xF8D880,
        Cliffs = [0xE08850, 0xF0A060, 0xCC7448],
        Stone = Sandstone,
        Litter = [Tuft(0xC8B050), Pebbles(0xE0A870), Pebbles(0xF0C890)],
        Shrubs = [Cactus(.7f), Boulder(0xE0A070), Urn(0xE07848), Cactus(.55f), Boulder(0xD89060)],
        Trees = [Palm(0x5CC848), Palm(0x48BC58), Obelisk(Sandstone, 0x2FC4D8), Cactus(1.4f), Palm(0x74D440), Obelisk(Sandstone, 0x2FC4D8)],
        Reefs = [Boulder(0xE8A870)],
        Fireflies = 0xFFD890,
        Day = Sea(Atmosphere.Day, 0x7CF4DC, 0x14B0D8),
    };

    /// <summary>
    /// Crystals serve as shrubs at their own size and as trees at 1.9, while a pine at .45 becomes
    /// a shrub. The nested with expression changes only the sun and keeps the rest of the day's
    /// scenery.
    /// </summary>
    private static readonly ArenaTheme Glacier = new()
    {
        Seed = 2,
        Paving = (0xCCE6FC, 0xB4D4F8),
        Overgrown = (0xF8FAFF, 0xE6EEFA),
        IsOvergrown = Patches(cover: .4f),
        Grout = 0x6884B8,
        Turf = 0xEEF4FF,
        Cliffs = [0x8CD4F8, 0xB0E6FF, 0x74BCF0],
        Stone = new(0xB0BCE0, Fade: .3f),
        Litter = [Pebbles(0xC8E4FF), Pebbles(0xFFFFFF), Tuft(0xA8D0D8)],
        Shrubs = [Crystals(0x8FE4FF), Boulder(0xF0F6FF), Scaled(SnowyPine(0x2F9C88), .45f), Snowman(), CappedRock(0x98A4C8, 0xFFFFFF)],
        Trees = [SnowyPine(0x2F9C88), SnowyPine(0x288C90), Scaled(Crystals(0x8FE4FF), 1.9f), SnowyPine(0x2F9C88), SnowyPine(0x38A880)],
        Reefs = [Scaled(Boulder(0xE8F6FF), 1.3f)],
        Flame = 0x4FC8FF,
        Fireflies = 0xD8F0FF,
        Day = Sea(Atmosphere.Day, 0x78CCF4, 0x2058C0) with { Scenery = Atmosphere.Day.Scenery with { Sun = Color.White } },
    };

    /// <summary>
    /// The sea is coloured as lava, so foam and ripples are set for day and night alike; at night
    /// the ripples are halved.
    /// </summary>
    private static readonly ArenaTheme Volcano = new()
    {
        Seed = 13,
        Paving = (0xCCB8B4, 0xB8A0A4),
        Overgrown = (0xA4909C, 0x948090),
        IsOvergrown = Patches(cover: .35f),
        Grout = 0xE0601C,
        Turf = 0x7A6478,
        Cliffs = [0x54405A, 0x685068, 0x483650],
        Stone = new(0x9884A0, Fade: .4f),
        Litter = [Pebbles(0x5A4860), Flower(0xFF7A20), Pebbles(0x786478)],
        Shrubs = [Vent(0x685068, .45f), Boulder(0x5A4860), Crystals(0xFF6A3A), Boulder(0x6C5870)],
        Trees = [Vent(0x786078, 1.25f), DeadTree(0xFF9A2A), DeadTree(0xFF6A3A), Vent(0x685068, 1.3f), Scaled(Crystals(0xFF6A3A), 1.7f)],
        Reefs = [Boulder(0x54405A)],
        Flame = 0xFF6A20,
        Fireflies = 0xFF9A40,
        Day = Sea(Atmosphere.Day, 0xFFA424, 0xDC3C1C) with { Foam = Color.Hex(0xFFE870), Ripples = .16f },
        Night = Sea(Atmosphere.Night, 0xF87C1C, 0x7C1430) with { Foam = Color.Hex(0xFFD050), Ripples = .08f },
    };

    /// <summary>
    /// The sum of both distances from column 5, row 4 is tested, giving one overgrown tile in the
    /// middle and a diamond band around it: (6, 4) gives 1 and is paved, (8, 4) gives 3 and is
    /// overgrown. The centre is fixed, so it does not follow a change in board size.
    /// </summary>
    private static readonly ArenaTheme Sanctum = new()
    {
        Seed = 17,
        Paving = (0xF4ECF8, 0xDCD0F0),
        Overgrown = (0xFCE4A8, 0xF4D088),
        IsOvergrown = (column, row) => Math.Abs(column - 5) + Math.Abs(row - 4) is 0 or 3 or 4,
        Grout = 0x8C70B8,
        Turf = 0xA484EC,
        Cliffs = [0xD8CCF4, 0xECE4FC, 0xC0B0E8],
        Stone = Marble,
        Litter = [Flower(0xFFFFFF), Flower(0xFFB0E0), Flower(0x9FF0FF)],
        Shrubs = [Bush(0xFF9AD0, 0xFFFFFF), Crystals(0xC07BFF), Bush(0x6FD8E8, 0xFFE066), Crystals(0xFFD84A)],
        Trees = [Column(Marble, 0xFFC92E), Column(Marble, 0xC07BFF), Tree(0xFFD060), Tree(0xFF9AD0), Tree(0xFFC4DC), Tree(0x8FE0F0)],
        Reefs = [Scaled(Crystals(0xD8A8FF), 1.3f)],
        Flame = 0xC868FF,
        Fireflies = 0xFFB8F0,
        Day = Sea(Atmosphere.Day, 0xFFB8DC, 0x7C5CE0),
        Night = Sea(Atmosphere.Night, 0x6438C0, 0x180C48),
    };

    /// <summary>
    /// A new map needs an arm here, or building its scene throws. The match is on the map's name,
    /// which must equal the name of its member in BattleMaps.
    /// </summary>
    public static ArenaTheme Of(BattleMap map) => map.Name switch
    {
        nameof(BattleMaps.Tutorial) => Orchard,
        nameof(BattleMaps.Meadow) => ArenaTheme.Meadow,
        nameof(BattleMaps.Forest) => Forest,
        nameof(BattleMaps.Desert) => Desert,
        nameof(BattleMaps.Glacier) => Glacier,
        nameof(BattleMaps.Volcano) => Volcano,
        nameof(BattleMaps.Sanctum) => Sanctum,
        _ => throw new ArgumentException($"The map '{map.Name}' has no arena theme."),
    };

    /// <summary>Soft-edged blotches over roughly a share of the board.</summary>
    private static Func<int, int, bool> Patches(float cover) => (column, row) =>
        MathF.Sin(column * .8f + cover * 20) + MathF.Cos(row * .9f + column * .3f) > 1.5f - 3 * cover;

    /// <summary>
    /// Returns a copy with two colours replaced, so the shared Day and Night atmospheres stay
    /// unchanged for other themes.
    /// </summary>
    private static Atmosphere Sea(Atmosphere sky, uint shallows, uint deep) =>
        sky with { Shallows = Color.Hex(shallows), Deep = Color.Hex(deep) };
}
