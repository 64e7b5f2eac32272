namespace Duvo.Game.Presentation.Vfx.Components;

/// <summary>
/// Fits a status effect to the size of the hero or hireling on its tile. What of the effect stands in for a unit, as the letters
/// of a sleeper, stands in for that one.
/// </summary>
public abstract class FxPosition : Component, IFittedStatusVfx
{
    public abstract void UpdatePosition(CharacterDefinition characterDefinition);

    protected override void OnStart()
    {
        var unit = Battle.Grid.GetEntitiesOnTile(Battle.Grid.WorldToIndex(Node.Position))
            .Select(Battle.Entities.GetEntity)
            .FirstOrDefault(entity => entity.Type is EEntityType.Hero or EEntityType.Hireling);
        if (unit.definition is CharacterDefinition character)
        {
            UpdatePosition(character);
        }

        foreach (var standIn in Node.GetAllInChildren<StandIn>(includeInactive: true))
            standIn.target = unit.Exists ? Battle.VisualOf(unit.id)?.Node : null;
    }

    protected void Fit(float rise, float scale)
    {
        Node.LocalPosition += Vector3.UnitY * rise;
        Node.LocalScale *= scale;
    }
}

public sealed class StunFxPosition : FxPosition
{
    public override void UpdatePosition(CharacterDefinition unit) => Fit(unit.StunFxOffsetY, unit.StatusFxScale);
}

public sealed class BurnFxPosition : FxPosition
{
    public override void UpdatePosition(CharacterDefinition unit) => Fit(unit.BurnFxOffsetY, unit.StatusFxScale);
}

public sealed class ShieldFxPosition : FxPosition
{
    public override void UpdatePosition(CharacterDefinition unit) => Fit(0, unit.StatusFxScale);
}
