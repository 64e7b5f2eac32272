namespace Duvo.Game.Hub.Home;

/// <summary>Takes the player to the hub from anywhere in the menu.</summary>
public static class HubEntrance
{
    /// <summary>Brings the hub up, unless it is up, and opens the first chest of its slots that is ready.</summary>
    public static void OpenReadyChest()
    {
        var ui = GameEngine.Module<IUIModule>();
        if (ui.IsViewRevealed(EScreen.MainHubScreen))
        {
            ui.GetView<ScreenView>(EScreen.MainHubScreen)?.Node.Require<MainHubScreenController>().OpenReadyChest();
            return;
        }

        ui.OnViewOfTypeRevealed(EScreen.MainHubScreen).AddConsumableListener(OpenReadyChest);
        UIScreenHack.CloseDeckBuilidngScreens();
        UIScreenHack.Close(UIScreenHack.ClanTabs);
        ui.ShowView(EScreen.MainHubScreen);
    }
}
