/*
 * Walks through the content for owners that start an effect and leave it alone, and tests whether
 * each such effect can end. LeftToThemselves maps an owner to its effects and their options, and
 * Ends judges the template found in EffectTable. An owner type that the switch does not list
 * passes unchecked, so new kinds of data that play effects need an arm there.
 */
using Duvo.Game.Entities.Statuses.Effects;
using Duvo.Game.Spells.Effects.Staging;

namespace Duvo.Content.Staging.Checks;

/// <summary>An effect that nobody disposes of must end by itself, or it stays for good and whoever waits for it hangs.</summary>
public sealed class EffectEndsCheck : IContentCheck
{
    public void Check(ContentSet content)
    {
        foreach (var (owner, asset) in content.All<object>())
        {
            foreach (var (id, options) in LeftToThemselves(owner))
            {
                // Ids without a template are skipped, as CataloguesCheck reports those.
                if (content.Table<EffectTable>()?.Find(id.Name) is { } template && !Ends(template, options))
                {
                    content.Fail(asset,
                        $"the effect '{id}' of its {owner.GetType().Name} never ends: give it a duration, or particles and playOnce.");
                }
            }
        }
    }

    /// <summary>
    /// Looping status effects are left out. A state instancer counts only with a negative
    /// DestroyAfter: its Duration of 2 becomes a timed effect, while 0 becomes playOnce and leaves
    /// the end to the particles.
    /// </summary>
    private static (VfxId Id, VfxArguments? Options)[] LeftToThemselves(object owner) => owner switch
    {
        PlayVfxEffectData data => [(data.VfxId, data.VfxArguments), (data.NightVfxId, data.VfxArguments)],
        PlayVfxOrientedAoeFromOriginEffectData data => [(data.VfxId, data.VfxArguments), (data.NightVfxId, data.VfxArguments)],
        PlayVfxLinkEffectData data => [(data.MainVfx, data.MainVfxArguments), (data.SecondaryVfx, data.SecondaryVfxArguments)],
        PlayVfxProjectileEffectData data => [(data.ImpactVfx, data.ImpactArgs)],
        VfxStatusEffectData { VfxStatusEvent: not EvfxStatusEffectEvent.Loop } data => [(data.VfxId, data.VfxArguments)],
        GuardZoneModuleConfig config => [(config.OnGuardAlliedVfx, config.GuardVfxArgs), (config.OnGuardOpponentVfx, config.GuardVfxArgs)],
        CollectibleModuleConfig config =>
            [(config.VfxCollectOutDay, new() { playOnce = true }), (config.VfxCollectOutNight, new() { playOnce = true })],
        VfxInstancerByState { DestroyAfter: < 0 } state =>
            [(state.VfxId, new() { duration = state.Duration, playOnce = state.Duration <= 0 })],
        ClipEvent { Method: nameof(EntityAnimation.vfx), Argument: { } text } when VfxEvent.Parse(text, new Node()) is { } spawn =>
            [(spawn.VfxId, spawn.Options)],
        _ => [],
    };

    /// <summary>
    /// With playOnce the particles decide, even inactive ones, and a duration in the options is
    /// ignored. Otherwise only a positive duration ends the effect, so null options mean that it
    /// never does.
    /// </summary>
    private static bool Ends(Node template, VfxArguments? options) => options is { playOnce: true }
        ? template.GetAllInChildren<ParticleSystem>(includeInactive: true).Exists(particles => particles.duration > 0)
        : options is { duration: > 0 };
}
