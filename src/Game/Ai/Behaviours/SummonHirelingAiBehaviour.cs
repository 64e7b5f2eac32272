/*
 * Decides whether a hero should summon a hireling now, and with which spell on which tile. CanRun
 * does the work: it checks the turn, the numbers and the hero's ability to fight, then has Place
 * search for a spell and a tile. Plan only hands back what that search left in placement, so it
 * relies on CanRun having just run for the same unit.
 */
using Duvo.Game.Match.Controllers;

namespace Duvo.Game.Ai.Behaviours;

using static InMatch;

/// <summary>Summons a hireling as far along the hero's way as the summon reaches.</summary>
public sealed class SummonHirelingAiBehaviour : AiBehaviour
{
    /// <summary>
    /// Kept from CanRun because Place picks its spell at random, so a second search could give a
    /// different answer from the one just approved.
    /// </summary>
    private AiBehaviorInfo placement = AiBehaviorInfo.None;

    public float OutnumberedScoreBonus { get; init; } = 5;

    public int TurnToWaitBeforeSummoning { get; init; }

    /// <summary>Whether that way leads to the enemy hero, or back to the hero's own portal.</summary>
    public bool Agressive { get; init; }

    public bool SummonOnlyIfOutnumbered { get; init; }

    public bool CanBlockPortal { get; init; } = true;

    protected override bool CanRun(Entity unit)
    {
        var mayTry = unit.Type == EEntityType.Hero && Clock.CurrentTurn >= TurnToWaitBeforeSummoning
            && (!SummonOnlyIfOutnumbered || IsOutnumbered(unit)) && new UnitReach(unit).CanCombat;
        placement = mayTry ? Place(unit) : AiBehaviorInfo.None;
        return placement != AiBehaviorInfo.None;
    }

    protected override float ScoreFor(Entity unit) => BaseScore + (IsOutnumbered(unit) ? OutnumberedScoreBonus : 0);

    protected override AiBehaviorInfo Plan(Entity unit) => placement;

    /// <summary>
    /// Each hireling of another owner counts 1 and each of the unit's own counts -1: three against
    /// two gives 1, which is outnumbered, while a tie gives 0, which is not.
    /// </summary>
    private static bool IsOutnumbered(Entity unit) =>
        Entities.GetEntities(each => each.Type == EEntityType.Hireling).Sum(hireling => hireling.ownerId == unit.ownerId ? -1 : 1) > 0;

    private AiBehaviorInfo Place(Entity unit)
    {
        if (AiUtil.GetAvailableSummonSpell(unit) is not { Count: > 0 } spells)
        {
            return AiBehaviorInfo.None;
        }

        var spell = Rng.Pick(spells);
        var portal = AiUtil.GetPortalTile(unit.ownerId);
        var tiles = AiUtil.GetPossibleTile(unit, spell);
        var way = Agressive ? AiPaths.FindPath(unit, AiUtil.GetOpponentHeroTile(unit)) : AiPaths.FindPath(unit, portal, tryAvoidDamage: true);
        // Walks back from the far end, so the first tile that the spell can reach is the furthest
        // one; an empty way ends in None.
        for (var i = way.Length - 1; i >= 0; i--)
        {
            if (tiles.Contains(way[i]) && (CanBlockPortal || way[i] != portal))
            {
                return new AiBehaviorInfo(AiBehaviorInfo.EBehaviourType.Summon, unit.id, way[i], spell);
            }
        }

        return AiBehaviorInfo.None;
    }
}
