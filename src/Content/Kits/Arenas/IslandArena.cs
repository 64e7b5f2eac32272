/*
 * Lays out the ground, kerb, planting and terrace around a board of any size, as an ArenaKit that
 * the caller can add to before building it. Lay raises the land first, then runs one method for
 * each zone, all placing props through the same kit. They share the kit's random generator, seeded
 * by the theme, so an added, removed or reordered draw changes the scatter of what is laid after
 * it. Positions are measured from the board's edges or center, with the camera on the low z side.
 */
namespace Duvo.Content.Kits.Arenas;

/// <summary>The layout that arenas share: a paved board in a stone kerb on an island, with a wooded terrace behind it.</summary>
public static class IslandArena
{
    public const float VergeHeight = -.1f;
    public const float TerraceHeight = .5f;

    /// <summary>Lays out an arena for a board of any size, ready for more props or for <see cref="ArenaKit.Build"/>.</summary>
    public static ArenaKit Lay(int columns, int rows, ArenaTheme theme)
    {
        var arena = new ArenaKit(columns, rows, theme);
        // The second argument is half the size. The terrace spans rows + .95 to rows + 4.05 in
        // depth and the verge below spans -1.05 to rows + 1.95, so the two overlap and no sea
        // shows between them.
        arena.Raise(new Land(new(columns / 2f, TerraceHeight, rows + 2.5f), new(columns / 2f - .1f, 1.55f)));
        arena.Raise(new Land(new(columns / 2f, VergeHeight, rows / 2f + .45f), new(columns / 2f + 1, rows / 2f + 1.5f)));
        Board(arena);
        Kerb(arena);
        Verge(arena);
        Terrace(arena);
        Woods(arena);
        arena.AddByNight(Fireflies(arena));
        return arena;
    }

    private static void Board(ArenaKit arena)
    {
        // The floor lies just under the plane of the tiles, so that whatever is drawn on that plane shows.
        var size = new Vector3(arena.Columns + .1f, .14f, arena.Rows + .1f);
        arena.Floor(arena.Center with { Y = -.09f }, size);
        // The grout's top is at -.07 and the tiles' at 0, so it shows only through the gaps that
        // tiles .975 wide leave between them.
        arena.Scatter(arena.Center with { Y = -.14f }, (kit, _) => kit.Box(default, size, arena.Theme.Grout));
        for (var index = 0; index < arena.Columns * arena.Rows; index++)
        {
            Tile(arena, index % arena.Columns, index / arena.Columns);
        }
    }

    private static void Tile(ArenaKit arena, int column, int row)
    {
        var (random, center) = (arena.Random, new Vector3(column + .5f, 0, row + .5f));
        Vector3 Somewhere() => center + new Vector3(random.Between(-.3f, .3f), 0, random.Between(-.3f, .3f));
        var overgrown = arena.Theme.IsOvergrown(column, row);
        var (light, dark) = overgrown ? arena.Theme.Overgrown : arena.Theme.Paving;
        // Paving alternates like a chessboard, and each tile is darkened by 0, .012 or .024 so
        // that equal colors don't look uniform.
        var color = Darker((column + row) % 2 == 0 ? light : dark, .012f * random.Next(3));
        arena.Scatter(center, yaw: random.Between(-1, 1),
            prop: (kit, _) => kit.Box(new(0, -.09f, 0), new(.975f, .18f, .975f), new(color, Fade: .5f), .06f));
        // An overgrown tile gets one or two pieces of litter. The count is drawn once, before the
        // loop, because a draw in the condition would be repeated on each pass.
        for (var left = overgrown ? 1 + random.Next(2) : 0; left > 0; left--)
        {
            arena.Scatter(Somewhere(), arena.Pick(arena.Theme.Litter));
        }

        // Chips, edge tufts and cracks belong to bare paving, so overgrown tiles stop here.
        if (overgrown)
        {
            return;
        }

        for (var left = random.Next(3); left > 0; left--)
        {
            var chip = new Vector3(random.Between(.1f, .24f), .03f, random.Between(.07f, .14f));
            arena.Scatter(Somewhere(), (kit, _) => kit.Box(new(0, -.012f, 0), chip, new(Darker(color, .04f), Fade: 0), .014f));
        }

        if (random.Next(8) == 0)
        {
            arena.Scatter(center + new Vector3(.5f, -.02f, -.5f), arena.Theme.Litter[0]);
        }

        if (random.Next(4) == 0)
        {
            // Scatter turns props by 180 degrees, so the crack's negative z runs away from the
            // camera: it starts at row + .05, by the tile's front edge, and ends at row + .36,
            // inside the tile.
            arena.Scatter(Somewhere() with { Y = -.004f, Z = row + .05f }, (kit, _) =>
            {
                kit.Limb(default, new(.08f, 0, -.17f), .018f, .012f, Darker(dark, .2f));
                kit.Limb(new(.08f, 0, -.17f), new(.02f, 0, -.31f), .012f, .003f, Darker(dark, .2f));
            });
        }
    }

    private static void Kerb(ArenaKit arena)
    {
        void Stone(float x, float z, float yaw) => arena.Place(new(x, -.02f, z), yaw: yaw + arena.Random.Between(-1.5f, 1.5f),
            prop: (kit, random) => kit.Box(default, new(.97f, random.Between(.2f, .28f), .3f), arena.Theme.Stone, .05f));

        foreach (var side in new[] { -1, 1 })
        {
            var x = arena.Center.X + side * (arena.Columns / 2f + .18f);
            for (var row = 0; row < arena.Rows; row++)
            {
                Stone(x, row + .5f, 90);
            }

            for (var column = 0; column < arena.Columns; column++)
            {
                Stone(column + .5f, arena.Center.Z + side * (arena.Rows / 2f + .18f), 0);
            }

            // Low braziers stand in front and tall ones behind. These four lights and the one in
            // Terrace use five of the arena's lamps, and Light throws once MaxLamps are taken.
            foreach (var (z, height) in new[] { (-.3f, .25f), (arena.Rows + .3f, .6f) })
            {
                var foot = new Vector3(x + side * .15f, VergeHeight, z);
                arena.Place(foot, Props.Brazier(arena.Theme.Stone, arena.Theme.Flame, height));
                arena.Light(foot + Vector3.UnitY * (height + .65f), arena.Theme.Flame);
            }
        }
    }

    private static void Verge(ArenaKit arena)
    {
        var (random, theme, planted) = (arena.Random, arena.Theme, 0);
        // The counter runs on across all sides, so the shrubs take turns in the theme's order.
        // Shrubs must not be empty, since its length is the divisor.
        void Shrub(float x, float z) => arena.Place(
            new(x, VergeHeight, z), theme.Shrubs[planted++ % theme.Shrubs.Length], random.Between(.65f, .95f), random.Between(-50, 50));

        for (var x = 1f; x < arena.Columns - .6f; x += random.Between(1.3f, 2.2f))
        {
            Shrub(x, -.65f);
            // The back row mirrors the front one but skips 1.2 to either side of the middle, which
            // keeps the steps to the terrace clear.
            if (MathF.Abs(arena.Columns - x - arena.Center.X) > 1.2f)
            {
                Shrub(arena.Columns - x, arena.Rows + .65f);
            }
        }

        for (var z = .9f; z < arena.Rows - .6f; z += random.Between(1.1f, 1.6f))
        {
            Shrub(-.65f, z);
            Shrub(arena.Columns + .65f, arena.Rows - z);
        }

        for (var i = 0; i < 5 * arena.Columns; i++)
        {
            var inFront = new Vector3(random.Between(.3f, arena.Columns - .3f), VergeHeight, random.Between(-.85f, -.48f));
            arena.Scatter(inFront, arena.Pick(theme.Litter));
            var onTerrace = new Vector3(random.Between(.7f, arena.Columns - .7f), TerraceHeight, arena.Rows + random.Between(1.2f, 3.5f));
            arena.Scatter(onTerrace, arena.Pick(theme.Litter));
        }

        var (right, back) = (arena.Columns, arena.Rows);
        (float X, float Z)[] reefs =
            [(-1.6f, back + 3.4f), (right + 1.5f, back + 3.1f), (-2, back * .7f), (right + 2, 3), (2.3f, -1.5f), (right * .6f, -1.6f)];
        foreach (var (x, z) in reefs)
        {
            arena.Place(new(x, ArenaKit.SeaLevel, z), arena.Pick(theme.Reefs), random.Between(.9f, 1.25f));
        }
    }

    private static void Terrace(ArenaKit arena)
    {
        var (theme, foot) = (arena.Theme, new Vector3(arena.Center.X, TerraceHeight, arena.Rows + 1.85f));
        // Each step is narrower, further back and taller than the last. Their tops are at .12, .34
        // and .56, the last just above the terrace, and their undersides are all sunk below the
        // verge.
        foreach (var step in Enumerable.Range(0, 3))
        {
            arena.Place(new(foot.X, step * .09f, arena.Rows + .62f + step * .22f),
                (kit, _) => kit.Box(default, new(1.7f - step * .12f, .24f + step * .26f, .5f), theme.Stone with { Fade = .7f }, .05f));
        }

        arena.Place(foot, theme.Landmark ?? Props.Shrine(theme.Stone));
        arena.Place(foot + new Vector3(-1.6f, 0, -.4f), Props.Banner(theme.Stone, sun: true));
        arena.Place(foot + new Vector3(1.6f, 0, -.4f), Props.Banner(theme.Stone, sun: false));
        // Sun and moon share this one spot by day and by night. It depends on DialHeight and not
        // on the landmark's shape, so a theme with its own landmark has to set a height that suits
        // it.
        var dial = foot + new Vector3(0, theme.DialHeight, .19f);
        arena.AddByDay(arena.Model("Sun", dial, Props.SunFace(), pitch: -24));
        arena.AddByNight(arena.Model("Moon", dial, Props.MoonFace(), pitch: -24));
        arena.Light(dial + new Vector3(0, .3f, -.4f), 0x6096C0, haloSize: 3.2f);
    }

    private static void Woods(ArenaKit arena)
    {
        var (trees, planted) = (arena.Theme.Trees, 0);
        // Each pair is the first tree's distance from the middle and the row's depth. The nearer
        // row starts further out, clear of the landmark and banners. With 9 columns x must stay
        // below 3.7, which gives 2.85 in the near row and 1.85 and 3.45 in the far one: six trees
        // over both sides.
        foreach (var (from, z) in new[] { (2.85f, 2.15f), (1.85f, 3.4f) })
        {
            for (var x = from; x < arena.Columns / 2f - .8f; x += 1.6f)
            {
                foreach (var side in new[] { -1, 1 })
                {
                    var at = new Vector3(arena.Center.X + side * x, TerraceHeight, arena.Rows + z + arena.Random.Between(-.12f, .12f));
                    arena.Place(at, trees[planted++ % trees.Length], arena.Random.Between(.92f, 1.12f), arena.Random.Between(-40, 40));
                }
            }
        }
    }

    private static Node Fireflies(ArenaKit arena) => Fx.Particles("Fireflies", FxArt.Halo, arena.Theme.Fireflies, new()
    {
        Rate = 9,
        Shape = EEmitterShape.Cone,
        ConeAngle = 85,
        Radius = MathF.Max(arena.Columns, arena.Rows) * .75f,
        Speed = (.08f, .25f),
        Lifetime = (3, 5),
        Size = (.2f, .36f),
        Glow = .8f,
        ColorOverLife = Fx.Opacity((0, 0), (.2f, 1), (.5f, .5f), (.8f, 1), (1, 0)),
    }).At(arena.Center.X, .6f, arena.Center.Z + .8f);

    /// <summary>
    /// Green and blue fall faster than red, so the shade turns warmer as it darkens: a share of .2
    /// keeps .8 of red, .72 of green and .56 of blue. Keep the share below about .45, where blue
    /// reaches zero.
    /// </summary>
    private static uint Darker(uint color, float share) =>
        Convert.ToUInt32((Color.Hex(color) * new Color(1 - share, 1 - 1.4f * share, 1 - 2.2f * share)).ToHex(), 16);
}
