namespace Duvo.Game.Shop;

/// <summary>The controller of the shop screen, as other screens see it.</summary>
public interface IShopScreenController
{
    void JumpToSection(EShopSection section);
}

/// <summary>Takes the player to a section of the shop from anywhere in the menu.</summary>
public static class ShopEntrance
{
    public static void Open(EShopSection section)
    {
        var ui = GameEngine.Module<IUIModule>();
        if (ui.GetView<ScreenView>(EScreen.ShopScreen) is { } shop)
        {
            shop.Node.Require<IShopScreenController>().JumpToSection(section);
            return;
        }

        UIScreenHack.CloseDeckBuilidngScreens();
        UIScreenHack.Close(UIScreenHack.ClanTabs);
        ui.ShowView(EScreen.ShopScreen, viewInfo: new ShopScreenViewInfo { jumpToSection = section });
    }
}
