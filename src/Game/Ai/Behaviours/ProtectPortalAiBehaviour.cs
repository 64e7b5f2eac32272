/*
 * Scores and plans a defence of the unit's own portal against the enemy hero. CanRun asks only
 * whether that hero exists and the unit has some means to act. ScoreFor then compares turn counts
 * and checks that a summon, a trap or a walk is to be had, and Plan takes the first of these that
 * works, in that order. Each step works its answer out again from the board. CAN_ATTACK_HERO comes
 * from the attack behaviour, which must have written it before ScoreFor reads it.
 */
using Duvo.Game.Match.Controllers;

namespace Duvo.Game.Ai.Behaviours;

using static InMatch;

/// <summary>
/// When the enemy hero would win the race to the portals, puts a hireling, a trap or the unit itself in its way.
/// List it after the attack behaviour: a unit that can attack does that instead of walking.
/// </summary>
public sealed class ProtectPortalAiBehaviour : AiBehaviour
{
    public float ScorePlayerReachPortalBeforeAi { get; init; } = 30;

    public bool CanUseTrap { get; init; }

    public bool CanUseHireling { get; init; } = true;

    /// <summary>Whether a hireling or the unit may take the portal's own tile. A trap always may.</summary>
    public bool CanBlockPortalTile { get; init; }

    protected override bool CanRun(Entity unit) =>
        Intruder(unit).Exists && (new UnitReach(unit).CanMove || SummonInTheWay(unit) is not null || TrapInTheWay(unit) is not null);

    protected override float ScoreFor(Entity unit)
    {
        var canAttack = Blackboards.GetValueInBlackboard(unit.id, AiBlackboard.CAN_ATTACK_HERO) is true;
        // An attack at hand rules out the trap and the walk but not the summon, so a hero that can
        // attack may still score here by placing a hireling.
        var isOfUse = NeedToProtectPortal(unit)
            && (SummonInTheWay(unit) is not null || (!canAttack && (TrapInTheWay(unit) is not null || TileToGuard(unit) is not null)));
        return isOfUse ? ScorePlayerReachPortalBeforeAi : -1;
    }

    protected override AiBehaviorInfo Plan(Entity unit) =>
        SummonInTheWay(unit) ?? TrapInTheWay(unit) ?? (new UnitReach(unit).CanMove && TileToGuard(unit) is { } tile
            ? AiBehaviorInfo.Move(unit.id, AiPaths.FindPath(unit, tile))
            : AiBehaviorInfo.None);

    private static Entity Intruder(Entity unit) => AiUtil.GetHeroEntity(Players.OpponentId(unit.ownerId));

    private static bool NeedToProtectPortal(Entity unit)
    {
        if (AiUtil.GetHeroEntity(unit.ownerId) is not { Exists: true } hero)
        {
            return false;
        }

        var portal = AiUtil.GetPortalTile(unit.ownerId);
        var theirRush = AiPaths.GetTurnCountToReachTile(Intruder(unit), portal);
        var ourRush = AiPaths.GetTurnCountToReachTile(hero, AiUtil.GetOpponentPortalTile(unit));
        var ourReturn = AiPaths.GetTurnCountToReachTile(hero, portal);
        // A tie with our own rush is no loss. With their rush at 2, ours at 3 and our return at 2,
        // the race is being lost. With a return of 1 it is not, as the hero gets back first,
        // unless the unit stands on the portal, where any rush under 3 turns counts.
        var isLosingTheRace = theirRush < ourRush && (theirRush <= ourReturn || (TileOf(unit.id) == portal && theirRush < 3));
        // An intruder already on the portal matters only while our hero can be back within one
        // turn.
        return isLosingTheRace || (TileOf(Intruder(unit).id) == portal && ourReturn < 2);
    }

    /// <summary>Casts the first spell that reaches the intruder's way to the portal or, failing that, a tile beside the intruder.</summary>
    private static AiBehaviorInfo? CastInTheWay(Entity unit, AiBehaviorInfo.EBehaviourType type, IReadOnlyList<SpellId> spells, bool mayTakePortal)
    {
        var portal = AiUtil.GetPortalTile(unit.ownerId);
        if (spells.Count == 0 || AiPaths.FindPathNoMoveRange(Intruder(unit), portal) is not { Length: > 1 } way)
        {
            return null;
        }

        var start = AiUtil.GetNearestTiles(way[0]);
        for (var i = 0; i < spells.Count; i++)
        {
            var tiles = AiUtil.GetPossibleTile(unit, spells[i]);
            // Each spell is tried on the whole way and then around its start before the next spell
            // is looked at, so an earlier spell that only reaches beside the intruder beats a
            // later one that reaches the way.
            if ((FirstWanted(way.Tiles, tiles) ?? FirstWanted(start, tiles)) is { } tile)
            {
                return new AiBehaviorInfo(type, unit.id, tile, spells[i]);
            }
        }

        return null;

        int? FirstWanted(int[] wanted, IReadOnlyList<int> reached)
        {
            foreach (var tile in wanted)
            {
                if ((mayTakePortal || tile != portal) && reached.Contains(tile))
                {
                    return tile;
                }
            }

            return null;
        }
    }

    private AiBehaviorInfo? SummonInTheWay(Entity unit) => CanUseHireling && AiUtil.CanSummonHireling(unit)
        ? CastInTheWay(unit, AiBehaviorInfo.EBehaviourType.Summon, AiUtil.GetAvailableSummonSpell(unit), CanBlockPortalTile)
        : null;

    private AiBehaviorInfo? TrapInTheWay(Entity unit) => CanUseTrap && unit.Type == EEntityType.Hero
        ? CastInTheWay(unit, AiBehaviorInfo.EBehaviourType.CastSpell, AiUtil.GetCastableSpellOfType(unit, EPowerCategory.TRAP), mayTakePortal: true)
        : null;

    /// <summary>Where the unit should go to protect the portal; null when it is in position.</summary>
    private int? TileToGuard(Entity unit)
    {
        var portal = AiUtil.GetPortalTile(unit.ownerId);
        if (AiPaths.GetTileToInterceptCharacterPath(unit, Intruder(unit), portal) is { } interception && CanSetOutFor(interception))
        {
            return interception;
        }

        var besideIntruder = AiUtil.GetNearestTiles(TileOf(Intruder(unit).id));
        var here = TileOf(unit.id);
        // Standing on or beside the portal counts as in position even when CanBlockPortalTile is
        // false; only a place beside the intruder has to pass MayTake.
        var isInPosition = AiUtil.IsNearTile(unit, portal) || (Array.IndexOf(besideIntruder, here) >= 0 && MayTake(here));
        if (isInPosition)
        {
            return null;
        }

        foreach (var tile in besideIntruder)
        {
            if (MayTake(tile) && CanSetOutFor(tile))
            {
                return tile;
            }
        }

        // Null here means that no permitted tile beside the intruder can be walked towards.
        return null;

        bool MayTake(int tile) => CanBlockPortalTile || tile != portal;

        bool CanSetOutFor(int tile) => AiPaths.FindPath(unit, tile).Length > 1;
    }
}
