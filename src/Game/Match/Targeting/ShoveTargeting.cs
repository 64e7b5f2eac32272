/*
 * Takes three taps to push a unit: its tile, a destination, and the destination again.
 * SelectedTile holds the first and confirmTile the second, so taps on 12, 14 and 14 report [12,
 * 14].
 */
using Duvo.Game.Match.Controllers;

namespace Duvo.Game.Match.Targeting;

/// <summary>Picks a unit to push, then where to, and reports both tiles. A stray tap after the first only steps back.</summary>
public sealed class ShoveTargeting : DefaultTargeting
{
    private int? confirmTile;

    public override ENextTap NextTap => SelectedTile is not null && confirmTile is null ? ENextTap.ChooseDestination : base.NextTap;

    public override void OnTileClicked(int tile)
    {
        // With nothing selected, the base either previews the tile or refuses it, and the casting
        // zone stays visible only after a refusal.
        if (SelectedTile is not { } from)
        {
            base.OnTileClicked(tile);
            ToggleCastingZone(SelectedTile is null);
        }
        else if (tile == confirmTile)
        {
            OnTargetSelected?.Invoke([from, tile]);
        }
        else if (AoeArea.Contains(tile))
        {
            // Another destination replaces the path and needs its own second tap, while the unit
            // stays selected.
            DisposeConfirmPath();
            confirmTile = tile;
            Grid.GridPathHighlight?.ShowPath(Grid.Pathfinder.GetLinePathToTile(from, tile, CasterId));
        }
        else
        {
            DisposeConfirmPath();
            HideAttackArea();
            ToggleCastingZone(true);
        }
    }

    public override void Reset()
    {
        DisposeConfirmPath();
        base.Reset();
    }

    protected override IEnumerable<int> Choices(int[] reach) => reach.Where(tile => PushableOn(tile).Any());

    /// <summary>The destinations, judged for the unit that is pushed rather than for the caster.</summary>
    protected override int[] AreaOf(int tile)
    {
        // First relies on Choices having let through only tiles that hold a pushable unit; with
        // several, the first one decides which destinations are valid.
        var pushed = PushableOn(tile).First();
        var offsets = GameEngine.Module<IDatabasesModule>().GridPaterns[Spell.AoePattern].GetGridPattern(EBoardOrientation.UP);
        return Grid.GetTilePattern(tile, offsets, destination => Spell.TileValidation.IsValid(destination, pushed));
    }

    private IEnumerable<EntityId> PushableOn(int tile) =>
        Grid.GetEntitiesOnTile(tile).Where(unit => Spell.Validation.IsValid(CasterId, unit));

    private void DisposeConfirmPath()
    {
        confirmTile = null;
        Grid.GridPathHighlight?.HidePath();
    }
}
