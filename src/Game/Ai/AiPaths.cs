namespace Duvo.Game.Ai;

using static InMatch;

/// <summary>What the behaviours ask about walking, over this turn and those to come.</summary>
public static class AiPaths
{
    private const int WholeBoardRange = 40;

    // Stands for the aimed tile in what is remembered of a spell whose targets do not depend on it.
    private const int AnyTile = -1;

    public static int MoveRangeOf(Entity unit) => StatOf(unit.id, EStat.MoveRange);

    /// <summary>A range with some tiles taken off, which still leaves one step to a unit that had any.</summary>
    public static int Shorten(int range, int tiles) => range > 0 ? Math.Max(1, range - tiles) : range;

    public static bool Flies(Entity unit) => Entities.GetEntityMovementType(unit.id) == EMovementType.FLY;

    /// <summary>The tiles that the unit could walk to this turn, in the order of their discovery. The list must not be changed.</summary>
    public static IReadOnlyList<int> GetMoveCandidates(Entity unit, int moveRangeModifier = 0) =>
        Remembered(Memo.Reach, (unit.id, TileOf(unit.id), Shorten(MoveRangeOf(unit), moveRangeModifier)), unit, static (key, unit) =>
            Grid.Pathfinder.GetTilesAccessibleFrom(key.Item2, key.Item3, unit.id, MovePatternOf(unit), EBoardOrientation.UP));

    public static TilePath FindPathNoMoveRange(Entity mover, int to, bool tryAvoidDamage = false) =>
        Pathfind(mover, TileOf(mover.id), to, WholeBoardRange, tryAvoidDamage);

    /// <summary>One turn of the way to a tile, however far it is.</summary>
    public static TilePath FindPath(Entity mover, int to, int? moveRange = null, bool tryAvoidDamage = false) => Flies(mover)
        ? FindFlyingPath(mover, to, moveRange ?? MoveRangeOf(mover))
        : Cut(FindPathNoMoveRange(mover, to, tryAvoidDamage), moveRange ?? MoveRangeOf(mover));

    /// <summary>The tile next to another that takes the fewest steps to reach, if any can be reached.</summary>
    public static int? NearestTileBeside(Entity mover, int tile)
    {
        int? nearest = null;
        var fewest = int.MaxValue;
        foreach (var beside in AiUtil.GetNearestTiles(tile))
        {
            var way = FindPathNoMoveRange(mover, beside);
            if ((way.Length == 0 || way.Tiles[^1] == beside) && way.Length < fewest)
            {
                (nearest, fewest) = (beside, way.Length);
            }
        }

        return nearest;
    }

    /// <summary>
    /// The behaviours ask the same ways again and again while they weigh one decision, and the board stands still meanwhile, so
    /// each way is searched once a decision. A decision takes one frame; whoever asks in another frame may find the board changed.
    /// </summary>
    public static TilePath Pathfind(Entity mover, int from, int to, int range, bool tryAvoidDamage = false) =>
        Remembered(Memo.Ways, (mover.id, from, to, range, tryAvoidDamage), mover, static (key, mover) => Grid.Pathfinder.Pathfind(
            key.Item2, key.Item3, MovePatternOf(mover).GetGridPattern(EBoardOrientation.UP), key.Item4, mover.id, key.Item5));

    /// <summary>What a spell cast from a tile could be aimed at, whatever stands there. The list must not be changed.</summary>
    public static IReadOnlyList<PathfindingTarget> TargetsFrom(Entity caster, SpellId spell, int origin) => Memo.Targets is { Memo.Afresh: false } known
        ? Remembered(known, (caster.id, spell, origin), caster, static (key, caster) => FindTargetsFrom(caster, key.Item2, key.Item3))
        : Spells.GetAvailableTargetsFromTile(spell, origin, caster.id, _ => true);

    /// <summary>
    /// The targets of <see cref="TargetsFrom"/> that the spell's tile rule lets it aim at, in their order. The list must not be changed.
    /// </summary>
    public static IReadOnlyList<PathfindingTarget> AimableTargetsFrom(Entity caster, SpellId spell, int origin) =>
        Remembered(Memo.Aimable, (caster.id, spell, origin), caster, static (key, caster) => FindAimable(caster, key.Item2, key.Item3));

    /// <summary>The tiles of <see cref="AimableTargetsFrom"/>, one for each target. The list must not be changed.</summary>
    public static IReadOnlyList<int> AimableTilesFrom(Entity caster, SpellId spell, int origin) =>
        Remembered(Memo.AimableTiles, (caster.id, spell, origin), caster, static (key, caster) =>
            TilesOf(AimableTargetsFrom(caster, key.Item2, key.Item3)));

    /// <summary>Forgets what was found so far; called before each decision, when the board may have changed.</summary>
    public static void ForgetWays() => Memo.Forget();

    /// <summary>
    /// Makes every search on the current host run afresh, as though nothing were remembered. What is remembered must never change
    /// a decision; comparing matches played both ways shows that it does not.
    /// </summary>
    public static bool SearchAfresh
    {
        get => Host.Local<Known>().Afresh;
        set => Host.Local<Known>().Afresh = value;
    }

    /// <summary>Asks once a decision, for one unit, what <paramref name="find"/> answers. The list must not be changed.</summary>
    public static IReadOnlyList<SpellId> SpellsOf(Entity unit, int kind, Func<Entity, List<SpellId>> find) =>
        Remembered(Memo.Spells, (unit.id, kind), (unit, find), static (_, asked) => asked.find(asked.unit));

    /// <summary>Asks once a decision what tiles <paramref name="find"/> finds around a tile. The array must not be changed.</summary>
    public static int[] TilesAround(int tile, Func<int, int[]> find) => Remembered(Memo.Around, tile, find, static (tile, find) => find(tile));

    /// <summary>
    /// What the spell module would offer. What stands on a tile does not depend on where the spell is cast from, and a unit weighs
    /// casting from many tiles whose areas overlap, so each tile's targets are looked up once.
    /// </summary>
    private static List<PathfindingTarget> FindTargetsFrom(Entity caster, SpellId spell, int origin)
    {
        var (memo, definition) = (Memo, Databases.Spells[spell]);
        var computation = BaseTargetComputation.For(definition.TargetComputation);
        var found = memo.Found;
        found.Clear();
        foreach (var tile in Spells.GetSpellArea(definition.CastPattern, definition.NeedLineOfSight, origin, caster.id, EBoardOrientation.UP))
        {
            var key = (caster.id, spell, computation.IgnoresAim ? AnyTile : tile);
            if (!memo.TargetsOnTile.TryGetValue(key, out var aimed))
            {
                var start = memo.Aimed.Count;
                computation.AddTargetedEntities(definition, tile, caster.id, memo.Aimed);
                memo.TargetsOnTile.Add(key, aimed = (start, memo.Aimed.Count - start));
            }

            for (var i = aimed.Start; i < aimed.Start + aimed.Count; i++)
            {
                found.Add(new PathfindingTarget(origin, tile, memo.Aimed[i]));
            }
        }

        return [.. found];
    }

    private static List<PathfindingTarget> FindAimable(Entity caster, SpellId spell, int origin)
    {
        var rule = Databases.Spells[spell].TileValidation;
        var all = TargetsFrom(caster, spell, origin);
        var aimable = new List<PathfindingTarget>(all.Count);
        for (var i = 0; i < all.Count; i++)
        {
            if (rule.IsValid(all[i].TargetedTile, caster.id))
            {
                aimable.Add(all[i]);
            }
        }

        return aimable;
    }

    private static List<int> TilesOf(IReadOnlyList<PathfindingTarget> targets)
    {
        var tiles = new List<int>(targets.Count);
        for (var i = 0; i < targets.Count; i++)
        {
            tiles.Add(targets[i].TargetedTile);
        }

        return tiles;
    }

    /// <summary>
    /// What <paramref name="find"/> answers for the key, found once a decision. What it needs besides the key comes in
    /// <paramref name="arguments"/>, so that asking again makes nothing new.
    /// </summary>
    private static TValue Remembered<TKey, TArguments, TValue>(
        Answers<TKey, TValue> known, TKey key, TArguments arguments, Func<TKey, TArguments, TValue> find) where TKey : notnull
    {
        if (known.Memo.Afresh)
        {
            return find(key, arguments);
        }

        if (!known.TryGetValue(key, out var value))
        {
            value = find(key, arguments);
            known.Add(key, value);
        }

        return value;
    }

    private static Known Memo
    {
        get
        {
            var memo = Host.Local<Known>();
            if (memo.Frame != Time.FrameCount)
            {
                memo.Forget();
                memo.Frame = Time.FrameCount;
            }

            return memo;
        }
    }

    /// <summary>Counts a turn for every stop that a guard zone or a trap would force, and for the turn that gets no further.</summary>
    public static int GetTurnCountToReachTile(Entity unit, int targetTile) =>
        Remembered(Memo.TurnCounts, (unit.id, TileOf(unit.id), targetTile), unit, static (key, unit) =>
            CountTurns(key.Item2, key.Item3, MoveRangeOf(unit), (from, to, range) => Pathfind(unit, from, to, range)));

    /// <summary>
    /// The turns of walks of <paramref name="range"/> steps from one tile to another, each walk going on from where the last stopped.
    /// A walk that gets no further, or that comes back to where an earlier one began, ends the count.
    /// </summary>
    /// <param name="pathfind">The way from a tile to another within a number of steps.</param>
    public static int CountTurns(int from, int targetTile, int range, Func<int, int, int, TilePath> pathfind)
    {
        var starts = new HashSet<int>();
        for (var start = from; start != targetTile && starts.Add(start);)
        {
            var path = pathfind(start, targetTile, WholeBoardRange);
            var walk = Cut(path.Length > range ? pathfind(start, path[range], range) : path, range);
            if (walk.Length <= 1)
            {
                return walk.Length == 0 && starts.Count == 1 ? 0 : starts.Count;
            }

            start = walk.Tiles[^1] == targetTile ? targetTile : walk.End;
        }

        return starts.Count;
    }

    /// <summary>The latest tile on another unit's way to <paramref name="to"/> that the intercepter can reach, or get beside, in a turn.</summary>
    public static int? GetTileToInterceptCharacterPath(Entity intercepter, Entity toIntercept, int to)
    {
        var path = FindPathNoMoveRange(toIntercept, to);
        if (path.Length < 2 || path.Tiles[^1] != to)
        {
            return null;
        }

        for (var i = path.Length - 1; i >= 0; i--)
        {
            if (IsWithinATurn(path[i]))
            {
                return path[i];
            }
        }

        for (var i = path.Length - 1; i >= 0; i--)
        {
            foreach (var beside in AiUtil.GetNearestTiles(path[i]))
            {
                if (IsWithinATurn(beside))
                {
                    return path[i];
                }
            }
        }

        return null;

        bool IsWithinATurn(int tile) => GetTurnCountToReachTile(intercepter, tile) < 2;
    }

    private sealed class Known
    {
        public readonly Answers<(EntityId Mover, int From, int To, int Range, bool AvoidDamage), TilePath> Ways;
        public readonly Answers<(EntityId Caster, SpellId Spell, int Origin), List<PathfindingTarget>> Targets;
        public readonly Answers<(EntityId Caster, SpellId Spell, int Origin), List<PathfindingTarget>> Aimable;
        public readonly Answers<(EntityId Caster, SpellId Spell, int Origin), List<int>> AimableTiles;
        public readonly Dictionary<(EntityId Caster, SpellId Spell, int Tile), (int Start, int Count)> TargetsOnTile = [];

        /// <summary>The entities of <see cref="TargetsOnTile"/>, one run of them for each aimed tile.</summary>
        public readonly List<EntityId> Aimed = [];

        /// <summary>Where the targets from one tile are gathered before they are kept.</summary>
        public readonly List<PathfindingTarget> Found = [];
        public readonly Answers<(EntityId Unit, int Kind), List<SpellId>> Spells;
        public readonly Answers<(EntityId Unit, int From, int To), int> TurnCounts;
        public readonly Answers<(EntityId Unit, int From, int Range), List<int>> Reach;
        public readonly Answers<int, int[]> Around;
        public int Frame = -1;
        public bool Afresh;

        public Known()
        {
            (Ways, Targets, Aimable, AimableTiles) = (new(this), new(this), new(this), new(this));
            (Spells, TurnCounts, Reach, Around) = (new(this), new(this), new(this), new(this));
        }

        public void Forget()
        {
            Ways.Clear();
            Targets.Clear();
            Aimable.Clear();
            AimableTiles.Clear();
            TargetsOnTile.Clear();
            Aimed.Clear();
            Around.Clear();
            Spells.Clear();
            TurnCounts.Clear();
            Reach.Clear();
        }
    }

    /// <summary>What one kind of search found, and the memo that it belongs to.</summary>
    private sealed class Answers<TKey, TValue>(Known memo) : Dictionary<TKey, TValue> where TKey : notnull
    {
        public Known Memo { get; } = memo;
    }

    private static GridPattern MovePatternOf(Entity unit) => Databases.GridPaterns[Stats.GetStatsPack(unit.statsPackId)!.MovePatternId];

    private static TilePath FindFlyingPath(Entity mover, int to, int moveRange) => GetMoveCandidates(mover) is { Count: > 0 } candidates
        ? Pathfind(mover, TileOf(mover.id), Nearest(candidates, to), moveRange)
        : TilePath.Empty;

    /// <summary>The first of the tiles that are the fewest straight steps from the destination.</summary>
    private static int Nearest(IReadOnlyList<int> tiles, int destination)
    {
        var comparer = new TileDistanceComparer(destination);
        var nearest = tiles[0];
        for (var i = 1; i < tiles.Count; i++)
        {
            if (comparer.Compare(tiles[i], nearest) < 0)
            {
                nearest = tiles[i];
            }
        }

        return nearest;
    }

    private static TilePath Cut(TilePath path, int steps) => steps >= path.Length - 1
        ? path
        : new TilePath(path.Tiles[..(Math.Max(steps, 0) + 1)], path.InterruptedAt <= steps ? path.InterruptedAt : TilePath.NotInterrupted);
}
