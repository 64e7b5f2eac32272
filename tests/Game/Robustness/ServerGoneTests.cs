using Duvo.Server.Accounts;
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

    [Fact]
    public void A_match_whose_server_went_away_and_came_back_without_it_ends_with_word_of_it_and_the_menus_work()
    {
        var player = world.NewPlayer();
        var userId = player.Id();
        int Trophies() => world.Server.Run((Users users) => users.Of(userId).Trophies);
        var trophies = Trophies();
        player.StartBotMatch();

        world.StopServer();
        var popup = player.AwaitPopup(Lost, seconds: 10);
        Assert.Equal(Localization.Get(Finding), popup.messageTxt.Text);
        player.Run(10);
        Assert.True(GamePlayEngine.IsInGame, "The match was given up while it could still have come back.");

        // The server that comes back knows nothing of the room, so the match cannot go on and counts for neither side.
        world.StartServer();
        popup = player.AwaitPopup("Screens/PopupPrompt/TitleReconnectionFail", seconds: 60);
        Assert.Equal(Localization.Get("Screens/PopupPrompt/MessageReconnectionFail"), popup.messageTxt.Text);

        // The word of it stands over the hub that the player was taken to, not over the cover on the way there.
        var ui = GameEngine.Module<IUIModule>();
        Assert.True(ui.IsViewRevealed(EScreen.MainHubScreen));
        Assert.False(ui.IsViewLoaded(EScreen.TransitionPrompt));
        AssertSaidInEveryLanguage("Screens/PopupPrompt/TitleReconnectionFail", "Screens/PopupPrompt/MessageReconnectionFail");
        player.ConfirmPopup();
        var hub = player.Hub();
        Assert.False(GamePlayEngine.IsEnabled || GamePlayEngine.IsInGame);
        Assert.Equal(trophies, Trophies());

        player.Tap(hub.freeChestButton);
        player.TapThroughChest();
    }
}
