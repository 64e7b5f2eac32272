/*
 * Listens for unit taps from WaitForAction_Internal until CompleteProcessTurn or Dispose, and
 * turns each into a selection, which EndTurn clears.
 */
namespace Duvo.Game.Match.Controllers;

/// <summary>Acts for anyone but the local player, who meanwhile may tap units to inspect them.</summary>
public abstract class OtherSideController(PlayerId playerId) : BasePlayerController(playerId)
{
    private readonly IInputModule input = GamePlayEngine.Module<IInputModule>();

    public override void EndTurn()
    {
        base.EndTurn();
        Entities.UpdateSelectedEntity(EntityId.Invalid);
    }

    public override void Dispose() => CompleteProcessTurn();

    protected override void WaitForAction_Internal()
    {
        // Removing the handler first keeps it attached once however often this runs; a second copy
        // would survive the single removal in CompleteProcessTurn.
        input.UnitPointerClick -= OnUnitClicked;
        input.UnitPointerClick += OnUnitClicked;
    }

    protected override void CompleteProcessTurn() => input.UnitPointerClick -= OnUnitClicked;

    private void OnUnitClicked(PointerEvent pointer, IEntityInstance unit) => Entities.UpdateSelectedEntity(unit.Id);
}
