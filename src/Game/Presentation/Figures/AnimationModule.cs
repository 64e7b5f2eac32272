namespace Duvo.Game.Presentation.Figures;

/// <summary>Plays named animations on the look that an entity is showing.</summary>
public interface IAnimationModule : IBaseGameplayModule
{
    void PlayAnim(EntityId entityId, AnimId animId);

    EntityAnimation? GetEntityAnimation(EntityId entityId);
}

/// <inheritdoc cref="IAnimationModule"/>
public sealed class AnimationModule : BaseGameplayModule, IAnimationModule
{
    public void PlayAnim(EntityId entityId, AnimId animId)
    {
        foreach (var animation in Battle.Entities.GetEntityInstance(entityId)?.GetComponentsInChildren<EntityAnimation>() ?? [])
        {
            AnimationInstance.Play(animation, animId);
        }
    }

    public EntityAnimation? GetEntityAnimation(EntityId entityId) =>
        Battle.Entities.GetEntityInstance(entityId)?.GetComponentInChildren<EntityAnimation>();
}
