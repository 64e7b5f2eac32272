namespace Duvo.Harness;

/// <summary>Finds and answers the popups that need no screen manager.</summary>
public static class Popups
{
    public static PreInitPopup? Popup(this Sandbox game)
    {
        game.Focus();
        return Scenes.FindAll<PreInitPopup>().LastOrDefault();
    }

    /// <summary>Waits until the popup with that title has come to rest.</summary>
    public static PreInitPopup AwaitPopup(this Sandbox game, string titleTerm, double seconds = 30)
    {
        game.WaitUntil(() => game.Popup()?.titleTxt.Text == Localization.Get(titleTerm), seconds, $"the popup {titleTerm}");
        game.Run(.3);
        return game.Popup()!;
    }

    public static void ConfirmPopup(this Sandbox game)
    {
        var popup = game.Popup() ?? throw new HarnessException("No popup is shown.");
        game.Tap(popup.dualButtonsObject.ActiveSelf ? popup.dualBtnTxtB : popup.singleBtnTxt);
    }
}
