namespace Duvo.Game.Grid.Paths;

/// <summary>Knows which tile flags each unit may pass through.</summary>
public interface IFlagBypassGridSystem
{
    /// <summary>Registers a provider that is asked at every query, so its answer may follow the clock.</summary>
    void AddGridBypassFlag(EntityId id, Func<EGridFlag> provider);

    void RemoveGridBypassFlag(EntityId id, Func<EGridFlag> provider);

    EGridFlag GetGridBypassFlag(EntityId id);
}
