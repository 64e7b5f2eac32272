/*
 * Moves the camera to the loser's portal between two HUD fades, then spawns the effect there and
 * waits on its cues. Swallow, the effect's ready callback, ties the clip to this run: the despawn
 * cue hides the winner's hero, and the done cue sets isDone, which lets the body go on to its last
 * two seconds.
 */
namespace Duvo.Game.Presentation.Sequences;

/// <summary>A win by portal: the winner's hero vanishes into the loser's portal.</summary>
public sealed class EnterPortalSequence : BaseScriptedSequence
{
    private static readonly VfxId EnemyPortalVfx = new("Portal_FX_Root_Red");
    private static readonly VfxId OwnPortalVfx = new("Portal_FX_Root_Blue");

    private PlayerId winner;
    private VfxObject? vfx;
    private bool isDone;

    public override void Init(object?[] args) => winner = (PlayerId)args[0]!;

    protected override IEnumerator ExecuteWithOptional()
    {
        // A player who rejoins a match that has just ended has no HUD.
        var hud = Battle.Hud;
        hud?.ToggleHudVisual(false);
        yield return hud?.FadeTransition(fadeIn: true, 0.5f);

        var portalSide = Battle.Players.GetPlayerInfo(Battle.Players.OpponentId(winner)).BoardSide;
        var portal = Battle.PortalOn(side => side == portalSide).Node;
        Battle.Camera.SpawnCameraContext<EnterPortalContext>(portalSide, portal.Position).Execute();
        yield return Wait.Seconds(0.6f);

        Battle.Sounds.PlaySound("gameplay_PortalRush");
        yield return hud?.FadeTransition(fadeIn: false, 0.5f);

        portal.GetInChildren<IPortalGlow>()?.PlayGameOver();
        // The colour follows the portal's owner: a local winner enters the opponent's portal, so
        // the red effect plays.
        var vfxId = winner == Battle.Players.LocalPlayerId ? EnemyPortalVfx : OwnPortalVfx;
        vfx = Battle.Vfx.SpawnVfx(portal.Position, vfxId, onVfxReady: ready => Swallow(ready, portal));
        // Disposal also ends the wait, so an effect that goes before its done cue cannot hold the
        // sequence open.
        yield return Wait.Until(() => isDone || vfx.IsDisposeCompleted);
        yield return Wait.Seconds(2);
        vfx.Dispose();
    }

    /// <summary>
    /// The effect is still null when the interrupt comes before it was spawned.
    /// </summary>
    protected override void Interupt_Internal() => vfx?.Dispose(isInstant: true);

    private void Swallow(VfxObject effect, Node portal)
    {
        effect.Node.Rotation = portal.Rotation;
        effect.Play();
        var gate = PortalVfx.Of(effect);
        gate.PlayUnSpawn();
        gate.Despawned += HideWinner;
        gate.Complete += () => isDone = true;
    }

    private void HideWinner()
    {
        Battle.Statuses.RemoveAllStatusForOwner(Battle.Entities.GetPlayerHero(winner).Id);
        Battle.Arrivals.ToggleHeroVisual(winner, visible: false);
    }
}
