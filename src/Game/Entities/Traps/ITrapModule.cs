namespace Duvo.Game.Entities.Traps;

/// <summary>Places, hides, fires and expires traps.</summary>
public interface ITrapModule : IBaseGameplayModule
{
    /// <summary>Ages every trap, whoever's turn it is.</summary>
    void StartTurn(PlayerId playerId);

    void CreateTrap(EntityDefinitionId definitionId, PlayerId playerId, int tile, sbyte level);

    /// <summary>Fires the trap that the unit's enemy has on the tile.</summary>
    TaskHandle TriggerTrap(int tile, EntityId targetId);

    /// <summary>Fires the guardian if it is a trap; null otherwise.</summary>
    TaskHandle? OnGuardZoneEntered(EntityId guardZoneOwner, EntityId entityEntering);
}
