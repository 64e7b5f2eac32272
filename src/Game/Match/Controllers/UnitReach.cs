namespace Duvo.Game.Match.Controllers;

/// <summary>What a unit may still do this turn, and where it can walk from the tile it stands on.</summary>
public readonly struct UnitReach(Entity unit)
{
    public int Origin => Grid.GetEntityTile(unit.id);
    public int Range => Stats.GetStatValue(unit.statsPackId, EStat.MoveRange);

    public bool CanMove => Actions.CanDoAction(unit.id, EPlayerActionType.Move)
        && GamePlayEngine.Module<IEntityModule>().EntitySystem<CanMoveEntitySystem>().CanMove(unit.id, false);

    public bool CanCombat => Actions.CanDoAction(unit.id, EPlayerActionType.Combat)
        && !GamePlayEngine.Module<IStatusModule>().HasRestriction(unit.id, EStatusRestriction.NoAttack);

    private static IGridModule Grid => GamePlayEngine.Module<IGridModule>();
    private static IStatsModule Stats => GamePlayEngine.Module<IStatsModule>();
    private static IGameActionModule Actions => GamePlayEngine.Module<IGameActionModule>();

    private GridPattern MovePattern =>
        GameEngine.Module<IDatabasesModule>().GridPaterns[Stats.GetStatsPack(unit.statsPackId)!.MovePatternId];

    /// <summary>The free tiles within its range, whether or not it may move.</summary>
    public List<int> ReachableTiles() => Grid.Pathfinder.GetTilesAccessibleFrom(Origin, Range, unit.id, MovePattern, EBoardOrientation.UP);

    public TilePath PathTo(int destination, int? steps = null) => Path(Origin, destination, steps ?? Range);

    /// <summary>Goes on from the end of a path that the player has drawn if the range allows, and else starts afresh.</summary>
    public TilePath Extend(TilePath? drawn, int destination)
    {
        if (drawn is null || drawn.Length == 0 || drawn.Length - 1 >= Range || drawn.Contains(destination))
            return PathTo(destination);

        var next = Path(drawn.End, destination, Range);
        var whole = drawn.Merge(next);
        return whole.Length - 1 <= Range && whole.Tiles[^1] == destination ? whole : PathTo(destination);
    }

    /// <summary>The ways to hit a unit with the basic attack, aimed at its own tile, from each of the given tiles.</summary>
    public IEnumerable<PathfindingTarget> Attacks(IEnumerable<int> from, Predicate<EntityId> isTarget)
    {
        var attacker = unit.id;
        var attack = GamePlayEngine.Module<IEntityModule>().GetEntityBasicAttack(attacker, isRanged: true);
        return from.SelectMany(tile => GamePlayEngine.Module<ISpellModule>().GetAvailableTargetsFromTile(attack, tile, attacker, isTarget))
            .Where(option => option.TargetedTile == Grid.GetEntityTile(option.AttackedEntity));
    }

    /// <summary>The attack on that unit from the nearest tile, its own or one of <paramref name="moves"/>.</summary>
    public PathfindingTarget? NearestAttack(EntityId target, IEnumerable<int> moves) =>
        Attacks(moves.Prepend(Origin), id => id == target).Min(new TargetDistanceComparer(Origin));

    /// <summary>The melee attack against a neighbouring tile, diagonals included, and the ranged one against any other.</summary>
    public SpellId BasicAttack(int from, int targetedTile)
    {
        var step = Grid.IndexToGrid(targetedTile) - Grid.IndexToGrid(from);
        return GamePlayEngine.Module<IEntityModule>().GetEntityBasicAttack(unit.id, Math.Abs(step.X) > 1 || Math.Abs(step.Y) > 1);
    }

    private TilePath Path(int from, int to, int steps) =>
        Grid.Pathfinder.Pathfind(from, to, MovePattern.GetGridPattern(EBoardOrientation.UP), steps, unit.id, tryToAvoidDanger: false);
}
