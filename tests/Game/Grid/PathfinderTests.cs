/*
 * Checks `Pathfinder` in two ways: against random boards and against small boards drawn as text.
 * The random `Trips` are judged by a plain breadth-first search in `Trip.Distances`, which shares
 * no code with the pathfinder and knows only steps, blocking tiles and range. `Finder` turns drawn
 * rows into a grid for the rules that search leaves out, such as stopping at guards and traps,
 * flying and lines of sight. One further test covers the registry of bypass flags.
 */
using CsCheck;
using static Duvo.Contracts.Match.EGridFlag;

namespace Duvo.Tests;

public sealed class PathfinderTests
{
    private static readonly EntityId Unit = new(1);
    private static readonly Mover Walker = new(Empty, Guard_Team1, Trap_Team1);
    private static readonly Mover Flyer = Walker with { Bypass = GridMasks.Blocking };
    private static readonly Vector2Int[] FourWays = [new(0, 1), new(1, 0), new(0, -1), new(-1, 0)];
    private static readonly Vector2Int[] EightWays = [.. FourWays, new(1, 1), new(1, -1), new(-1, 1), new(-1, -1)];

    /// <summary>
    /// Empty is repeated to weight the draw towards open ground; with an even mix few goals would
    /// be reachable.
    /// </summary>
    private static readonly EGridFlag[] Contents =
        [Empty, Empty, Empty, Empty, EGridFlag.Environment, Unit_Team1, Guard_Team1, Trap_Team1, Collectible];

    /// <summary>
    /// Height starts at 2 because a 1x1 board could never satisfy `start != goal`. A range of 0 is
    /// drawn too, where the path is the start alone.
    /// </summary>
    private static readonly Gen<Trip> Trips =
        from width in Gen.Int[1, 9]
        from height in Gen.Int[2, 9]
        from flags in Gen.Int[0, Contents.Length - 1].Select(index => Contents[index]).Array[width * height]
        from start in Gen.Int[0, width * height - 1]
        from goal in Gen.Int[0, width * height - 1]
        where start != goal
        from range in Gen.Int[0, 14]
        from steps in Gen.Bool.Select(straight => straight ? FourWays : EightWays)
        select new Trip(width, flags, start, goal, range, steps);

    [Fact]
    public void Unregistering_a_bypass_of_an_entity_that_has_none_is_an_error()
    {
        // Adding the same provider twice takes two removals to undo. The third removal throws, as
        // does one for an entity that never registered.
        var registry = new FlagBypassGridSystem();
        Func<EGridFlag> provider = () => Unit_Team1;
        registry.AddGridBypassFlag(Unit, provider);
        registry.AddGridBypassFlag(Unit, provider);

        registry.RemoveGridBypassFlag(Unit, provider);
        registry.RemoveGridBypassFlag(Unit, provider);

        Assert.Throws<KeyNotFoundException>(() => registry.RemoveGridBypassFlag(Unit, provider));
        Assert.Throws<KeyNotFoundException>(() => registry.RemoveGridBypassFlag(new EntityId(2), provider));
    }

    [Fact]
    public void A_path_is_walkable_within_range_and_arrives_whenever_a_way_exists() => Trips.Sample(trip =>
    {
        var grid = trip.Grid();
        var path = trip.Path(grid);

        Assert.Equal(trip.Start, path[0]);
        Assert.InRange(path.Length - 1, 0, trip.Range);
        Assert.All(path.Tiles.Zip(path.Tiles.Skip(1)), step => Assert.Contains(step.Second, trip.Neighbours(grid, step.First)));
        // Holds in both directions: the route ends on the goal exactly when the search reaches it
        // within range. The last of `Tiles` is compared, not `End`, which a guard or trap can set
        // short of the goal.
        Assert.Equal(trip.Distances(grid).ContainsKey(trip.Goal), path.Tiles[^1] == trip.Goal);
    }, iter: 3000);

    [Fact]
    public void With_four_ways_and_no_guards_a_path_is_as_short_as_a_breadth_first_search_finds() => Trips.Sample(anyTrip =>
    {
        var trip = anyTrip with { Steps = FourWays };
        var grid = trip.Grid();
        // Guards must go before the comparison, since the pathfinder may take a longer way round
        // them while the breadth-first search ignores them.
        grid.RemoveAllFlagOccurence(GridMasks.Guards);

        if (trip.Distances(grid).TryGetValue(trip.Goal, out var shortest))
            Assert.Equal(shortest, trip.Path(grid).Length - 1);
    }, iter: 3000);

    [Fact]
    public void The_tiles_offered_are_exactly_those_within_range() => Trips.Sample(trip =>
    {
        var grid = trip.Grid();
        var pattern = new GridPattern { TileOffsetFromOrigin = trip.Steps };

        var offered = new Pathfinder(grid, _ => Walker).GetTilesAccessibleFrom(trip.Start, trip.Range, Unit, pattern, EBoardOrientation.UP);

        // The start is a key of `Distances` but is not offered, so it is taken out. Sorting drops
        // the order but keeps duplicates, so a tile offered twice fails.
        Assert.Equal(trip.Distances(grid).Keys.Except([trip.Start]).Order(), offered.Order());
    }, iter: 3000);

    [Fact]
    public void A_search_does_not_depend_on_the_searches_before_it() => Trips.Sample(trip =>
    {
        var grid = trip.Grid();
        var pattern = new GridPattern { TileOffsetFromOrigin = trip.Steps };
        var used = new Pathfinder(grid, _ => Walker);
        // Searches the other way round with different steps, range and danger setting, so that
        // anything left behind would differ from what the next search needs.
        used.Pathfind(trip.Goal, trip.Start, EightWays, 9, Unit, tryToAvoidDanger: true);
        used.GetTilesAccessibleFrom(trip.Goal, 9, Unit, new GridPattern { TileOffsetFromOrigin = EightWays }, EBoardOrientation.UP);

        Assert.Equal(trip.Path(grid).Tiles, used.Pathfind(trip.Start, trip.Goal, trip.Steps, trip.Range, Unit, false).Tiles);
        Assert.Equal(
            new Pathfinder(grid, _ => Walker).GetTilesAccessibleFrom(trip.Start, trip.Range, Unit, pattern, EBoardOrientation.UP),
            used.GetTilesAccessibleFrom(trip.Start, trip.Range, Unit, pattern, EBoardOrientation.UP));
    });

    /// <summary>
    /// A guard or trap is entered and ends the walk there, while a unit or obstacle stops it one
    /// tile earlier: "...u." ends on 2. A trap under the start and the mover's own guards and traps
    /// don't count.
    /// </summary>
    [Theory]
    [InlineData(".....", 4)]
    [InlineData("..g..", 2)]
    [InlineData(".x.g.", 1)]
    [InlineData("x....", 4)]
    [InlineData("g.GX.", 4)]
    [InlineData("...u.", 2)]
    [InlineData(".#...", 0)]
    public void A_walk_down_a_corridor_stops_at_the_first_enemy_guard_or_trap_and_before_whatever_blocks(string corridor, int stop) =>
        Assert.Equal(stop, Finder(Walker, corridor).Pathfind(0, 4, FourWays, 9, Unit, false).End);

    [Fact]
    public void A_guard_zone_is_walked_around_when_that_is_cheap_and_never_entered_when_avoiding_danger()
    {
        // The way round through the second row takes 6 steps instead of 4, within the range of 9,
        // and meets no guard.
        Assert.False(Finder(Walker, "..g..", ".....").Pathfind(0, 4, FourWays, 9, Unit, false).IsInterrupted);
        Assert.Equal([0, 1], Finder(Walker, "..g..").Pathfind(0, 4, FourWays, 9, Unit, tryToAvoidDanger: true).Tiles);
        Assert.Equal(4, Finder(Walker with { Bypass = Guard_Team1 }, "..g..").Pathfind(0, 4, FourWays, 9, Unit, false).End);
    }

    [Fact]
    public void A_flyer_crosses_units_and_obstacles_but_cannot_stop_on_them()
    {
        var finder = Finder(Flyer, "U#u.#");

        // Tiles 1 and 2 are passed over but not offered, and 4 is an obstacle, which leaves 3.
        Assert.Equal([3], finder.GetTilesAccessibleFrom(0, 4, Unit, new() { TileOffsetFromOrigin = FourWays }, EBoardOrientation.UP));
        Assert.True(finder.IsDirectEmptyLine(0, 3, Unit));
        Assert.False(finder.IsDirectEmptyLine(0, 2, Unit));
    }

    /// <summary>
    /// The start tile matters for sight only: in "#..." the obstacle under the start hides the
    /// target yet leaves the shove clear. An obstacle on the target tile blocks both.
    /// </summary>
    [Theory]
    [InlineData("U...", true, true)]
    [InlineData("Ugx.", true, true)]
    [InlineData("U.u.", true, false)]
    [InlineData("U#..", false, false)]
    [InlineData("U..#", false, false)]
    [InlineData("#...", false, true)]
    public void Obstacles_block_sight_and_units_also_block_a_shove(string row, bool isSeen, bool isClear)
    {
        Assert.Equal(isSeen, Finder(Walker, row).HasLineOfSight(0, 3, Unit));
        Assert.Equal(isClear, Finder(Walker, row).IsDirectEmptyLine(0, 3, Unit));
    }

    /// <summary>
    /// The board is 4 wide. From 0 to 7 the line crosses the corner between 1 and 6, so it steps
    /// diagonally; from 0 to 6 it crosses the edge between 1 and 5 instead.
    /// </summary>
    [Theory]
    [InlineData(0, 6, new[] { 0, 1, 5, 6 })]
    [InlineData(0, 7, new[] { 0, 1, 6, 7 })]
    [InlineData(10, 0, new[] { 10, 5, 0 })]
    [InlineData(8, 0, new[] { 8, 4, 0 })]
    [InlineData(5, 5, new[] { 5 })]
    public void A_line_steps_diagonally_only_through_a_corner(int from, int to, int[] line) =>
        Assert.Equal(line, Finder(Walker, "....", "....", "....").GetLinePathToTile(from, to, Unit).Tiles);

    /// <summary>The first row is row 0. Capitals are the mover's own side.</summary>
    private static Pathfinder Finder(Mover mover, params string[] rows)
    {
        // Rows must be equally long, because a symbol's place in the joined text is its tile
        // index.
        var grid = new TileGrid(rows[0].Length, rows.Length);
        foreach (var (tile, symbol) in string.Concat(rows).Index())
        {
            grid.SetFlag(tile, symbol switch
            {
                '#' => EGridFlag.Environment,
                'U' => Unit_Team0,
                'u' => Unit_Team1,
                'G' => Guard_Team0,
                'g' => Guard_Team1,
                'X' => Trap_Team0,
                'x' => Trap_Team1,
                _ => Empty,
            });
        }

        return new Pathfinder(grid, _ => mover);
    }

    private sealed record Trip(int Width, EGridFlag[] Flags, int Start, int Goal, int Range, Vector2Int[] Steps)
    {
        public TileGrid Grid()
        {
            var grid = new TileGrid(Width, Flags.Length / Width);
            // The start always holds the mover's own unit, whatever content was drawn for it.
            foreach (var (tile, flag) in Flags.Index())
                grid.SetFlag(tile, tile == Start ? Unit_Team0 : flag);

            return grid;
        }

        public TilePath Path(TileGrid grid) => new Pathfinder(grid, _ => Walker).Pathfind(Start, Goal, Steps, Range, Unit, false);

        /// <summary>
        /// Columns and rows are compared separately, so steps can't wrap: at width 5, going from 4
        /// to 5 is (-4, 1), not (1, 0).
        /// </summary>
        public IEnumerable<int> Neighbours(TileGrid grid, int from) => Enumerable.Range(0, Flags.Length).Where(to =>
            Steps.Contains(new Vector2Int(to % Width - from % Width, to / Width - from / Width)) && !grid.HasFlag(to, GridMasks.Blocking));

        public Dictionary<int, int> Distances(TileGrid grid)
        {
            var distances = new Dictionary<int, int> { [Start] = 0 };
            var frontier = new Queue<int>([Start]);
            // Tiles leave the queue in order of distance, so the first one at `Range` ends the
            // search: the rest are as far.
            while (frontier.TryDequeue(out var tile) && distances[tile] < Range)
            {
                // `TryAdd` both records the distance and filters out tiles already reached, so the
                // first, shortest distance stays.
                foreach (var next in Neighbours(grid, tile).Where(next => distances.TryAdd(next, distances[tile] + 1)))
                    frontier.Enqueue(next);
            }

            return distances;
        }
    }
}
