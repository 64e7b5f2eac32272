/*
 * Tests each map in the rules table and reports what it finds through content.Fail, under the
 * map's id. ProblemsOf rebuilds the map as a grid of flags, tests the points on it, then has Walks
 * measure the way from each spawn point. The grid has to be filled first, since the portal test
 * and the pathfinder both read it.
 */
namespace Duvo.Content.Maps;

/// <summary>Every map can be played from both sides, and a tier's map favours neither.</summary>
public sealed class MapsCheck : IContentCheck
{
    private static readonly BoardSideId[] Sides = [BoardSideId.Left, BoardSideId.Right];

    public void Check(ContentSet content)
    {
        var rules = content.Table<RulesTable>() ?? new();
        foreach (var (id, map) in rules.Maps)
        {
            // A map outside the tiers, such as the tutorial's, must be playable but need not be
            // even.
            var isRanked = rules.Tiers.Values.Any(tier => tier.MapId == id);
            foreach (var problem in ProblemsOf(map, rules, isRanked))
                content.Fail($"{id}", problem);
        }
    }

    private static IEnumerable<string> ProblemsOf(MapData map, RulesTable rules, bool isRanked)
    {
        var grid = new TileGrid(map.Width, map.Height);
        foreach (var (tile, entry) in map.Tiles.SelectMany(tile => tile.Content, (tile, entry) => (tile.TileIndex, entry)))
            grid.AddFlag(tile, rules.Entities[entry.Id].BaseGridFlags);

        if (!HasOneASide(map.SpawnPoints, grid) || !HasOneASide(map.PortalPoints, grid))
        {
            // Nothing below can run without both sides: First would find no enemy portal, and
            // walks[1] might not exist.
            yield return "each side needs one spawn point and one portal point.";
            yield break;
        }

        // The points are sorted by tile because they come in the order of the sides, not of the
        // tiles.
        if (!grid.GetAllTileWithFlag(EGridFlag.Portal).SequenceEqual(map.PortalPoints.Select(point => point.TileId).Order()))
            yield return "a portal must stand on each portal point, and nowhere else.";

        var walks = map.SpawnPoints.Select(spawn => Walks(grid, rules, spawn, map.PortalPoints)).ToList();
        if (walks.Exists(walk => walk.Contains(null)))
            yield return "a hero cannot walk to the enemy's portal, or to a pick-up.";
        else if (isRanked && !walks[0].SequenceEqual(walks[1]))
            yield return "one side is nearer to the enemy's portal, or to the pick-ups.";
    }

    /// <summary>
    /// There must be exactly two points, Left before Right. The cast turns a negative tile into a
    /// huge number (-1 into 4294967295), so that one comparison tests both ends of the range.
    /// </summary>
    private static bool HasOneASide(MapPoint[] points, TileGrid grid) =>
        points.Select(point => point.BoardSideId).SequenceEqual(Sides) && points.All(point => (uint)point.TileId < grid.TileCount);

    /// <summary>The steps from a spawn point to the enemy's portal, then to each pick-up from the nearest on. Null for no way.</summary>
    private static List<int?> Walks(TileGrid grid, RulesTable rules, MapPoint spawn, MapPoint[] portals)
    {
        var pathfinder = new Pathfinder(grid, _ => default);
        var goal = portals.First(portal => portal.BoardSideId != spawn.BoardSideId).TileId;
        // Sorting makes the sides comparable: pick-ups 3 and 7 steps away match pick-ups 7 and 3
        // steps away.
        return [StepsTo(goal), .. grid.GetAllTileWithFlag(EGridFlag.Collectible).Select(StepsTo).Order()];

        int? StepsTo(int tile)
        {
            var steps = rules.Patterns[Patterns.StraightStep].TileOffsetFromOrigin;
            var path = pathfinder.Pathfind(spawn.TileId, tile, steps, grid.TileCount, EntityId.Invalid, tryToAvoidDanger: false);
            // The length counts the starting tile, so 5 tiles make 4 steps. A path that ends
            // elsewhere never reached the goal.
            return path.End == tile ? path.Length - 1 : null;
        }
    }
}
