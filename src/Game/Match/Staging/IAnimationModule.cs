namespace Duvo.Game.Match.Staging;

/// <summary>Plays named animations on the look that an entity is showing.</summary>
public interface IAnimationModule : IBaseGameplayModule
{
    void PlayAnim(EntityId entityId, AnimId animId);

    /// <summary>The first animated part of the look that shows, or none while the entity has no model.</summary>
    IEntityAnimation? GetEntityAnimation(EntityId entityId);
}
