/*
 * Picks a target for a unit's basic attack and turns it into a blow or a walk. CanRun, ScoreFor
 * and Plan each call CanAttack, which searches the board afresh. The two lists are scratch space
 * that it refills, so what MoveCandidates returns holds only until the next search. Two values
 * pass through the unit's blackboard: the cut in move range, which search and path share, and
 * CAN_ATTACK_HERO, which CanRun clears, ScoreFor sets and ProtectPortalAiBehaviour reads.
 */
using Duvo.Game.Match.Controllers;

namespace Duvo.Game.Ai.Behaviours;

using static InMatch;

/// <summary>Uses the basic attack. A unit out of reach only walks; it attacks from its new tile at a later decision.</summary>
public sealed class AttackEnemyAiBehaviour : AiBehaviour
{
    private static readonly object Yes = true, No = false;

    // Kept between decisions so that weighing an attack makes no new lists.
    private readonly List<PathfindingTarget> inReach = [];
    private readonly List<int> walkable = [];

    public float CanKillScore { get; init; } = 10;

    public float ScoreIfNeedMoveToAttack { get; init; } = 4;

    /// <summary>The kinds of entity that it goes for first, even when it must walk to them.</summary>
    public List<EEntityType> FocusOn { get; init; } = [];

    public bool CanKillHero { get; init; } = true;

    /// <summary>In percent: how likely it is to go through with a blow that would kill a hero.</summary>
    public int KillHeroChance { get; init; } = 100;

    public DistanceLimitation? DistanceLimitation { get; init; }

    public bool CanGoOnEnemyPortal { get; init; } = true;

    protected override bool CanRun(Entity unit)
    {
        Blackboards.SetValueInBlackboard(unit.id, AiBlackboard.CAN_ATTACK_HERO, No);
        // The arms are tried in order: a lethal blow on a hero must pass CanKillHero and the
        // KillHeroChance draw, then a walk is checked along its whole route. MoveCandidates rules
        // out the enemy portal only as the tile to stop on, so a path across it is caught here.
        return CanAttack(unit) switch
        {
            null => false,
            { CanKill: true } attack when IsHero(attack.Target) && !(CanKillHero && Passes(KillHeroChance)) => false,
            { NeedToMove: true } attack => CanGoOnEnemyPortal || !PathTo(unit, attack).Contains(AiUtil.GetOpponentPortalTile(unit)),
            _ => true,
        };
    }

    protected override float ScoreFor(Entity unit)
    {
        if (CanAttack(unit) is not { } attack)
        {
            return -1;
        }

        // Set for any attack found, whatever its target and even if a walk comes first;
        // ProtectPortalAiBehaviour then holds back its trap and its walk.
        Blackboards.SetValueInBlackboard(unit.id, AiBlackboard.CAN_ATTACK_HERO, Yes);
        // CanKill is tested first: by default a focused kill that still needs a walk scores 10,
        // not 4.
        return attack.CanKill ? CanKillScore : attack.NeedToMove ? ScoreIfNeedMoveToAttack : BaseScore;
    }

    protected override AiBehaviorInfo Plan(Entity unit) => CanAttack(unit) switch
    {
        null => AiBehaviorInfo.None,
        { NeedToMove: true } attack => AiBehaviorInfo.Move(unit.id, PathTo(unit, attack)),
        var attack => new(AiBehaviorInfo.EBehaviourType.BasicAttack, unit.id, attack.Target.TargetedTile, BasicAttackOf(unit)),
    };

    private static SpellId BasicAttackOf(Entity unit) => Entities.GetEntityBasicAttack(unit.id, isRanged: true);

    private static bool IsHero(PathfindingTarget target) => Entities.GetEntity(target.AttackedEntity).Type == EEntityType.Hero;

    private static bool Kills(Entity unit, PathfindingTarget target) =>
        Spells.WillKillUnit(BasicAttackOf(unit), target.TargetedTile, unit.id, target.AttackedEntity);

    private Attack? CanAttack(Entity unit)
    {
        var reach = new UnitReach(unit);
        if (!reach.CanCombat)
        {
            return null;
        }

        inReach.Clear();
        // Copied, since the shared list must not be changed and heroes may be removed below.
        inReach.AddRange(AiUtil.GetPossibleTargets(unit, BasicAttackOf(unit)));
        foreach (var target in inReach)
        {
            // A focused target wins at once, but only when the aim is at the entity's own tile;
            // one struck by aiming elsewhere is left to the later steps.
            if (IsFocused(target) && target.TargetedTile == TileOf(target.AttackedEntity))
            {
                return FromHere(target);
            }
        }

        if (!CanKillHero && inReach.Find(IsHero) is { } hero && Kills(unit, hero))
        {
            inReach.RemoveAll(IsHero);
        }

        if (!reach.CanMove)
        {
            return CanKillHero && inReach.Count > 0 ? FromHere(Rng.Pick(inReach)) : null;
        }

        var moves = MoveCandidates(unit);
        var attack = BasicAttackOf(unit);
        // With a focus set, walking to a focused target comes before hitting an unfocused one
        // already in reach. The first candidate tile that reaches one decides.
        if (FocusOn.Count > 0)
        {
            foreach (var tile in moves)
            {
                if (FirstFocused(AiUtil.GetPossibleTargetFromTile(unit, attack, tile)) is { } distant)
                {
                    return new Attack(distant, NeedToMove: true, Kills(unit, distant));
                }
            }
        }

        if (inReach.Count > 0)
        {
            return FromHere(Rng.Pick(inReach));
        }

        // Walks to where the last target of the search would be in reach: the last tile with anything to hit.
        for (var i = moves.Count - 1; i >= 0; i--)
        {
            if (AiUtil.GetPossibleTargetFromTile(unit, attack, moves[i]) is [.., var last])
            {
                // No kill forecast is made here, so this walk scores ScoreIfNeedMoveToAttack and
                // passes by the hero check in CanRun.
                return new Attack(last, NeedToMove: true, CanKill: false);
            }
        }

        return null;

        Attack FromHere(PathfindingTarget target) => new(target, NeedToMove: false, Kills(unit, target));
    }

    private List<int> MoveCandidates(Entity unit)
    {
        walkable.Clear();
        walkable.AddRange(AiPaths.GetMoveCandidates(unit, MoveRangeModifier(unit)));
        if (!CanGoOnEnemyPortal)
        {
            walkable.Remove(AiUtil.GetOpponentPortalTile(unit));
        }

        return walkable;
    }

    /// <summary>Drawn once a turn, so that the search and the walk agree.</summary>
    private int MoveRangeModifier(Entity unit)
    {
        if (DistanceLimitation is null)
        {
            return 0;
        }

        // RandomDistanceRemoved draws anew at each read, so the first draw is stored. With limits
        // of 1 and 3, the search could otherwise take off 1 tile and PathTo 3, and the path might
        // end before the chosen tile.
        if (!Blackboards.HasValueInBlackboard(unit.id, AiBlackboard.MOVE_RANGE_MODIFIER))
        {
            Blackboards.SetValueInBlackboard(unit.id, AiBlackboard.MOVE_RANGE_MODIFIER, DistanceLimitation.RandomDistanceRemoved);
        }

        return (int)Blackboards.GetValueInBlackboard(unit.id, AiBlackboard.MOVE_RANGE_MODIFIER)!;
    }

    /// <summary>
    /// Leads to the tile to strike from, not to the target's own.
    /// </summary>
    private TilePath PathTo(Entity unit, Attack attack) =>
        AiPaths.Pathfind(unit, TileOf(unit.id), attack.Target.OriginTile, AiPaths.Shorten(AiPaths.MoveRangeOf(unit), MoveRangeModifier(unit)));

    private PathfindingTarget? FirstFocused(IReadOnlyList<PathfindingTarget> targets)
    {
        for (var i = 0; i < targets.Count; i++)
        {
            if (IsFocused(targets[i]))
            {
                return targets[i];
            }
        }

        return null;
    }

    private bool IsFocused(PathfindingTarget target) => FocusOn.Contains(Entities.GetEntity(target.AttackedEntity).Type);

    private sealed record Attack(PathfindingTarget Target, bool NeedToMove, bool CanKill);
}
