/*
 * Finds the animation components under an entity's model and plays on all of them, or hands out
 * just one; an entity without an instance gives no playback and null.
 */
namespace Duvo.Game.Presentation.Figures;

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

    public IEntityAnimation? GetEntityAnimation(EntityId entityId) =>
        Battle.Entities.GetEntityInstance(entityId)?.GetComponentInChildren<EntityAnimation>();
}
