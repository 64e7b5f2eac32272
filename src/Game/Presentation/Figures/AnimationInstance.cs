/*
 * Triggers an animation and then listens for the state of the same name, so the waits depend on
 * trigger and state sharing that name.
 */
namespace Duvo.Game.Presentation.Figures;

/// <summary>One request to play an animation on one animated object.</summary>
public sealed class AnimationInstance
{
    private readonly AnimId animId;
    private readonly AnimatorStateListener listener;

    private AnimationInstance(AnimId animId, AnimatorStateListener listener) => (this.animId, this.listener) = (animId, listener);

    public static AnimationInstance Play(EntityAnimation animation, AnimId animId)
    {
        animation.Play(animId);
        // The new listener takes over the animator's behaviours, which stop reporting to any
        // earlier instance.
        return new AnimationInstance(animId, new AnimatorStateListener(animation.Animator));
    }

    public TaskHandle WaitForBegin() => listener.WaitEnterState(animId.Name);

    public TaskHandle WaitForEnd() => listener.WaitExitState(animId.Name);
}
