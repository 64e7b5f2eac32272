namespace Duvo.Game.Entities.Systems;

/// <summary>Says whether a unit may move now.</summary>
public sealed class CanMoveEntitySystem
{
    /// <param name="ignoreNonRoot">Set for a shove, which moves even a rooted unit.</param>
    public bool CanMove(EntityId id, bool ignoreNonRoot) =>
        ignoreNonRoot || !InMatch.Statuses.HasRestriction(id, EStatusRestriction.NoMove);
}
