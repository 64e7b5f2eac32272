/*
 * Spawns the teleport effect under the gate, starts its clip from the ready callback, and disposes
 * it after a fixed time. Both public routines are iterators, so nothing happens until a task steps
 * them.
 */
namespace Duvo.Game.Presentation.Portals;

/// <summary>Sits on a portal's model and plays the teleport effect in its gate.</summary>
public sealed class EntityPortal : Component
{
    public VfxId teleportVfx;
    public Node gateVfxParent = null!;

    public IEnumerator DisplaySpawnVfx() => Display(portal => portal.PlaySpawn(), seconds: 2.25f, afterSeconds: 0);

    public IEnumerator DisplayUnSpwanVfx() => Display(portal => portal.PlayUnSpawn(), seconds: 2, afterSeconds: 0.5f);

    protected override void OnCreate() => ToggleVfx(false);

    private static void ToggleVfx(bool enabled) => Log.Warning($"ToggleVfx -- {enabled}");

    private IEnumerator Display(Action<PortalVfx> play, float seconds, float afterSeconds)
    {
        ToggleVfx(true);
        var vfx = Battle.Vfx.SpawnVfx(gateVfxParent, teleportVfx, onVfxReady: ready => play(PortalVfx.Of(ready)));
        // Counted from the spawn call, not from the ready callback, so an effect that is ready
        // late plays for less time.
        yield return Wait.Seconds(seconds);
        vfx.Dispose();
        if (afterSeconds > 0)
        {
            yield return Wait.Seconds(afterSeconds);
        }

        ToggleVfx(false);
    }
}
