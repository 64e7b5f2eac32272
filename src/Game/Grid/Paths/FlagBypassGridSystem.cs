namespace Duvo.Game.Grid.Paths;

/// <inheritdoc cref="IFlagBypassGridSystem"/>
public sealed class FlagBypassGridSystem : IFlagBypassGridSystem
{
    private readonly List<(EntityId Id, Func<EGridFlag> Provider)> byPassFlags = [];

    public void AddGridBypassFlag(EntityId id, Func<EGridFlag> provider) => byPassFlags.Add((id, provider));

    public void RemoveGridBypassFlag(EntityId id, Func<EGridFlag> provider) => byPassFlags.Remove((id, provider));

    public EGridFlag GetGridBypassFlag(EntityId id)
    {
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
