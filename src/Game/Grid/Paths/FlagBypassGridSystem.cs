/*
 * Answers which tile flags a unit may ignore by joining its movement type with the registered
 * providers. Nothing is cached, so both are read afresh at every query.
 */
namespace Duvo.Game.Grid.Paths;

/// <inheritdoc cref="IFlagBypassGridSystem"/>
public sealed class FlagBypassGridSystem : IFlagBypassGridSystem
{
    private readonly List<(EntityId Id, Func<EGridFlag> Provider)> byPassFlags = [];

    public void AddGridBypassFlag(EntityId id, Func<EGridFlag> provider) => byPassFlags.Add((id, provider));

    /// <exception cref="KeyNotFoundException">Nothing is registered for the entity.</exception>
    public void RemoveGridBypassFlag(EntityId id, Func<EGridFlag> provider)
    {
        if (!byPassFlags.Exists(entry => entry.Id == id))
        {
            throw new KeyNotFoundException($"No grid bypass flag is registered for entity {id}.");
        }

        // Removal matches the entity and the delegate together and takes out one entry, so the
        // caller must pass a delegate equal to the one registered.
        byPassFlags.Remove((id, provider));
    }

    public EGridFlag GetGridBypassFlag(EntityId id)
    {
        // A flyer starts with all blocking flags bypassed, and providers can only add bits.
        var flags = InMatch.Entities.GetEntityMovementType(id) == EMovementType.FLY ? GridMasks.Blocking : EGridFlag.Empty;
        foreach (var (owner, provider) in byPassFlags)
        {
            if (owner == id)
                flags |= provider();
        }

        return flags;
    }

    public void Clear() => byPassFlags.Clear();
}
