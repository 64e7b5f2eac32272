using Duvo.Game.Match.Controllers;

namespace Duvo.Game.Ai.Behaviours;

/// <summary>Walks one turn's worth of the way to a goal.</summary>
public abstract class MoveAiBehaviour : AiBehaviour
{
    private TilePath? path;

    /// <summary>Drawn at each judgement, and again when a walk that draws anew is taken. It does not slow a flier.</summary>
    public DistanceLimitation? DistanceLimitation { get; init; }

    protected abstract int GoalOf(Entity unit);

    protected virtual bool Allows(Entity unit, TilePath way) => true;

    /// <summary>Whether the walk taken draws its dawdle again, rather than keeping the one that it was judged with.</summary>
    protected virtual bool NewDrawWhenTaken => false;

    protected sealed override bool CanRun(Entity unit)
    {
        path = new UnitReach(unit).CanMove && AiPaths.GetMoveCandidates(unit).Count > 0 ? Way(unit) : null;
        return path is not null;
    }

    protected sealed override AiBehaviorInfo Plan(Entity unit) =>
        AiBehaviorInfo.Move(unit.id, NewDrawWhenTaken && path is not null ? Way(unit) : path);

    private TilePath? Way(Entity unit)
    {
        var removed = AiPaths.Flies(unit) ? 0 : DistanceLimitation?.RandomDistanceRemoved ?? 0;
        var (goal, range) = (GoalOf(unit), AiPaths.Shorten(AiPaths.MoveRangeOf(unit), removed));
        var way = AiPaths.FindPath(unit, goal, range);

        // A path to an enemy stops short of its guard zone, which may be behind a wall: with nothing to hit there, go round.
        if (way.Length <= 1 && new UnitReach(unit).CanCombat && AiPaths.NearestTileBeside(unit, goal) is { } beside)
        {
            way = AiPaths.FindPath(unit, beside, range);
        }

        return way.Length > 1 && Allows(unit, way) ? way : null;
    }
}

/// <summary>
/// Sends a hero to the enemy's portal and, since only a hero can take it, any other unit to the enemy hero. The walk that it takes
/// dawdles by a new draw.
/// </summary>
public sealed class MoveTowardsEnemyPortalAiBehaviour : MoveAiBehaviour
{
    protected override bool NewDrawWhenTaken => true;

    protected override int GoalOf(Entity unit) => unit.Type == EEntityType.Hero ? AiUtil.GetOpponentPortalTile(unit) : AiUtil.GetOpponentHeroTile(unit);
}

/// <summary>Heads for the enemy's portal, hero or first hireling.</summary>
public sealed class MoveTowardsEnemyTargetAiBehaviour : MoveAiBehaviour
{
    public enum TowardTarget
    {
        Portal,
        Hero,
        Hireling,
    }

    public TowardTarget Toward { get; init; }

    public bool CanGoOnEnemyPortal { get; init; } = true;

    protected override int GoalOf(Entity unit)
    {
        var enemy = InMatch.Players.OpponentId(unit.ownerId);
        return Toward switch
        {
            TowardTarget.Portal => AiUtil.GetPortalTile(enemy),
            TowardTarget.Hireling when InMatch.Entities.GetEntities(each => each.ownerId == enemy && each.Type == EEntityType.Hireling)
                is [var hireling, ..] => InMatch.TileOf(hireling.id),
            _ => AiUtil.GetOpponentHeroTile(unit),
        };
    }

    protected override bool Allows(Entity unit, TilePath way) => CanGoOnEnemyPortal || !way.Contains(AiUtil.GetOpponentPortalTile(unit));
}
