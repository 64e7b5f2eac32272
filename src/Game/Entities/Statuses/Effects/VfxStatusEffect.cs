/*
 * Ties a visual effect to the life of a status. The constructor spawns it unless it belongs to the
 * end, in which case Dispose does, and Release unsubscribes and drops the reference in vfx, ending
 * a looping effect first. With a hook set, hits on the owner fire an animation trigger on the live
 * effect. Such a looping effect can outlast Dispose, with a coroutine calling Release later.
 */
namespace Duvo.Game.Entities.Statuses.Effects;

/// <summary>Shows a visual effect on the owner when its status starts, while it runs, or when it ends.</summary>
public sealed class VfxStatusEffect : BaseStatusEffect
{
    private readonly VfxStatusEffectData data;
    private VfxObject? vfx;

    public VfxStatusEffect(VfxStatusEffectData data, StatusContext context) : base(context)
    {
        this.data = data;
        if (data.VfxStatusEvent != EvfxStatusEffectEvent.OnRemove)
            vfx = SpawnVfx();
        if (HasHook)
            StatusModule.OnDamageReceived += OnDamageReceived;
    }

    /// <summary>
    /// A hook value without a case throws out of the constructor, which reads this, instead of
    /// passing for no hook.
    /// </summary>
    private bool HasHook => data.CustomTrigger.Hook switch
    {
        EVfxTriggerHook.None => false,
        EVfxTriggerHook.OnDamageReceived => true,
        var other => throw new ArgumentOutOfRangeException(nameof(data.CustomTrigger), other, null),
    };

    public override void Dispose()
    {
        if (data.VfxStatusEvent == EvfxStatusEffectEvent.OnRemove)
            vfx = SpawnVfx();

        // The damage handler stays subscribed during the delay, so the trigger still reaches the
        // effect: 0.5 keeps both for half a second, and 0 releases at once.
        if (data.VfxStatusEvent == EvfxStatusEffectEvent.Loop && HasHook && data.CustomTrigger.DurationBeforeRemove > 0)
            InMatch.Start(StartDelayedVfxDispose());
        else
            Release();
    }

    public override void Release()
    {
        StatusModule.OnDamageReceived -= OnDamageReceived;
        // Effects that are not loops are only forgotten here and play to their own end.
        if (data.VfxStatusEvent == EvfxStatusEffectEvent.Loop && vfx.IsAlive())
            vfx.Dispose(isInstant: false);
        vfx = null;
    }

    private IEnumerator StartDelayedVfxDispose()
    {
        yield return Wait.Seconds(data.CustomTrigger.DurationBeforeRemove);
        Release();
    }

    private VfxObject? SpawnVfx()
    {
        var (id, arguments) = (data.VfxId, data.VfxArguments);
        var model = InMatch.VisualOf(OwnerEntityId)?.Node;
        // The first placement that matches wins. A named part without a model gives no effect at
        // all, rather than falling back to the tile.
        if (data.ParentName != "")
            return model is null ? null : InMatch.Vfx.SpawnVfx(model, data.ParentName, id, arguments);

        // A unit gets its first statuses before it is placed on the grid, but after its model is.
        if (data.ParentToGrid && InMatch.Grid.IsOnBoard(OwnerEntityId))
            return InMatch.Vfx.SpawnVfx(InMatch.PositionOf(OwnerEntityId), id, arguments);
        if (model is null)
            return null;
        if (data.ParentToGrid)
            return InMatch.Vfx.SpawnVfx(model.Position, id, arguments);

        if (!data.FollowTarget)
            return InMatch.Vfx.SpawnVfx(model, id, arguments);

        Debug.Log("+++ Show VFX that follow Target +++");
        return InMatch.Vfx.SpawnVfx(model.Position, id, arguments, ready => SetVfxFollowTarget(ready.Node, model));
    }

    private void SetVfxFollowTarget(Node effect, Node model)
    {
        var keepsItsOwnHeight = effect.GetInChildren<IFittedStatusVfx>(includeInactive: true) is not null;
        var follower = effect.GetInChildren<FollowTransform>(includeInactive: true);
        // The target is set before the follower's node is switched on, so that it does not start
        // without one.
        follower?.SetTarget(model, keepsItsOwnHeight);
        follower?.Node.SetActive(true);
        effect.GetInChildren<IStackedStatusVfx>(includeInactive: true)?.SetShieldInfo(Status);
    }

    private void OnDamageReceived(HitInfo hit)
    {
        if (hit.target == OwnerEntityId && data.CustomTrigger.Trigger != "" && vfx.IsAlive())
            vfx.Node.GetInChildren<Animator>()?.SetTrigger(data.CustomTrigger.Trigger);
    }
}
