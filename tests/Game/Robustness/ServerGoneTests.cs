using Duvo.Server.Inventory;

namespace Duvo.Tests;

/// <summary>The server goes away and comes back: the player is told so in words of their own language, and the game carries on.</summary>
public sealed class ServerGoneTests : IDisposable
{
    private const string Lost = "Screens/PopupPrompt/TitleReconnection", Finding = "Screens/PopupPrompt/MessageReconnection";

    private readonly World world = new();

    public void Dispose() => world.Dispose();

    private static void AssertSaidInEveryLanguage(params string[] terms)
    {
        var spoken = Localization.LanguageCode;
        foreach (var language in Localization.Languages)
        {
            Localization.LanguageCode = language.Code;
            Assert.All(terms, term => Assert.False(Localization.Find(term) is null or "" || Localization.Get(term).Contains('/'), $"{term} in {language.Code}"));
        }

        Localization.LanguageCode = spoken;
    }

    [Fact]
    public void A_server_gone_from_under_the_menus_is_told_at_once_and_once_it_is_back_the_menus_read_it_afresh_and_work()
    {
        var player = world.NewPlayer();
        var hub = player.Hub();
        var coins = GameEngine.Module<IInventoryModule>().SoftCurrency;

        world.StopServer();
        var popup = player.AwaitPopup(Lost, seconds: 10);
        Assert.Equal(Localization.Get(Finding), popup.messageTxt.Text);
        AssertSaidInEveryLanguage(Lost, Finding);
        Assert.Contains("covers it", Assert.Throws<HarnessException>(() => player.Tap("ShopTab")).Message);

        // What changed while the game could not hear of it is shown once the server answers again.
        world.StartServer();
        var userId = player.Api().UserId;
        world.Server.Run((Inventories inventories) => inventories.Grant(userId, CurrencyType.SOFT, 500));
        player.WaitUntil(() => player.Popup() == null, seconds: 15);
        player.WaitUntil(() => GameEngine.Module<IInventoryModule>().SoftCurrency == coins + 500);

        player.Tap(hub.freeChestButton);
        player.TapThroughChest();
        Assert.True(GameEngine.Module<IInventoryModule>().SoftCurrency > coins + 500);
    }
}
