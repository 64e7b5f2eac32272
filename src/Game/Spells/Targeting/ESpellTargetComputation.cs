/*
 * Keys the table in BaseTargetComputation, where a value without an entry makes For throw.
 */
namespace Duvo.Game.Spells.Targeting;

/// <summary>How the aimed tiles become targets.</summary>
public enum ESpellTargetComputation
{
    ValidTiles,
    ValidTargetsInAoe,
    Shove,
    ValidTargets,
    ValidTargetsInOrientedAoe,
    AllValidTargetsOnBoard,
    ValidTargetsInOrientedAoeFromOrigin,
    ValidTargetsInAoeFromSource,
}
