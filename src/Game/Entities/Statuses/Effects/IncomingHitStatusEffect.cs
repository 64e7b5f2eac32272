namespace Duvo.Game.Entities.Statuses.Effects;

/// <summary>An effect that has its say in every hit on its owner, before the damage is taken.</summary>
public abstract class IncomingHitStatusEffect(StatusContext context) : BaseStatusEffect(context)
{
    public sealed override void OnApply() => StatusModule.OnDamageReceived += OnDamageReceived;

    public sealed override void Release() => StatusModule.OnDamageReceived -= OnDamageReceived;

    protected abstract void OnOwnerHit(HitInfo hit);

    private void OnDamageReceived(HitInfo hit)
    {
        if (hit.target == OwnerEntityId)
            OnOwnerHit(hit);
    }
}
