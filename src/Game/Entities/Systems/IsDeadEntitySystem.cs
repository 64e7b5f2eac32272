namespace Duvo.Game.Entities.Systems;

/// <summary>Says whether a unit is out of health. Anything that never had any counts as dead.</summary>
public sealed class IsDeadEntitySystem
{
    public bool IsDead(EntityId id) => InMatch.StatOf(id, EStat.HitPoints) < 1;
}
