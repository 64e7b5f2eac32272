namespace Duvo.Harness;

public sealed partial class Monkey
{
    /// <summary>What a player taps to leave a screen when the back key does nothing there.</summary>
    private static readonly string[] WaysOut =
    [
        "OnForfeitButtonClick", "forfeitButton", "OnDoneButtonClick", "dualCancelButton", "singleButton", "Close", "closeButton",
        "OnCloseClick", "OnCloseButtonClick", "Back", "OnBackClick",
    ];

    /// <summary>True when the hub is the main screen, at rest, with nothing in front of it.</summary>
    public bool IsAtHub
    {
        get
        {
            player.Focus();
            if (!GameEngine.HasModule<IUIModule>() || player.Popup() != null) return false;
            var ui = GameEngine.Module<IUIModule>();
            return ui.MainView == EScreen.MainHubScreen && ui.IsViewRevealed(EScreen.MainHubScreen) && !ui.IsTransitioning()
                && !ui.HasScreenOnLayer(EViewLayer.Prompt) && !ui.HasScreenOnLayer(EViewLayer.Modal);
        }
    }

    /// <summary>
    /// Goes back to the hub as a player would: the back key first, a way out of the screen where that does nothing, and the menu's
    /// battle tab last. Fails, naming the screens that are up, if none of that gets there.
    /// </summary>
    public void ReturnToHub()
    {
        var stuck = 0;
        for (var attempt = 0; attempt < 80; attempt++)
        {
            player.Focus();
            player.WaitForScreens();
            if (IsAtHub) return;
            var before = Screens();
            var popup = player.Popup();
            if (popup != null && !popup.singleButtonObject.ActiveSelf && !popup.dualButtonsObject.ActiveSelf)
            {
                // A popup without a button waits for something, and goes by itself.
                Note($"wait for the popup \"{popup.titleTxt.Text}\" \"{popup.messageTxt.Text}\"");
                player.WaitUntil(() => !popup.IsAlive() || !popup.Node.ActiveInHierarchy, what: "a popup without a button to go");
            }
            else if (popup != null)
            {
                Note("answer the popup");
                player.ConfirmPopup();
            }
            else if (stuck % 3 == 0)
            {
                Note("key Escape, to go home");
                player.Press(EKey.Escape);
            }
            else if (stuck % 3 == 1 && WaysOut.Select(player.TryFind).FirstOrDefault(IsReachable) is { } wayOut)
            {
                Note($"tap '{wayOut.Name}', to go home");
                player.TapAt(Pointing.CenterOf(wayOut));
            }
            else if (player.TryFind("BattleTab") is { } tab && IsReachable(tab))
            {
                Note("tap the battle tab, to go home");
                player.TapAt(Pointing.CenterOf(tab));
            }
            else
            {
                // Reveals, such as a chest's cards, go on at a tap anywhere.
                Note("tap the middle, to go home");
                player.TapAt(Display.Size / 2);
            }

            player.Run(.5);
            stuck = Screens() == before ? stuck + 1 : 0;
        }

        throw new HarnessException($"The hub cannot be reached. Up: {Screens()}.\n{player.DescribeState()}");
    }

    private static bool IsReachable(Node? node) =>
        node is RectNode && UiSystem.Current.HitTest(Pointing.CenterOf(node)) is { } hit
        && hit.IsChildOf((node.GetInParent<IPressHandler>() as Component)?.Node ?? node);

    /// <summary>The screens that are up, by layer.</summary>
    private string Screens()
    {
        player.Focus();
        if (!GameEngine.HasModule<IUIModule>()) return "no screen manager";
        var ui = GameEngine.Module<IUIModule>();
        var up = Enum.GetValues<EScreen>().Where(screen => ui.GetViewLayer(screen) is not null && ui.IsViewRevealed(screen))
            .Select(screen => $"{screen} ({ui.GetViewLayer(screen)})");
        var popups = Scenes.FindAll<PreInitPopup>().Select(popup => $"popup \"{popup.titleTxt.Text}\"{(popup.Node.ActiveInHierarchy ? "" : " (hidden)")}");
        return string.Join(", ", up.Concat(popups));
    }
}
