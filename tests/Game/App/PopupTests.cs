/*
 * Drives the boot and info popups through a Sandbox and checks which callback a button press runs.
 */
using Duvo.Game.App.Boot;

namespace Duvo.Tests;

public sealed class PopupTests
{
    [Fact]
    public void A_popup_shown_from_a_confirm_handler_keeps_its_own_action()
    {
        using var game = new Sandbox();
        var retried = false;
        // The second popup opens inside the first one's confirm handler, so closing the first must
        // not wipe the action just set for the second.
        PreInitManager.Popup.ShowUpdateRequiredPopup(() => PreInitManager.Popup.ShowWaitingForConnectionFail(() => retried = true));

        game.AwaitPopup("General/Boot/error_must_update_text");
        game.ConfirmPopup();
        game.AwaitPopup("General/Boot/waiting_on_connection_failed_text");
        game.ConfirmPopup();

        Assert.True(retried);
        Assert.Null(game.Popup());
    }

    [Fact]
    public void Cancelling_an_info_popup_runs_only_its_cancel_callback_once_it_has_closed()
    {
        using var game = new Sandbox();
        var heard = new List<string>();
        // PopupDisplayed is read inside the callback, so "cancel False" shows that the popup had
        // already closed.
        InfoPopup.ShowWarningConnectionPlayMessage(() => heard.Add("continue"), () => heard.Add($"cancel {InfoPopup.PopupDisplayed}"));

        game.Tap(game.AwaitPopup("Screens/PopupPrompt/TitleWarningPlay").dualBtnTxtA);

        Assert.Equal(["cancel False"], heard);
    }
}
