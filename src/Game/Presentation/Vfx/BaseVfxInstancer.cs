/*
 * Counts the time spent in an animation state and spawns an effect once the delay of the settings
 * has passed, again on each loop unless PlayOnce is set. OnStateEnter resets the count,
 * OnStateUpdate advances it and calls SpawnVfx, and OnStateExit lets go of the effects, disposing
 * of them later if DestroyAfter is 0 or more. vfxs holds the effects of the current visit to the
 * state, and OnVfxDone replaces one that ends when Loop is set. Subclasses only choose the
 * settings, which are read anew at each use.
 */
namespace Duvo.Game.Presentation.Vfx;

/// <summary>Spawns effects on a model for as long as one of its animation states is active.</summary>
public abstract class BaseVfxInstancer : StateBehaviour
{
    private readonly List<VfxObject> vfxs = [];
    private Node? parent;
    private float animLength;
    private float frame;
    /// <summary>
    /// True when this pass of the animation needs no further spawn: it has had one, or it is a
    /// repeat under PlayOnce.
    /// </summary>
    private bool firstInstance;

    /// <summary>The settings in force, or none while they cannot be chosen yet.</summary>
    protected abstract VfxInstancerByState? Settings { get; }

    public override void OnStateEnter(Animator animator, StateInfo state) =>
        (parent, animLength, frame, firstInstance) = (animator.Node, state.Length, 0, false);

    public override void OnStateUpdate(Animator animator, StateInfo state)
    {
        if (Settings is not { } settings)
        {
            return;
        }

        frame += Time.DeltaTime;
        // With a length of 1 and a delay of 0.3, the effect spawns on the first update past 0.3,
        // and again about 0.3 seconds after the count wraps to 0. A delay equal to the length or
        // longer is never passed.
        if (frame > animLength)
        {
            frame = 0;
            firstInstance = settings.PlayOnce;
        }

        if (!firstInstance && frame > settings.Delay)
        {
            firstInstance = true;
            SpawnVfx(settings);
        }
    }

    public override void OnStateExit(Animator animator, StateInfo state)
    {
        parent = null;
        if (Settings is { DestroyAfter: >= 0 } settings)
        {
            foreach (var vfx in vfxs)
            {
                vfx.ClearOnVfxDoneDelegate();
                GameEngine.TaskRunner(DelayedDestroy(vfx, settings));
            }
        }

        // OnVfxDone acts only on an effect that it can remove from this list, so one that ends
        // after the state is left is not replaced.
        vfxs.Clear();
    }

    private static IEnumerator DelayedDestroy(VfxObject vfx, VfxInstancerByState settings)
    {
        yield return Wait.Seconds(settings.DestroyAfter);
        vfx.Dispose(settings.InstantDestroy);
    }

    private void SpawnVfx(VfxInstancerByState settings)
    {
        // The parent is null outside the state, and a hidden model gets no effect.
        if (!parent.IsAlive() || !parent.ActiveInHierarchy)
        {
            return;
        }

        var options = new VfxArguments
        {
            positionOffset = settings.PositionOffset,
            rotationOffset = settings.RotationOffset,
            scale = settings.ScaleOverride,
            duration = settings.Duration,
            setParentNull = !settings.Parent,
            playOnce = settings.Duration <= 0,
        };
        var vfxModule = GameEngine.Module<IVfxModule>();
        var vfx = string.IsNullOrEmpty(settings.ParentTransform)
            ? vfxModule.SpawnVfx(parent, settings.VfxId, options)
            : vfxModule.SpawnVfx(parent, settings.ParentTransform, settings.VfxId, options);
        vfx.OnVfxDone += () => OnVfxDone(vfx);
        vfxs.Add(vfx);
    }

    private void OnVfxDone(VfxObject vfx)
    {
        // An effect that never loaded would only fail again.
        if (vfxs.Remove(vfx) && vfx.IsInit && Settings is { Loop: true } settings)
        {
            SpawnVfx(settings);
        }
    }
}
