/*
 * Follows one player from launch without a server to a finished boot. The server is stopped before
 * the launch, which brings up the connection popup, and is started again for the retry. The steps
 * share one launcher, so their order is fixed.
 */
namespace Duvo.Tools.Tour;

/// <summary>The boot screen, the popups of start-up and the info popups.</summary>
public sealed class BootTour : ITour
{
    public void Walk(Studio studio)
    {
        using var world = new World(server => server with { PackagedContent = false });
        var player = world.AddPlayer().AcceptLegalTerms();
        world.StopServer();
        var launcher = player.Launch();
        player.Run(1.5);
        studio.Shoot(player, "boot");

        player.Run(2);
        studio.Shoot(player, "boot-connecting");
        player.AwaitPopup("General/Boot/waiting_on_connection_failed_text");
        studio.Shoot(player, "boot-unreachable");

        // The server has to run before the popup is confirmed, as the next wait needs a boot that
        // gets past connecting.
        world.StartServer();
        player.ConfirmPopup();
        player.AwaitPopup("General/Boot/popup_assetbundle_title");
        studio.Shoot(player, "boot-consent");

        player.ConfirmPopup();
        player.WaitUntil(() => launcher.screen.progressBar.FillAmount > .35f);
        studio.Shoot(player, "boot-progress");

        player.AwaitBoot(launcher);
        InfoPopup.ShowWarningConnectionPlayMessage(() => { }, () => { });
        player.Run(.5);
        studio.Shoot(player, "info-popup");
    }
}
