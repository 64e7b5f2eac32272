namespace Duvo.Game.Entities;

/// <summary>Remembers the selected unit, and marks it on the board and on its life bar.</summary>
internal sealed class EntitySelection
{
    public EntityId Selected { get; private set; } = EntityId.Invalid;

    /// <summary>Selects the unit, or clears the selection when given the selected unit or an invalid id.</summary>
    public void Toggle(EntityId entityId)
    {
        var lifeBars = GamePlayEngine.Module<ILifeBarModule>();
        var previous = Selected;
        Selected = entityId == previous ? EntityId.Invalid : entityId;
        if (previous.IsValid)
            lifeBars.LifeBarSelected(previous, false);

        if (Selected.IsValid)
        {
            lifeBars.LifeBarSelected(Selected, true);
            InMatch.Players.ShowSelectedCharacterVfx(Selected, true);
        }
        else if (previous.IsValid)
        {
            InMatch.Players.ShowSelectedCharacterVfx(previous, false);
        }
    }

    public void Forget() => Selected = EntityId.Invalid;
}
