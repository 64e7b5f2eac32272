/*
 * Drives the shop, its offers, the deck builder's purchases and the promo codes through a real
 * client and server, mostly by taps on named buttons. A typical test clears the offer prompts,
 * opens a screen, taps a slot and confirms the popup, then waits for the wallet or the screen to
 * change. AssertBooksAgree then compares the server's inventory with the client's wallet. Some
 * tests reach past the pointer and change bundles, balances or the clock, to bring about states
 * that play would seldom give. The helpers at the end hold the waits that keep taps from landing
 * on a screen still in motion.
 */
using Duvo.Server.Inventory;
using Duvo.Game.Deck.AbilityTab;
using Duvo.Game.Deck.Wardrobe;
using Duvo.Game.Shop.Unlocks;
using Duvo.Server.Heroes;

namespace Duvo.Tests;

/// <summary>The shop played by pointer alone, with the server's books checked against the client's after every step.</summary>
public sealed class ShopTests : IDisposable
{
    /// <summary>
    /// With offers served, prompts pop up over the hub after the start. Tests that are not about
    /// them have to close them first, or the prompts would cover what is to be tapped.
    /// </summary>
    private readonly World world = new(options => options with { ServeOffers = true });
    private readonly Player player;

    /// <summary>
    /// xUnit builds a new instance for each test case, so no purchase or clock change carries over
    /// from one to the next.
    /// </summary>
    public ShopTests() => player = world.NewPlayer();

    /// <summary>
    /// Looked up at each use instead of being kept, because some tests restart the player or boot
    /// another one, and the modules must then be those of the running game.
    /// </summary>
    private static IUIModule Ui => GameEngine.Module<IUIModule>();

    private static IInventoryModule Wallet => GameEngine.Module<IInventoryModule>();

    private static IShopModule Shop => GameEngine.Module<IShopModule>();

    /// <summary>A deal whose card the first midnight changes, for this world's seed.</summary>
    private static int DealThatChanges => 1;

    public void Dispose() => world.Dispose();

    [Fact]
    public void One_of_each_kind_is_bought_by_pointer_and_the_books_agree_at_every_step()
    {
        // Pays for the offers, the chest, the coin pack and the skin below, which are all bought
        // from this one purse.
        player.Give(CurrencyType.HARD, 400);

        // The hub pops the week-long event up first, and then the offer of the day.
        foreach (var offer in (string[])["Vudizura Week", "Sunrise Offer"])
        {
            // Both offers use the same screen, so a revealed prompt alone could still be the
            // previous one. The offer's own title tells them apart, and the transition must be
            // over before a tap counts.
            player.WaitUntil(() => Ui.IsViewRevealed(EScreen.SpecialOfferPrompt) && player.Shows(offer) && !Ui.IsTransitioning());
            // Read anew for each offer, so that each purchase has to move the balance by itself.
            var hard = Wallet.HardCurrency;
            BuyAndConfirm("button");
            player.TapThroughChest();
            AssertBooksAgree();
            Assert.NotEqual(hard, Wallet.HardCurrency);
        }

        var shop = OpenShop();
        OpenSlot(shop.cardsContainer, 0);
        var details = Ui.GetView<ShopCardDetailsPromptView>(EScreen.ShopCardDetailsPrompt)!;
        Assert.Equal(details.cardTitleTxt!.Text, details.cardNameTxt!.Text);

        // The free copy is taken, not bought.
        Assert.Equal("Take 1", details.buttonFreeUnit!.countTxt!.Text);
        Assert.DoesNotContain("Buy 1", player.ShownTexts());
        // Serves twice: the free copy must leave this balance alone, and the paid copy from the
        // next slot must bring it below.
        var coins = Wallet.SoftCurrency;
        player.Tap("OnBuyUnitButtonClick");
        player.WaitUntil(() => player.Shows("Sold out"));
        Assert.Equal(coins, Wallet.SoftCurrency);
        AssertBooksAgree();
        player.Tap("Close");

        OpenSlot(shop.cardsContainer, 1);
        BuyAndConfirm("OnBuyUnitButtonClick");
        // BuyAndConfirm returns before the reply is in, so the drop in coins is awaited before the
        // books are compared.
        player.WaitUntil(() => Wallet.SoftCurrency < coins);
        AssertBooksAgree();
        // The single copy is already bought, so the bundle takes what remains of the deal and the
        // prompt turns to "Sold out".
        BuyAndConfirm("OnBuyBundleButtonClick");
        player.WaitUntil(() => player.Shows("Sold out"));
        AssertBooksAgree();
        player.Tap("Close");
        player.WaitForScreens();
        // The slot behind the prompt has to show the sale too, not just the prompt in which it was
        // made.
        Assert.True(shop.cardsContainer.Children[1].Require<ShopScreenCardSlot>().purchasedObject!.ActiveSelf);

        OpenSlot(shop.chestsContainer, 2);
        BuyAndConfirm("OnBuyButtonClick");
        player.TapThroughChest();
        player.Await<ShopScreenView>(EScreen.ShopScreen);
        AssertBooksAgree();

        OpenSlot(shop.coinsContainer, 0);
        // The cards bought above have cost coins, so the baseline is taken again before the pack
        // adds its 1000.
        coins = Wallet.SoftCurrency;
        BuyAndConfirm("OnBuyButtonClick");
        player.TapThroughChest();
        Assert.Equal(coins + 1000, Wallet.SoftCurrency);
        AssertBooksAgree();

        var skins = shop.skinsContainer.Children.Count;
        OpenSlot(shop.skinsContainer, 0);
        BuyAndConfirm("OnBuyButtonClick");
        player.WaitUntil(() => !Ui.IsViewLoaded(EScreen.ShopSkinDetailsPrompt));
        // Closing the prompt and dropping the sold skin's slot are separate steps; the half second
        // leaves room for the second.
        player.Run(.5);
        // A destroyed slot may still be listed among the children, so only living ones are
        // counted.
        Assert.Equal(skins - 1, shop.skinsContainer.Children.Count(child => !child.IsDestroyed));
        AssertBooksAgree();
    }

    [Fact]
    public void The_starter_pack_panel_shows_what_it_holds_over_a_greyed_top_bar_and_only_its_close_button_closes_it()
    {
        CloseOfferPrompts();
        var bar = GameEngine.Module<IPlayerInfoDisplayModule>();
        Ui.ShowView(EScreen.ShopStarterPackDetailsPrompt, EViewLayer.Prompt);
        player.WaitForScreens();
        // The texts are looked up through Localization, so the check follows the language the game
        // runs in.
        Assert.True(player.Shows(Localization.Get("Screens/ShopScreen/txtStarterPack")));
        Assert.True(player.Shows(Localization.Get("General/Chests/RARE")));
        // The panel only informs: there must be no buy button to find, not merely a hidden price.
        Assert.Null(player.TryFind("OnBuyButtonClick"));
        Assert.Equal(EPlayerInfoDisplayState.GreyedOut, bar.GetDisplayState(EPlayerInfoDisplay.ShardsBar));
        Assert.Equal(EPlayerInfoDisplayState.GreyedOut, bar.GetDisplayState(EPlayerInfoDisplay.SettingsButton));

        // Back would close an ordinary prompt. The half second gives a wrong closing time to show
        // before the panel is checked to be still there.
        player.Back();
        player.Run(.5);
        Assert.True(Ui.IsViewRevealed(EScreen.ShopStarterPackDetailsPrompt));

        player.Tap("Close");
        player.WaitUntil(() => !Ui.IsViewLoaded(EScreen.ShopStarterPackDetailsPrompt));
        // The greying belongs to the panel, so the bar has to return to its normal state once the
        // panel is gone.
        Assert.Equal(EPlayerInfoDisplayState.Revealed, bar.GetDisplayState(EPlayerInfoDisplay.ShardsBar));
        Assert.Equal(EPlayerInfoDisplayState.Revealed, bar.GetDisplayState(EPlayerInfoDisplay.SettingsButton));
    }

    [Fact]
    public void No_section_of_the_shop_offers_the_starter_pack()
    {
        var shop = OpenShop();
        // The shop may answer with no list or with an empty one; both mean that there is nothing
        // to sell.
        Assert.Empty(Shop.GetBundleByType(ShopBundleType.STARTER_PACK) ?? []);
        // Each section is scrolled to before looking, since a text outside the view might
        // otherwise be missed.
        foreach (var section in Enum.GetValues<EShopSection>())
        {
            shop.JumpToSection(section);
            player.Run(1);
            Assert.False(player.Shows(Localization.Get("Screens/ShopScreen/txtStarterPack")), $"{section} shows the starter pack");
        }

        Assert.False(Ui.IsViewLoaded(EScreen.ShopStarterPackDetailsPrompt));
    }

    [Fact]
    public void Offers_pop_up_from_one_display_at_a_time_which_ends_when_the_last_is_closed()
    {
        player.WaitUntil(() => Ui.IsViewRevealed(EScreen.SpecialOfferPrompt) && player.Shows("Vudizura Week") && !Ui.IsTransitioning());
        // The display that started by itself is still running, so asking again must join it. Two
        // displays at once would fight over the one prompt screen.
        var display = Shop.DisplayOffers();
        Assert.Same(display, Shop.DisplayOffers());

        player.Tap("Close");
        player.WaitUntil(() => Ui.IsViewRevealed(EScreen.SpecialOfferPrompt) && player.Shows("Sunrise Offer") && !Ui.IsTransitioning());
        player.Tap("Close");
        // The task handed out above ends only after the last offer is closed, which shows that it
        // stood for the whole run and not for a single prompt.
        player.WaitUntil(() => display.IsDone, seconds: 3);

        // Once the old display is over a call starts a new one, but both offers have been seen, so
        // it leaves no prompt behind.
        Assert.NotSame(display, Shop.DisplayOffers());
        player.WaitForScreens();
        Assert.False(Ui.HasScreenOnLayer(EViewLayer.Prompt));
    }

    [Fact]
    public void An_offer_whose_bundle_the_catalogue_no_longer_has_shows_no_buy_button()
    {
        player.WaitUntil(() => Ui.IsViewRevealed(EScreen.SpecialOfferPrompt) && player.Shows("Vudizura Week") && !Ui.IsTransitioning());
        player.Tap("Close");
        player.WaitUntil(() => Ui.IsViewRevealed(EScreen.SpecialOfferPrompt) && player.Shows("Sunrise Offer") && !Ui.IsTransitioning());
        // The button is there while the bundle exists. Without this check, the hidden button
        // further down could have been hidden all along.
        Assert.True(OfferButton().ActiveSelf);
        player.Tap("Close");
        player.WaitForScreens();

        // Offers holds the day's offer alone; the week-long event is kept apart, in WeekLongOffer.
        var offer = Shop.Offers.Single();
        // The bundle is removed from the list that the shop module hands out, so the test depends
        // on the prompt reading that same list when it is shown again.
        Shop.GetBundleByType(ShopBundleType.OFFER)!.RemoveAll(bundle => bundle.id == offer.shopBundleId);
        Ui.ShowView(EScreen.SpecialOfferPrompt, EViewLayer.Prompt, new SpecialOfferPromptControllerInfo { offer = offer });
        player.WaitUntil(() => Ui.IsViewRevealed(EScreen.SpecialOfferPrompt) && player.Shows("Sunrise Offer") && !Ui.IsTransitioning());
        Assert.False(OfferButton().ActiveSelf);

        // Finds the button through the current view at each call, because the prompt is closed and
        // shown again between the two checks.
        static Node OfferButton() => Ui.GetView<SpecialOfferPromptView>(EScreen.SpecialOfferPrompt)!.OfferVisualData!.purchaseButton!.Node;
    }

    [Fact]
    public void A_purchase_is_reported_only_once_the_server_has_made_it()
    {
        // The refusal below is logged as an error, which would otherwise fail the test.
        player.AllowError("cannot afford");
        // Chosen by its content of 1000 coins, since the log line looked for below carries that
        // number.
        var coins = Shop.GetBundleByType(ShopBundleType.SOFT_CURRENCY)!.First(bundle => bundle.items[0].quantity == 1000);
        // Spends the whole balance on the server itself, so that the refusal comes from there.
        player.OnServer((Inventories inventories, long user) => inventories.Spend(user, CurrencyType.HARD, inventories.Balance(user, CurrencyType.HARD)));

        var refused = Shop.Purchase(ShopBundleType.SOFT_CURRENCY, $"{coins.id}", 1);
        // A refused purchase finishes its task as well; only the missing data tells it from one
        // that went through.
        player.WaitUntil(() => refused.task.IsDone);
        Assert.Null(refused.data);
        // Must be checked before the second purchase, which writes this very line when it
        // succeeds.
        Assert.False(player.HasLogged("Shop_Converted_1000"));

        player.Give(CurrencyType.HARD, 1000);
        var bought = Shop.Purchase(ShopBundleType.SOFT_CURRENCY, $"{coins.id}", 1);
        player.WaitUntil(() => bought.task.IsDone);
        Assert.NotNull(bought.data);
        Assert.True(player.HasLogged("Shop_Converted_1000"));
    }

    [Fact]
    public void The_offers_the_hub_and_the_top_bar_log_what_they_checked_and_counted()
    {
        CloseOfferPrompts();
        player.GiveChest(ChestSubtype.RARE, seconds: 1000);
        // StartChest wants a position among the chests, and the subtype is held as text, hence the
        // comparison with the enum member's name.
        player.StartChest(Array.FindIndex(GameEngine.Module<IChestModule>().GetAllNormalChest(), chest => chest.subtype == nameof(ChestSubtype.RARE)));
        player.WaitForScreens();
        player.Run(1);
        // Coins arriving while the top bar is in view set its counter running, which writes the
        // counter's lines looked for below.
        player.Give(CurrencyType.SOFT, 500);
        player.Run(3);

        // Offer, event and gem values are filled in from the client's present state, so the log
        // has to carry the actual numbers and not just the fixed words.
        foreach (var line in (string[])[
            $"CHECK OFFER : {Shop.Offers[0].shopBundleId}", $"Week-long event ends at {Shop.WeekLongOffer!.endTimestamp}",
            $"ON INVENTORY UPDATE : {Wallet.SunGems} et {Wallet.MoonGems}", "canUseTapJoy : ",
            "PlayerInfoCurrencyAnimator :: AnimateCounter -- ", "PlayerInfoCurrencyAnimator :: AnimateCounterRoutine -- ",
            " END"])
        {
            Assert.True(player.HasLogged(line), line);
        }
    }

    [Fact]
    public void A_skins_confirmation_gives_its_standing_figure_a_taller_frame_than_a_packs_icon()
    {
        player.Give(CurrencyType.HARD, 1000);
        var shop = OpenShop();
        // Filled in the order of the loop: the skin's frame first, then the coin pack's. The final
        // checks go by these positions.
        var frames = new List<Vector2>();
        foreach (var (container, prompt) in (IEnumerable<(Node, EScreen)>)[(shop.skinsContainer, EScreen.ShopSkinDetailsPrompt), (shop.coinsContainer, EScreen.ShopCoinsDetailsPrompt)])
        {
            OpenSlot(container, 0);
            player.Tap("OnBuyButtonClick");
            var popup = player.Await<PopupPromptView>(EScreen.PopupPrompt);
            // Sizes are only good once the layout has been worked out for the popup's content.
            LayoutPass.Settle();
            frames.Add(((RectNode)popup.artObject).Size);

            // The question names the price: no other line of the confirmation says it again.
            var figures = popup.Node.GetAllInChildren<Label>().Where(label => label.Node.ActiveInHierarchy)
                .SelectMany(label => System.Text.RegularExpressions.Regex.Matches(label.Text, @"\d[\d,.\u202F\u00A0]*").Select(match => match.Value))
                .ToList();
            // A figure is a digit followed by digits, commas, points or no-break spaces, so
            // "1,000" counts as one and not as two. The list must not be empty, because the next
            // check would then pass without having compared anything.
            Assert.NotEmpty(figures);
            // Removing repeats must change nothing: figures "80" and "80" would shrink to a single
            // "80" and fail.
            Assert.Equal(figures.Distinct(), figures);

            // It is headed by the item's name, as the prompt beneath it is.
            var beneath = Ui.GetView<ScreenView>(prompt)!.Node.GetAllInChildren<Label>().Where(label => label.Node.ActiveInHierarchy).Select(label => label.Text);
            Assert.Contains(popup.titleTxt.Text, beneath);
            // Cancelling closes only the question; the details prompt stays beneath it and is
            // closed separately, so that the next slot can be tapped.
            player.Tap(popup.dualCancelButton);
            player.WaitForScreens();
            Ui.CloseView(prompt);
            player.WaitForScreens();
        }

        // Both heights are compared to one decimal place with the sizes that the popup declares
        // for its two kinds of art.
        Assert.Equal(PopupPromptView.TallArt.Height, frames[0].Y, 1);
        Assert.Equal(PopupPromptView.IconArt.Height, frames[1].Y, 1);
    }

    [Fact]
    public void Every_confirmation_of_the_shop_shows_its_item_on_the_one_preview_tile()
    {
        player.Give(CurrencyType.HARD, 1000);
        player.Give(CurrencyType.SOFT, 5000);
        var shop = OpenShop();
        // A free deal is taken without a confirmation and a sold-out one cannot be bought, so the
        // first deal with a price and copies left is chosen.
        var paidDeal = Array.FindIndex(Shop.DailyDeals, deal => deal.singleCardPrice > 0 && deal.remainingQuantity > 0);
        var previews = new List<string>();
        foreach (var (container, index, prompt, buy) in (IEnumerable<(Node, int, EScreen, string)>)[
            (shop.skinsContainer, 0, EScreen.ShopSkinDetailsPrompt, "OnBuyButtonClick"),
            (shop.coinsContainer, 0, EScreen.ShopCoinsDetailsPrompt, "OnBuyButtonClick"),
            (shop.chestsContainer, 0, EScreen.ShopZovereBoxDetailsPrompt, "OnBuyButtonClick"),
            (shop.cardsContainer, paidDeal, EScreen.ShopCardDetailsPrompt, "OnBuyUnitButtonClick")])
        {
            OpenSlot(container, index);
            player.Tap(buy);
            var popup = player.Await<PopupPromptView>(EScreen.PopupPrompt);
            LayoutPass.Settle();
            // Each preview is put into one line of text, so that any difference in tile, backing,
            // fit or visibility shows up as a second distinct line.
            previews.Add(PreviewOf(popup));
            player.Tap(popup.dualCancelButton);
            player.WaitForScreens();
            Ui.CloseView(prompt);
            player.WaitForScreens();
        }

        // Four equal descriptions collapse into one. Single fails if any confirmation differs, and
        // the text then says what all of them have to look like.
        Assert.Equal("artObject on Well over CardBacking, art Contain inside, shown", Assert.Single(previews.Distinct()));
    }

    /// <summary>Buying the last copies of a deal leaves its window as it was: its close button does not move when "sold out" shows.</summary>
    [Fact]
    public void A_deal_bought_out_keeps_its_windows_size_and_its_close_button_in_place_in_every_language()
    {
        player.Give(CurrencyType.SOFT, 100_000);
        var shop = OpenShop();
        // More than one copy must be left, or the prompt would have no bundle button with which to
        // buy the deal out.
        OpenSlot(shop.cardsContainer, Array.FindIndex(Shop.DailyDeals, deal => deal.singleCardPrice > 0 && deal.remainingQuantity > 1));
        var prompt = player.Await<ShopCardDetailsPromptView>(EScreen.ShopCardDetailsPrompt);
        Assert.True(prompt.buttonBundle!.Node.ActiveInHierarchy);
        // Taken before the purchase, in each language, because longer or shorter words could push
        // the button to another place.
        var before = CloseButtons(prompt);

        player.Tap("OnBuyBundleButtonClick");
        player.WaitUntil(() => Ui.IsViewRevealed(EScreen.PopupPrompt) && !Ui.IsTransitioning());
        player.Agree();
        // Waits for the prompt's own sold-out mark, and then a second more for its layout to come
        // to rest.
        player.WaitUntil(() => prompt.purchasedObject!.ActiveInHierarchy);
        player.Run(1);

        Assert.Equal(before, CloseButtons(prompt));

        // Switches through the languages, lays the prompt out in each and notes where its close
        // button stands. The game is left in the last language of the list, so the steps after it
        // must not count on the words of another.
        static List<string> CloseButtons(ShopCardDetailsPromptView prompt) => [.. Localization.Languages.Select(language =>
        {
            Localization.LanguageCode = language.Code;
            LayoutPass.Settle();
            var close = (RectNode)prompt.Node.GetAllInChildren<UButton>().Single(button => button.Node.Name == "Close").Node;
            return $"{language.Code} {Duvo.Harness.Layout.Mark.Show(close.WorldRect)}";
        })];
    }

    /// <summary>What a confirmation's picture stands on, and how its art lies there.</summary>
    private static string PreviewOf(PopupPromptView popup)
    {
        // The art is the popup's icon and its tile is the node right above it; the backing is the
        // first rectangle among the tile's children. A change in that nesting changes what is
        // described here.
        var (art, tile) = ((RectNode)popup.icon.Node, (RectNode)popup.icon.Node.Parent!);
        var backing = tile.Children.OfType<RectNode>().First().Require<Image>();
        // The tile is grown by 1 on each side so that rounding does not count as sticking out. For
        // upright rectangles, holding the lowest and the highest corner means holding the whole.
        var inside = tile.WorldRect.Inflate(1) is var room && room.Contains(art.WorldRect.Min) && room.Contains(art.WorldRect.Max);
        return $"{tile.Name} on {tile.Require<Image>().Picture?.Name} over {backing.Picture?.Name}, art {art.Require<Image>().fit}"
            + $"{(inside ? " inside" : " outside")}, {(popup.icon.textureId.IsValid ? "shown" : "none")}";
    }

    [Fact]
    public void A_code_gives_its_present_once_and_is_refused_after()
    {
        // The second attempt is refused with this error, which is expected and must not fail the
        // test.
        player.AllowError("INVALID_CODE");
        CloseOfferPrompts();
        var hard = Wallet.HardCurrency;
        // The first spelling has leading spaces, small letters and an invisible zero-width space
        // at its end, and must still be read as the code. The second is the same code written
        // plainly, so its refusal shows that the two were taken as one.
        foreach (var attempt in (string[])["  welcome\u200B", "WELCOME"])
        {
            // The settings may still be open from the first round, and then their button is not
            // tapped again.
            if (!Ui.IsViewLoaded(EScreen.SettingsPrompt)) player.Tap("OnSettingsButtonClick");
            player.Tap("OnPromoCodeButtonClick");
            var prompt = player.Await<PromoCodePromptView>(EScreen.PromoCodePrompt);
            player.Type(prompt.codeInput!, attempt);
            player.Tap("OnConfirmButtonClick");
            if (attempt != "WELCOME")
            {
                player.TapThroughChest();
                player.WaitUntil(() => !Ui.IsViewLoaded(EScreen.PromoCodePrompt));
                // The present is 50, and the same total must stand after the second attempt: the
                // refused code adds nothing.
                Assert.Equal(hard + 50, Wallet.HardCurrency);
            }
            else
            {
                player.AwaitPopup("Screens/PopupPrompt/titlePromoCodeInvalidError");
                player.ConfirmPopup();
                // A refusal leaves the code prompt open for another try, so the test closes it by
                // hand.
                Assert.True(Ui.IsViewRevealed(EScreen.PromoCodePrompt));
                Assert.Equal(hard + 50, Wallet.HardCurrency);
                player.Tap("Close");
            }

            AssertBooksAgree();
        }
    }

    [Fact]
    public void Deals_renew_at_midnight_and_a_prompt_whose_deal_is_gone_closes_instead_of_selling_the_old_card()
    {
        var shop = OpenShop();
        // Kept to be compared by reference below: renewing the deals puts a new array in place of
        // this one.
        var before = Shop.DailyDeals;
        OpenSlot(shop.cardsContainer, DealThatChanges);
        var opened = before[DealThatChanges].cardId;

        // Most of the way in long frames, then frame by frame over midnight.
        var now = world.Clock.GetUtcNow();
        // The deals change at midnight UTC, so the next date is taken with a zero offset and not
        // in local time.
        var midnight = new DateTimeOffset(now.Date.AddDays(1), TimeSpan.Zero);
        player.FrameSeconds = 60;
        // Stops 90 seconds short, so that even one long frame of 60 seconds too many would leave
        // 30 before midnight. The rest is covered in frames of a thirtieth of a second, well
        // within the 120 that the wait allows.
        player.Run((midnight - now).TotalSeconds - 90);
        player.FrameSeconds = 1.0 / 30;
        player.WaitUntil(() => Shop.DailyDeals != before, seconds: 120);
        player.Run(1);

        var renewed = Shop.DailyDeals;
        Assert.NotEqual(opened, renewed[DealThatChanges].cardId);
        // The prompt was opened on the old card; left open, it would offer something that the shop
        // no longer has.
        Assert.False(Ui.IsViewLoaded(EScreen.ShopCardDetailsPrompt));
        Assert.Equal(renewed.Length, shop.cardsContainer.Children.Count(child => !child.IsDestroyed));
        // Just after midnight the next renewal is a little less than 24 hours away, so the
        // countdown starts with 23.
        Assert.StartsWith("23h", shop.cardOfferTxt!.Text);
        AssertBooksAgree();

        // The renewed deal sells the card that it shows.
        OpenSlot(shop.cardsContainer, DealThatChanges);
        var coins = Wallet.SoftCurrency;
        BuyAndConfirm("OnBuyUnitButtonClick");
        player.WaitUntil(() => Wallet.SoftCurrency == coins - renewed[DealThatChanges].singleCardPrice);
        // The array fetched after midnight still holds the count from before the purchase, and the
        // module's current one must be lower by one.
        Assert.Equal(renewed[DealThatChanges].remainingQuantity - 1, Shop.DailyDeals[DealThatChanges].remainingQuantity);
        AssertBooksAgree();
    }

    [Fact]
    public void A_chests_details_leave_out_a_rarity_that_the_chest_does_not_promise()
    {
        CloseOfferPrompts();
        var (rare, epic) = (Localization.Get("Screens/ChestPreview/txtRare"), Localization.Get("Screens/ChestPreview/txtEpic"));
        // Both rarities are tried: rare alone, epic alone, neither, and both together, so that a
        // row tied to the wrong count is noticed.
        foreach (var (rareCards, epicCards) in new[] { (8, 0), (0, 2), (0, 0), (5, 1) })
        {
            // The details are handed to the prompt directly, since the shop's own chests need not
            // come in these four mixes.
            Ui.ShowView(EScreen.ShopZovereBoxDetailsPrompt, EViewLayer.Prompt, new ShopZovereBoxDetailsPromptControllerInfo
            {
                zovereBoxData = new() { totalCardsCount = 36, rareCardsCount = rareCards, epicCardsCount = epicCards, showPurchase = false },
            });
            var details = player.Await<ShopZovereBoxDetailsPromptView>(EScreen.ShopZovereBoxDetailsPrompt);
            player.WaitForScreens();

            Assert.True(player.Shows(Localization.Get("Screens/ChestPreview/txtCards")));
            Assert.Equal(rareCards > 0, player.Shows(rare));
            Assert.Equal(epicCards > 0, player.Shows(epic));
            // The count is a promised minimum, so 8 is written "8+". It is only read where its row
            // is shown.
            if (rareCards > 0) Assert.Equal($"{rareCards}+", details.rareCardCountTxt!.Text);
            if (epicCards > 0) Assert.Equal($"{epicCards}+", details.epicCardCountTxt!.Text);

            player.Tap("Close");
            player.WaitUntil(() => !Ui.IsViewLoaded(EScreen.ShopZovereBoxDetailsPrompt));
        }
    }

    [Fact]
    public void A_prompt_closed_in_mid_purchase_still_brings_what_was_paid_for()
    {
        player.Give(CurrencyType.HARD, 400);
        var shop = OpenShop();

        // By the pointer: the close lands while the reply is on its way.
        OpenSlot(shop.cardsContainer, 1);
        var coins = Wallet.SoftCurrency;
        BuyAndConfirm("OnBuyUnitButtonClick");
        player.Tap("Close");
        player.WaitUntil(() => !Ui.IsViewLoaded(EScreen.ShopCardDetailsPrompt));
        // The prompt went away before the test waited for any reply, yet the coins must be spent
        // and the goods booked.
        Assert.True(Wallet.SoftCurrency < coins);
        AssertBooksAgree();

        // And torn down at once, so that the reply comes to a prompt that is no more.
        foreach (var (container, prompt, button) in new[]
        {
            (shop.cardsContainer, EScreen.ShopCardDetailsPrompt, "OnBuyUnitButtonClick"),
            (shop.coinsContainer, EScreen.ShopCoinsDetailsPrompt, "OnBuyButtonClick"),
            (shop.skinsContainer, EScreen.ShopSkinDetailsPrompt, "OnBuyButtonClick"),
        })
        {
            // Among the cards, slot 0 is the free one and slot 1 was bought from above, so slot 2
            // is used; the other sections start at their first slot.
            OpenSlot(container, container == shop.cardsContainer ? 2 : 0);
            // Holds both currencies, because cards are paid for in coins and the other two in
            // Vudizura.
            var before = (Wallet.SoftCurrency, Wallet.HardCurrency);
            BuyAndConfirm(button);
            // Without its outro the view is gone at once, while the purchase confirmed on the line
            // before is still under way.
            Ui.CloseView(prompt, new() { skipOutro = true });
            player.Run(.5);
            // Bought coins come in a chest that opens over the screen and has to be tapped away,
            // even when its prompt no longer exists.
            if (prompt == EScreen.ShopCoinsDetailsPrompt) player.TapThroughChest();
            player.WaitForScreens();
            Assert.False(Ui.IsViewLoaded(prompt));
            Assert.NotEqual(before, (Wallet.SoftCurrency, Wallet.HardCurrency));
            AssertBooksAgree();
        }
    }

    [Fact]
    public void Each_shortage_popup_leads_to_the_section_of_its_currency()
    {
        // With an empty purse, every paid button below ends in a shortage instead of a purchase.
        player.Stocked(copies: 0, coins: 0, vudizura: 0);

        // A skin priced in coins, as the catalogue may have one.
        var skin = Shop.GetBundleByType(ShopBundleType.SKIN)![0];
        (skin.softCurrencyCost, skin.hardCurrencyCost) = (500, 0);
        // Opened only after the price was changed, so that the skin's slot is filled with the cost
        // of 500.
        var shop = OpenShop();
        // Counts living slots only, as those of an earlier filling may still be among the
        // children.
        Node Slot(Node container, int index) => container.Children.Where(child => !child.IsDestroyed).ElementAt(index);
        Node SkinCosting(string cost) => shop.skinsContainer.Children.First(child => child.Require<ShopScreenSkinSlot>().costTxt!.Text == cost);
        // Slots are given as functions and looked up when their turn comes, so that a slot rebuilt
        // in the meantime does not leave an old node to be tapped. The skins are found by their
        // price, since their order says nothing of their currency.
        foreach (var (slot, button, title, section) in new (Func<Node>, string, string, RectNode)[]
        {
            (() => Slot(shop.cardsContainer, 1), "OnBuyUnitButtonClick", "Screens/ShopScreen/txtNotEnoughCoins", shop.coinSection),
            (() => Slot(shop.cardsContainer, 1), "OnBuyBundleButtonClick", "Screens/ShopScreen/txtNotEnoughCoins", shop.coinSection),
            (() => Slot(shop.chestsContainer, 0), "OnBuyButtonClick", "Screens/ShopScreen/txtNotEnoughRedevoved", shop.redevoveDection),
            (() => Slot(shop.coinsContainer, 0), "OnBuyButtonClick", "Screens/ShopScreen/txtNotEnoughRedevoved", shop.redevoveDection),
            (() => SkinCosting("500"), "OnBuyButtonClick", "Screens/ShopScreen/txtNotEnoughCoins", shop.coinSection),
            (() => SkinCosting("80"), "OnBuyButtonClick", "Screens/ShopScreen/txtNotEnoughRedevoved", shop.redevoveDection),
        })
        {
            player.WaitForScreens();
            player.ScrollIntoView(slot());
            player.Tap(slot());
            player.WaitForScreens();
            player.Tap(button);
            player.WaitUntil(() => player.Shows(Localization.Get(title)) && !Ui.IsTransitioning());
            player.Agree();
            // Agreeing leads to the section by a scroll, which needs this time to come to rest
            // before the view is measured.
            player.Run(1.5);
            player.WaitForScreens();
            Assert.False(Ui.HasScreenOnLayer(EViewLayer.Prompt));
            Assert.True(IsInView(shop, section), $"{button} of {slot().Name} leads to {section.Name}");
            // A shortage must not have booked anything on either side.
            AssertBooksAgree();
        }

        // The last round ended at the Vudizura section, so its notice is in view here.
        Assert.True(player.Shows("never sold for money"));
    }

    [Fact]
    public void Offers_count_down_by_the_server_clock_even_after_their_viewed_report_and_one_without_content_lets_the_rest_go_on()
    {
        // The device runs ten minutes ahead of the server, so a countdown by the wrong clock would
        // be visibly short.
        var ahead = world.AddPlayer(host => host with { Clock = new AheadClock(world.Clock, TimeSpan.FromMinutes(10)) }).Boot();
        ahead.WaitUntil(() => Ui.IsViewRevealed(EScreen.SpecialOfferPrompt) && ahead.Shows("Vudizura Week") && !Ui.IsTransitioning());
        ahead.Tap("Close");
        ahead.WaitUntil(() => Ui.IsViewRevealed(EScreen.SpecialOfferPrompt) && ahead.Shows("Sunrise Offer") && !Ui.IsTransitioning());
        // The end is in milliseconds since the Unix epoch, and the world's clock is the server's.
        // With 5 hours 7 minutes left the timer has to read "05h 07m"; by the device's clock it
        // would read "04h 57m".
        var left = TimeSpan.FromMilliseconds(Shop.Offers.Single().endTimestamp) - (world.Clock.GetUtcNow() - DateTimeOffset.UnixEpoch);
        var timer = Ui.GetView<SpecialOfferPromptView>(EScreen.SpecialOfferPrompt)!.OfferVisualData!.timer!.Text;
        // Whole hours are taken from the total, so an offer with more than a day left shows them
        // all instead of losing its days.
        Assert.Contains($" {(int)left.TotalHours:00}h {left.Minutes:00}m ", timer);
        ahead.Tap("Close");
        ahead.WaitForScreens();

        var bar = GameEngine.Module<IPlayerInfoDisplayModule>();
        var closed = false;
        // No bundle has this id and there is no campaign to draw, so the prompt has nothing to
        // show. It has to close by itself and still call onClose, or whoever waits for it would be
        // stuck.
        Ui.ShowView(EScreen.SpecialOfferPrompt, EViewLayer.Prompt, new SpecialOfferPromptControllerInfo
        {
            offer = new() { id = 1, shopBundleId = 999, displayType = nameof(OfferType.POPUP), campaignCode = "" },
            onClose = () => closed = true,
        });
        ahead.WaitUntil(() => closed && !Ui.IsViewLoaded(EScreen.SpecialOfferPrompt));
        ahead.WaitForScreens();
        // The empty prompt must also give the top bar back.
        Assert.Equal(EPlayerInfoDisplayState.Revealed, bar.GetDisplayState(EPlayerInfoDisplay.GoldBar));
    }

    [Fact]
    public void Banners_are_not_doubled_when_the_wallet_changes_while_they_load()
    {
        var shop = OpenShop();
        Assert.Equal(2, shop.Banners.Count);
        // Starts a refill of the banners; one frame later the second update comes in while that
        // refill may still be loading.
        Wallet.ForceUpdate();
        player.Step();
        Wallet.ForceUpdate();
        player.Run(2);
        Assert.Equal(2, shop.Banners.Count);
        // The list, the banners on screen and the dots beneath them are checked separately, since
        // a late refill could double any of them. Destroyed nodes are left out because they may
        // linger among the children.
        Assert.Equal(2, shop.offerContainer.Children.Count(child => !child.IsDestroyed));
        Assert.Equal(2, shop.offersDotsContainer.Children.Count(child => !child.IsDestroyed));
    }

    [Fact]
    public void The_deck_builder_unlocks_a_skin_and_a_shortage_there_leads_to_the_shop_section_of_its_currency()
    {
        // Nothing is left to pay with, so both purchases in the loop run into their shortage.
        player.Stocked(copies: 0, coins: 0, vudizura: 0, orbs: 0);
        CloseOfferPrompts();
        player.OpenDeckTab("Hero");
        player.Tap("OnSkinButtonClick");
        var locked = LockedSkins();

        // The top bar keeps its Vudizura alone.
        var bar = GameEngine.Module<IPlayerInfoDisplayModule>();
        // Only members with exactly one bit set are single elements of the bar. The bit count
        // leaves out an empty value and combinations, for which one state would mean little.
        Assert.All(Enum.GetValues<EPlayerInfoDisplay>().Where(element => element != EPlayerInfoDisplay.All && int.PopCount((int)element) == 1),
            element => Assert.Equal(element == EPlayerInfoDisplay.ShardsBar ? EPlayerInfoDisplayState.Revealed : EPlayerInfoDisplayState.Hidden,
                bar.GetDisplayState(element)));

        // A skin priced in coins is asked for in coins, and its shortage leads to the coins.
        var inCoins = SkinBundleOf(locked[0].SkinId);
        (inCoins.softCurrencyCost, inCoins.hardCurrencyCost) = (500, 0);
        foreach (var (tile, title, section) in new[]
        {
            (locked[0], "Screens/ShopScreen/txtNotEnoughCoins", EShopSection.CoinSection),
            (locked[1], "Screens/PopupPrompt/titleNotEnoughRedevoved", EShopSection.RedevoveDection),
        })
        {
            player.TapAt(Pointing.CenterOf(tile.Node));
            player.Tap("purchaseButton");
            player.WaitUntil(() => player.Shows(Localization.Get(title)) && !Ui.IsTransitioning());
            player.Agree();
            var shop = player.Await<ShopScreenView>(EScreen.ShopScreen);
            player.Run(1.5);
            // The way to the shop has to close the skins prompt as well, or it would stay open
            // over the shop.
            Assert.False(Ui.IsViewLoaded(EScreen.DeckBuildingHeroSkinsPrompt));
            Assert.True(IsInView(shop, section == EShopSection.CoinSection ? shop.coinSection : shop.redevoveDection));
            player.OpenDeckTab("Hero");
            player.Tap("OnSkinButtonClick");
            // The prompt was closed and opened again, so its tiles are read anew for the checks
            // after the loop.
            locked = LockedSkins();
        }

        // A bundle that holds nothing is taken as any skin's, but only where no bundle before it sells the skin.
        player.Give(CurrencyType.HARD, 300);
        var skins = Shop.GetBundleByType(ShopBundleType.SKIN)!;
        var empty = new ShopBundleDto { id = 999, code = "", type = "SKIN", hardCurrencyCost = 1, items = [] };
        skins.Insert(0, empty);
        // Placed first, the empty bundle is met before any that names the skin, so it sets the
        // price of each locked skin.
        Assert.All(locked, tile => Assert.Same(empty, SkinPrice.Of(GameEngine.Module<IDatabasesModule>().Skins[tile.SkinId])!.Bundle));
        skins.Remove(empty);
        // Moved to the end and left there for the purchase: the skin's own bundle now comes first,
        // and the popup must ask for that bundle's price and not for 1.
        skins.Add(empty);
        var bought = locked[1];
        player.TapAt(Pointing.CenterOf(bought.Node));
        player.Tap("purchaseButton");
        player.WaitUntil(() => Ui.IsViewRevealed(EScreen.PopupPrompt) && !Ui.IsTransitioning());
        Assert.True(player.Shows($"{SkinBundleOf(bought.SkinId).hardCurrencyCost}"));
        player.Agree();
        // Ownership in the wallet is the sign that the reply has come; the books are compared only
        // after that.
        player.WaitUntil(() => Wallet.IsSkinOwned(GameEngine.Module<IDatabasesModule>().Skins[bought.SkinId].SkinJavaId));
        AssertBooksAgree();
    }

    /// <summary>
    /// Waits half a second for the prompt to fill, then returns the tiles whose lock is showing,
    /// without those already destroyed. The list is a snapshot and has to be read again after the
    /// prompt is reopened.
    /// </summary>
    private List<DeckBuildingSkinSelection> LockedSkins()
    {
        player.Run(.5);
        return [.. player.Entries<DeckBuildingSkinSelection>(EScreen.DeckBuildingHeroSkinsPrompt)
            .Where(tile => tile.lockedMark.ActiveInHierarchy && !tile.Node.IsDestroyed)];
    }

    /// <summary>
    /// Bundles name a skin by its SkinJavaId, so the id is translated through the database first.
    /// Throws if no bundle holds the skin.
    /// </summary>
    private static ShopBundleDto SkinBundleOf(SkinId skin) => Shop.GetBundleByType(ShopBundleType.SKIN)!
        .First(bundle => bundle.items.Any(item => item.itemId == GameEngine.Module<IDatabasesModule>().Skins[skin].SkinJavaId));

    [Fact]
    public void An_ability_is_learned_for_orbs_and_neither_a_shortage_nor_a_refusal_counts_as_an_unlock()
    {
        const string Unlocked = "Sending analytic event Deck_Ability_Unlocked";
        // The unplugged round ends in this error, which is meant to happen.
        player.AllowError("NoResponseException");
        // No orbs, then orbs but no connection, then both. The successful round has to come last,
        // because the log is never cleared and its unlock line would spoil the check of the round
        // before.
        foreach (var (orbs, isRefused) in new[] { (0, false), (1000, true), (1000, false) })
        {
            player.Stocked(copies: 0, coins: 0, vudizura: 0, orbs: orbs);
            CloseOfferPrompts();
            player.OpenDeckTab("Abilities");
            var entry = player.Entries<DeckBuildingAbilitySelection>(EScreen.DeckBuildingAbilitiesScreen).First(entry => entry.unlockButton.ActiveSelf);
            var before = GameEngine.Module<IAbilityOrbModule>().AbilityOrbs;
            player.Open(entry);
            player.TapAt(Pointing.CenterOf(entry.unlockButton));
            player.WaitUntil(() => Ui.IsViewRevealed(EScreen.PopupPrompt) && !Ui.IsTransitioning());
            if (orbs == 0)
            {
                Assert.True(player.Shows(Localization.Get("Screens/PopupPrompt/titleNotEnoughOrbs")));
                player.Tap(Localization.Get("Common/Ok"));
                player.WaitForScreens();
                // A shortage of orbs is only announced; unlike one of coins or Vudizura, it does
                // not lead to the shop.
                Assert.False(Ui.IsViewLoaded(EScreen.ShopScreen));
                continue;
            }

            // Unplugged only once the confirmation stands, so that the purchase request itself
            // goes unanswered and not an earlier call.
            if (isRefused) player.Cable.Unplug();
            player.Agree();
            if (isRefused)
            {
                player.AwaitPopup("Screens/PopupPrompt/TitleAbilityPurchaseError");
                // Plugged in again before the error is confirmed, so that the next round can stock
                // the player and reach the server.
                player.Cable.PlugIn();
                player.ConfirmPopup();
                Assert.True(entry.unlockButton.ActiveSelf);
                Assert.False(player.HasLogged(Unlocked));
                continue;
            }

            player.WaitUntil(() => !entry.unlockButton.ActiveSelf);
            var id = GameEngine.Module<IAccountModule>().UserId;
            // AssertBooksAgree does not look at orbs, so they are compared with the server here.
            Assert.Equal(world.Server.Run((Abilities abilities) => abilities.Orbs(id)), GameEngine.Module<IAbilityOrbModule>().AbilityOrbs);
            Assert.True(GameEngine.Module<IAbilityOrbModule>().AbilityOrbs < before);
            Assert.True(player.HasLogged(Unlocked));
            AssertBooksAgree();
        }
    }

    [Fact]
    public void A_deal_for_a_card_that_is_not_held_counts_none_held()
    {
        var shop = OpenShop();
        var deal = Shop.DailyDeals[1];
        var held = world.Server.Run((Inventories inventories) => inventories.Of(GameEngine.Module<IAccountModule>().UserId));
        // Takes the deal's card out of the inventory and hands the rest straight to the client's
        // wallet, as if a reply had come without that card.
        held.cards = [.. held.cards.Where(card => card.cardId != deal.cardId)];
        Wallet.UpdateInventory(held);
        player.Run(.5);
        var slot = shop.cardsContainer.Children.Where(child => !child.IsDestroyed).ElementAt(1).Require<ShopScreenCardSlot>();
        // With no entry for the card the bar must count from zero, both in the slot and in the
        // prompt that it opens.
        Assert.StartsWith("0/", slot.upgradeBar!.progressTxt!.Text);
        OpenSlot(shop.cardsContainer, 1);
        Assert.StartsWith("0/", Ui.GetView<ShopCardDetailsPromptView>(EScreen.ShopCardDetailsPrompt)!.upgradeBar!.progressTxt!.Text);
    }

    /// <summary>
    /// A pack's badge takes off what the pack saves: its price against what its contents cost at the dearest coin pack's rate, or
    /// Vudizura for Vudizura. The week's banner says the same with the offers' word.
    /// </summary>
    [Fact]
    public void A_packs_badge_names_what_it_really_saves()
    {
        var shop = OpenShop();
        // The Vudizura paid for one piece of content. Say 1000 coins cost 100 and 5000 cost 400:
        // the rates are 0.1 and 0.08, and against the dearer one the second pack saves 1 - 0.08 /
        // 0.1, or 20 percent.
        static double Rate(ShopBundleDto pack) => (double)pack.hardCurrencyCost / pack.items.Sum(item => item.quantity);
        var coins = Shop.GetBundleByType(ShopBundleType.SOFT_CURRENCY)!;
        var badges = new List<(string Saving, string? Badge)>();
        // Pairs packs and slots by position, so the shop must show them in the catalogue's order.
        // Only packs marked as promo are read, and a missing label is kept as null so that the
        // comparison fails on it.
        void Read(IEnumerable<ShopBundleDto> packs, IEnumerable<Label?> shown, double fullRate) => badges.AddRange(packs.Zip(shown)
            .Where(pair => pair.First.promo)
            .Select(pair => (Numbers.Percent((long)Math.Round(100 * (1 - Rate(pair.First) / fullRate))), pair.Second?.Text)));

        Read(coins, shop.coinsContainer.Children.Select(slot => slot.Require<ShopScreenCoinSlot>().offerTxt), coins.Max(Rate));
        // Vudizura is measured against itself, one for one, so the full rate is 1 and not the
        // dearest pack's.
        Read(Shop.GetBundleByType(ShopBundleType.HARD_CURRENCY)!,
            shop.redevovedContainer.Children.Select(slot => slot.Require<ShopScreenRedevoveDlot>().offerTxt), fullRate: 1);
        // Makes sure that badges were read at all, since the check of each pair would pass on an
        // empty list.
        Assert.Equal(3, badges.Count);
        Assert.All(badges, pair => Assert.Equal($"-{pair.Saving}", pair.Badge));

        // The week's chest of Vudizura and its pile of coins, each read with the word before it.
        var week = shop.Banners.Select(banner => banner.Require<OfferVisualData>()).Single(banner => banner.WeekLong is not null);
        // The word stands in the label just before the percentage under the same parent; moving
        // either in the banner breaks this lookup.
        static string Worded(Label percent) =>
            $"{percent.Node.Parent!.Children[percent.Node.SiblingIndex - 1].Require<Label>().Text} {percent.Text}";
        var save = Localization.Get("Screens/SpecialOffer/txtSave");
        // Coin packs were read first and Vudizura packs after them, so the last entry belongs to
        // the chest of Vudizura and the first to the pile of coins.
        Assert.Equal(
            ($"{save} {badges[^1].Saving}", $"{save} {badges[0].Saving}"),
            (Worded(week.ChestOfVudIzuraPercent!), Worded(week.RareCoinsPercent!)));
    }

    /// <summary>
    /// The week's saving tag is turned over the pile of Vudizura, and in no language does it reach up onto the banner's title: turned
    /// the other way, the French "Économie 33 %" rose onto the "S" of "Semaine du Vudizura".
    /// </summary>
    [Fact]
    public void The_weeks_saving_tag_keeps_off_the_banners_title_in_every_language()
    {
        var clashes = new List<string>();
        foreach (var language in Localization.Languages)
        {
            GameEngine.Module<ISettingModule>().Language = language.Code;
            // The banner is built afresh after the restart, with its words in the language just
            // set.
            player.Restart();
            CloseOfferPrompts();
            player.Tap("ShopTab");
            var shop = player.Await<ShopScreenView>(EScreen.ShopScreen);
            player.Run(1);
            var week = shop.Banners.Select(banner => banner.Require<OfferVisualData>()).Single(banner => banner.WeekLong is not null);
            var title = week.Node.GetAllInChildren<Label>().Single(label => label.Text == Localization.Get("Screens/SpecialOffer/txtWeekLong"));
            // The percentage lies on the tag, so its parent is the turned rectangle to be
            // measured.
            var tag = (RectNode)week.ChestOfVudIzuraPercent!.Node.Parent!;
            LayoutPass.Settle();

            // The title's letters, one line high, centred in its rectangle; the tag by the corners of its turned rectangle.
            var line = ((RectNode)title.Node).WorldRect;
            // World height over the node's own height: the factor that turns text measures into
            // the units in which the tag's corners are given.
            var scale = line.Height / ((RectNode)title.Node).Size.Y;
            var (inkWidth, inkHeight) = (title.PreferredWidth * scale, title.Block.FontSize * title.Block.LineCount * scale);
            var ink = new Rect(line.Center - new Vector2(inkWidth, inkHeight) / 2, new(inkWidth, inkHeight));
            // The two ends of the tag's top edge after the turn, ordered from left to right. An
            // upright bounding box would be larger than the tag and report clashes that are not
            // there.
            var corners = new[] { new Vector2(tag.Rect.X, tag.Rect.YMax), new Vector2(tag.Rect.XMax, tag.Rect.YMax) }
                .Select(corner => tag.TransformPoint(new(corner, 0)).AsVector2()).OrderBy(corner => corner.X).ToArray();
            // The stretch from left to right that title and tag share. Where they share none, the
            // tag cannot touch the letters at any height.
            var (from, to) = (MathF.Max(ink.X, corners[0].X), MathF.Min(ink.XMax, corners[1].X));
            if (from > to) continue;
            // Height of the top edge at x, on the straight line between its corners. From (0, 100)
            // to (200, 140), a title between 50 and 150 gives 110 and 130.
            float TopAt(float x) => corners[0].Y + (corners[1].Y - corners[0].Y) * (x - corners[0].X) / (corners[1].X - corners[0].X);
            // A straight edge is highest at one end of the shared stretch, so the two ends are
            // enough.
            var top = MathF.Max(TopAt(from), TopAt(to));
            // Clashes are collected instead of failing at once, so that one run names every
            // language concerned. Y grows upwards, so a top above the letters' lower edge is an
            // overlap.
            if (top > ink.Y) clashes.Add($"{language.Code}: the tag's top edge reaches {top:0} under the title, whose letters stand from {ink.Y:0}");
        }

        Assert.Empty(clashes);
    }

    /// <summary>
    /// The shop sells no Vudizura, so nothing in its Vudizura section may take a press, and its packs look it: greyed as a control
    /// that cannot be used, all but the words that say when they are sold, unless the week's offer above sells that pack now. The coin
    /// packs beside them, which are sold, keep their colours.
    /// </summary>
    [Fact]
    public void The_Vudizura_section_takes_no_press_and_greys_its_packs_all_but_the_words_that_say_when_they_are_sold()
    {
        var shop = OpenShop();
        var packs = shop.redevovedContainer.Children.Where(child => !child.IsDestroyed).ToList();
        Assert.NotEmpty(packs);
        // What is drawn and hit depends on the scroll position, so the section is brought into
        // view and laid out before anything is collected.
        player.ScrollIntoView(packs[0]);
        LayoutPass.Settle();
        var viewport = shop.scrollControl.Node.Require<ScrollView>().Viewport.WorldRect;
        var drawn = UiSystem.Current.Collect().ToArray();
        // Pieces under the node that are really seen: an item whose inherited alpha is 0 is drawn
        // by nobody's eye and needs no greying.
        List<UiItem> DrawnIn(Node node) => [.. drawn.Where(item => item.Source.Node.IsChildOf(node) && item.Inherited.Alpha > 0)];

        // Pieces with their centre outside the viewport are cut off there, and a hit test at that
        // point would meet something else.
        var section = DrawnIn(shop.redevoveDection)
            .Where(item => item.Source.Node is RectNode piece && viewport.Contains(piece.WorldRect.Center)).ToList();
        Assert.NotEmpty(section);
        Assert.All(section, item =>
        {
            // Presses the centre of each piece and looks upwards from whatever is hit for
            // something that handles a press. Hitting nothing is fine too.
            var hit = UiSystem.Current.HitTest(UiSpace.ToScreen(((RectNode)item.Source.Node).WorldRect.Center));
            Assert.True(hit?.GetInParent<IPressHandler>() is null, $"'{hit}' takes a press over '{item.Source.Node}'");
        });

        string[] whenSold = [Localization.Get("Screens/ShopScreen/txtOnlyInWeek"), Localization.Get("Screens/ShopScreen/txtSoldThisWeek")];
        foreach (var pack in packs)
        {
            // Exactly one of the two sale texts may be drawn on a pack, never both and never none.
            var said = Assert.Single(DrawnIn(pack), item => item.Source is Label label && whenSold.Contains(label.Text));
            // The words are exempt together with what surrounds them under the same parent, such
            // as a backing.
            var words = said.Source.Node.Parent!;
            var isSoldAbove = ((Label)said.Source).Text == whenSold[1];
            // A pack that the week's offer sells now counts as plain throughout; otherwise only
            // its sale words do, and the rest has to be grey.
            var plain = DrawnIn(pack).Where(item => isSoldAbove || item.Source.Node.IsChildOf(words)).ToList();
            var greyed = DrawnIn(pack).Except(plain).ToList();
            // An unsold pack must have something to grey, or the check on the next line would pass
            // on an empty list.
            Assert.True(isSoldAbove || greyed.Count > 0);
            Assert.All(greyed, item => Assert.True(item.Inherited.Saturation <= Selectable.GreyedSaturation, $"'{item.Source.Node}' is in colour"));
            Assert.All(plain, item => Assert.Equal(1, item.Inherited.Saturation));
        }

        // The coin packs are the counterpart: greying set too high up in the tree would reach them
        // as well.
        Assert.All(shop.coinsContainer.Children.SelectMany(DrawnIn), item => Assert.Equal(1, item.Inherited.Saturation));
    }

    /// <summary>
    /// The week's offer sells the chest of Vudizura one week in two. While its banner is up, the chest's tile says that it is on sale
    /// now, in the offer, in its colours; in the other week it says, greyed, that it is sold only in that week.
    /// </summary>
    [Fact]
    public void The_chest_of_Vudizura_says_it_is_on_sale_exactly_while_the_weeks_banner_sells_it()
    {
        var (onSale, onlyInWeek) = ("Screens/ShopScreen/txtSoldThisWeek", "Screens/ShopScreen/txtOnlyInWeek");
        // Remembers which kinds of week came up. It must hold both in the end, or half of the
        // checks would not have been made.
        var seen = new HashSet<bool>();
        for (var week = 0; week < 2; week++)
        {
            var shop = OpenShop();
            var weekTitle = Localization.Get("Screens/SpecialOffer/txtWeekLong");
            // Decided by what the shop shows, not by a date, so either kind of week may come
            // first.
            var isWeekOn = shop.Banners.Any(banner => banner.GetAllInChildren<Label>().Any(label => label.Text == weekTitle));
            seen.Add(isWeekOn);

            // The chest is the one Vudizura pack whose offer text is switched on; Single fails if
            // that is true of none or of several.
            var chest = shop.redevovedContainer.Children.Select(child => child.Require<ShopScreenRedevoveDlot>())
                .Single(pack => pack.offerTxt!.Node.ActiveSelf);
            player.ScrollIntoView(chest.Node);
            Assert.True(player.Shows(Localization.Get(isWeekOn ? onSale : onlyInWeek)));
            // The other week's words must be absent, so a tile that showed both would fail.
            Assert.False(player.Shows(Localization.Get(isWeekOn ? onlyInWeek : onSale)));

            // Greyed as not to be had only in the week that does not sell it; the week's banner shows this chest, not another.
            Assert.Equal(isWeekOn ? 1 : Selectable.GreyedSaturation, chest.titleTxt!.Node.Require<CanvasGroup>().Saturation);
            if (isWeekOn)
            {
                var art = shop.Banners.SelectMany(banner => banner.GetAllInChildren<TextureItem>()).Select(item => item.textureId);
                Assert.Contains(new TextureId("Pack_vudizura_chest"), art);
            }

            // Seven days lead into the other kind of week, and the restart makes the client load
            // the shop for the new date.
            world.Skip(TimeSpan.FromDays(7));
            player.Restart();
        }

        Assert.Equal(2, seen.Count);
    }

    /// <summary>
    /// Clears the offers first because they would take the tap meant for the shop's tab, then
    /// allows a second for the screen to settle. The view returned is good until the shop is closed
    /// or the game restarted.
    /// </summary>
    private ShopScreenView OpenShop()
    {
        CloseOfferPrompts();
        player.Tap("Shop");
        var shop = player.Await<ShopScreenView>(EScreen.ShopScreen);
        player.Run(1);
        return shop;
    }

    /// <summary>
    /// Closes each offer as it appears and returns after 60 frames in a row without another. A
    /// close sets the count back, so the next offer gets its full time to show. If none comes at
    /// all, the 60 frames simply pass.
    /// </summary>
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

    /// <summary>
    /// The index counts living children only, in their order in the container. Screens have to be
    /// at rest before the tap, so that it lands on the slot, and after it, so that the caller finds
    /// the details prompt open.
    /// </summary>
    private void OpenSlot(Node container, int index)
    {
        player.WaitForScreens();
        var slot = container.Children.Where(child => !child.IsDestroyed).ElementAt(index);
        player.ScrollIntoView(slot);
        player.Tap(slot);
        player.WaitForScreens();
    }

    /// <summary>
    /// Taps the button, waits for the popup that asks back, and agrees. It does not wait for the
    /// server's reply: callers have to watch for a balance, a text or a chest themselves. A free
    /// deal asks nothing, so it must not be taken this way.
    /// </summary>
    private void BuyAndConfirm(string button)
    {
        player.Tap(button);
        player.WaitUntil(() => Ui.IsViewRevealed(EScreen.PopupPrompt) && !Ui.IsTransitioning());
        player.Agree();
    }

    /// <summary>
    /// A short section is in view when its centre is. A tall one may have its centre far below: one
    /// from 400 to 3000 under a viewport from 0 to 1000 has it at 1700, but it covers the
    /// viewport's centre at 500 and so counts as well.
    /// </summary>
    private static bool IsInView(ShopScreenView shop, RectNode section)
    {
        LayoutPass.Settle();
        var viewport = shop.scrollControl.Node.Require<ScrollView>().Viewport.WorldRect;
        return viewport.Contains(section.WorldRect.Center) || section.WorldRect.Contains(viewport.Center);
    }

    /// <summary>
    /// Compares what the server holds for the current user with the client's wallet: both balances,
    /// the cards with their counts, and the skins. It waits for the screens but not for a purchase
    /// under way, so the caller must have seen its effect first.
    /// </summary>
    private void AssertBooksAgree()
    {
        player.WaitForScreens();
        var userId = GameEngine.Module<IAccountModule>().UserId;
        var books = world.Server.Run((Inventories inventories) => inventories.Of(userId));
        Assert.Equal((books.softCurrency, books.hardCurrency), (Wallet.SoftCurrency, Wallet.HardCurrency));
        Assert.Equal(Cards(books.cards), Cards(Wallet.CardOwned));
        // Goes from the server's side: each skin in its books must be owned in the wallet too.
        Assert.Equal(books.skinOwned.Order(), books.skinOwned.Where(Wallet.IsSkinOwned).Order());

        // Sorted by card id and written like "3x2 7x1", so that the order in which either side
        // lists its cards does not matter, and a failure shows both lists.
        static string Cards(UserCardDto[] cards) => string.Join(" ", cards.OrderBy(card => card.cardId).Select(card => $"{card.cardId}x{card.count}"));
    }
}

/// <summary>A device whose clock runs ahead of the server's.</summary>
file sealed class AheadClock(TimeProvider clock, TimeSpan ahead) : TimeProvider
{
    /// <summary>
    /// Only the time of day is shifted. Whatever compares it with a time from the server is off by
    /// the given span, as on a device set wrong.
    /// </summary>
    public override DateTimeOffset GetUtcNow() => clock.GetUtcNow() + ahead;

    /// <summary>
    /// Passed on unshifted, so that measured durations and timers run as they do for the clock
    /// underneath.
    /// </summary>
    public override long GetTimestamp() => clock.GetTimestamp();

    /// <summary>
    /// Has to come from the same clock as the timestamps, since elapsed time is their difference
    /// divided by this frequency.
    /// </summary>
    public override long TimestampFrequency => clock.TimestampFrequency;
}
