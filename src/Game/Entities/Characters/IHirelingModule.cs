namespace Duvo.Game.Entities.Characters;

/// <summary>The two hireling cards of the current preset.</summary>
public interface IHirelingModule : IBaseModule
{
    void EquipHireling(int index, CardDefinition? card);

    /// <summary>The two slots themselves, empty until a preset is loaded.</summary>
    CardDefinition?[] GetEquippedHireling();
}
