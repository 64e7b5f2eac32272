/*
 * Judges a tile by the grid flags on it or by the line from the caster, as ValidationType selects.
 * ValidTilesTargetComputation uses it to filter the aimed tiles.
 */
namespace Duvo.Game.Spells.Targeting;

/// <summary>Says which tiles a spell may be aimed at.</summary>
[Content]
public sealed class TileValidation
{
    private const EGridFlag NeverInTheWay = EGridFlag.Guard_Team0 | EGridFlag.Guard_Team1 | EGridFlag.Collectible | EGridFlag.Portal;

    public enum ETileValidation
    {
        WithoutEnvironment,
        Empty,
        DirectEmptyLine,
        CanSummonMinion,
    }

    public ETileValidation ValidationType { get; init; }

    /// <summary>
    /// Empty tolerates the trap of the caster's enemy but not the caster's own, while
    /// CanSummonMinion tolerates both.
    /// </summary>
    public bool IsValid(int tileToValidate, EntityId casterId) => ValidationType switch
    {
        ETileValidation.WithoutEnvironment => !InMatch.Grid.TileHasFlag(tileToValidate, EGridFlag.Environment),
        ETileValidation.Empty => TileIsEmpty(tileToValidate, casterId),
        ETileValidation.DirectEmptyLine => InMatch.Grid.Pathfinder.IsDirectEmptyLine(InMatch.TileOf(casterId), tileToValidate, casterId),
        ETileValidation.CanSummonMinion => HoldsOnly(tileToValidate, NeverInTheWay | EGridFlag.Trap_Team0 | EGridFlag.Trap_Team1),
        _ => false,
    };

    // Refusing a tile because of the enemy's trap would give the trap away.
    private static bool TileIsEmpty(int tile, EntityId casterId) =>
        HoldsOnly(tile, NeverInTheWay | InMatch.Grid.GetTeamFlag(EGridFlag.Trap_Team0, EEntitySide.Enemy, InMatch.OwnerOf(casterId)));

    /// <summary>
    /// Tests for the complement of the allowed flags, so a flag that is not listed blocks the tile,
    /// even beside allowed ones.
    /// </summary>
    private static bool HoldsOnly(int tile, EGridFlag allowed) => !InMatch.Grid.TileHasFlag(tile, ~allowed);
}
