using Duvo.Server.Inventory;

namespace Duvo.Tests;

/// <summary>The shop played by pointer alone, with the server's books checked against the client's after every step.</summary>
public sealed class ShopTests : IDisposable
{
    private readonly World world = new(options => options with { ServeOffers = true });
    private readonly Player player;

    public ShopTests() => player = world.NewPlayer();

    private static IUIModule Ui => GameEngine.Module<IUIModule>();

    private static IInventoryModule Wallet => GameEngine.Module<IInventoryModule>();

    private static IShopModule Shop => GameEngine.Module<IShopModule>();

    public void Dispose() => world.Dispose();

    [Fact]
    public void One_of_each_kind_is_bought_by_pointer_and_the_books_agree_at_every_step()
    {
        player.Give(CurrencyType.HARD, 400);

        // The hub pops the week-long event up first, and then the offer of the day.
        foreach (var offer in (string[])["Vudizura Week", "Sunrise Offer"])
        {
            player.WaitUntil(() => Ui.IsViewRevealed(EScreen.SpecialOfferPrompt) && player.Shows(offer) && !Ui.IsTransitioning());
            var hard = Wallet.HardCurrency;
            BuyAndConfirm("button");
            player.TapThroughChest();
            AssertBooksAgree();
            Assert.NotEqual(hard, Wallet.HardCurrency);
        }

        var shop = OpenShop();
        OpenSlot(shop.cardsContainer, 0);
        var coins = Wallet.SoftCurrency;
        player.Tap("OnBuyUnitButtonClick");
        player.WaitUntil(() => player.Shows("Sold out"));
        Assert.Equal(coins, Wallet.SoftCurrency);
        AssertBooksAgree();
        player.Tap("Close");

        OpenSlot(shop.cardsContainer, 1);
        BuyAndConfirm("OnBuyUnitButtonClick");
        player.WaitUntil(() => Wallet.SoftCurrency < coins);
        AssertBooksAgree();
        BuyAndConfirm("OnBuyBundleButtonClick");
        player.WaitUntil(() => player.Shows("Sold out"));
        AssertBooksAgree();
        player.Tap("Close");
        player.WaitForScreens();
        Assert.True(shop.cardsContainer.Children[1].Require<ShopScreenCardSlot>().purchasedObject!.ActiveSelf);

        OpenSlot(shop.chestsContainer, 2);
        BuyAndConfirm("OnBuyButtonClick");
        player.TapThroughChest();
        player.Await<ShopScreenView>(EScreen.ShopScreen);
        AssertBooksAgree();

        OpenSlot(shop.coinsContainer, 0);
        coins = Wallet.SoftCurrency;
        BuyAndConfirm("OnBuyButtonClick");
        player.TapThroughChest();
        Assert.Equal(coins + 1000, Wallet.SoftCurrency);
        AssertBooksAgree();

        var skins = shop.skinsContainer.Children.Count;
        OpenSlot(shop.skinsContainer, 0);
        BuyAndConfirm("OnBuyButtonClick");
        player.WaitUntil(() => !Ui.IsViewLoaded(EScreen.ShopSkinDetailsPrompt));
        player.Run(.5);
        Assert.Equal(skins - 1, shop.skinsContainer.Children.Count(child => !child.IsDestroyed));
        AssertBooksAgree();
    }

    [Fact]
    public void A_code_gives_its_present_once_and_is_refused_after()
    {
        player.AllowError("INVALID_CODE");
        CloseOfferPrompts();
        var hard = Wallet.HardCurrency;
        foreach (var attempt in (string[])["  welcome\u200B", "WELCOME"])
        {
            if (!Ui.IsViewLoaded(EScreen.SettingsPrompt)) player.Tap("OnSettingsButtonClick");
            player.Tap("OnPromoCodeButtonClick");
            var prompt = player.Await<PromoCodePromptView>(EScreen.PromoCodePrompt);
            player.Type(prompt.codeInput!, attempt);
            player.Tap("OnConfirmButtonClick");
            if (attempt != "WELCOME")
            {
                player.TapThroughChest();
                player.WaitUntil(() => !Ui.IsViewLoaded(EScreen.PromoCodePrompt));
                Assert.Equal(hard + 50, Wallet.HardCurrency);
            }
            else
            {
                player.AwaitPopup("Screens/PopupPrompt/titlePromoCodeInvalidError");
                player.ConfirmPopup();
                Assert.True(Ui.IsViewRevealed(EScreen.PromoCodePrompt));
                Assert.Equal(hard + 50, Wallet.HardCurrency);
                player.Tap("Close");
            }

            AssertBooksAgree();
        }
    }

    private ShopScreenView OpenShop()
    {
        CloseOfferPrompts();
        player.Tap("Shop");
        var shop = player.Await<ShopScreenView>(EScreen.ShopScreen);
        player.Run(1);
        return shop;
    }

    private void CloseOfferPrompts()
    {
        // The offers come one after the other, and the next may take a moment.
        for (var frame = 0; frame < 60; frame++)
        {
            if (Ui.IsViewRevealed(EScreen.SpecialOfferPrompt) && !Ui.IsTransitioning())
            {
                player.Tap("Close");
                frame = 0;
            }

            player.Step();
        }
    }

    private void OpenSlot(Node container, int index)
    {
        player.WaitForScreens();
        var slot = container.Children.Where(child => !child.IsDestroyed).ElementAt(index);
        player.ScrollIntoView(slot);
        player.Tap(slot);
        player.WaitForScreens();
    }

    private void BuyAndConfirm(string button)
    {
        player.Tap(button);
        player.WaitUntil(() => Ui.IsViewRevealed(EScreen.PopupPrompt) && !Ui.IsTransitioning());
        player.Tap("Confirm");
    }

    private void AssertBooksAgree()
    {
        player.WaitForScreens();
        var userId = GameEngine.Module<IAccountModule>().UserId;
        var books = world.Server.Run((Inventories inventories) => inventories.Of(userId));
        Assert.Equal((books.softCurrency, books.hardCurrency), (Wallet.SoftCurrency, Wallet.HardCurrency));
        Assert.Equal(Cards(books.cards), Cards(Wallet.CardOwned));
        Assert.Equal(books.skinOwned.Order(), books.skinOwned.Where(Wallet.IsSkinOwned).Order());

        static string Cards(UserCardDto[] cards) => string.Join(" ", cards.OrderBy(card => card.cardId).Select(card => $"{card.cardId}x{card.count}"));
    }
}
