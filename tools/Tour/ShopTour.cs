/*
 * Walks a player with 300 hard currency through the offers and then the shop, section by section
 * and prompt by prompt. Offers runs first, from the hub, and closes what it opens, so that the
 * shop tab can be tapped. Prompt handles the slots that need a single picture, while the shortage
 * and the skin confirmation are spelled out because they go a step further. The last prompts are
 * opened directly with Show.
 */
namespace Duvo.Tools.Tour;

/// <summary>The shop and each of its sections, every prompt that it opens, the offers and the gift-code prompt.</summary>
public sealed class ShopTour : ITour
{
    private static IUIModule Ui => GameEngine.Module<IUIModule>();

    public void Walk(Studio studio)
    {
        // Without this option the server would have no offers for the first part of the tour.
        using var world = new World(options => options with { ServeOffers = true });
        var player = world.NewPlayer();
        studio.Dress(player);
        player.Give(CurrencyType.HARD, 300);
        player.Run(2);
        Offers(studio, player);

        player.Tap(Localization.Get("Screens/Navigation/Shop"));
        var shop = player.Await<ShopScreenView>(EScreen.ShopScreen);
        player.Run(1);
        studio.Shoot(player, "shop");
        // The drag starts at the banner's centre and goes left by a third of the screen's width,
        // which brings in the next banner.
        var banner = Pointing.CenterOf(shop.offerContainer);
        player.Drag(banner, banner - new Vector2(Display.Size.X / 3, 0));
        player.Run(.5);
        studio.Shoot(player, "shop-second-banner");
        foreach (var section in (EShopSection[])[EShopSection.ChestSection, EShopSection.RedevoveDection, EShopSection.CoinSection, EShopSection.SkinSection])
        {
            shop.JumpToSection(section);
            player.Run(1);
            studio.Shoot(player, $"shop-{section}".ToLowerInvariant());
        }

        shop.JumpToSection(EShopSection.DailyDealSection);
        player.Run(1);
        // The daily deals come in a fixed order, and the pictures' names rely on it: the first
        // slot is the free one, the second a paid one.
        Prompt(studio, player, shop.cardsContainer.Children[1], "shop-deal");
        Prompt(studio, player, shop.cardsContainer.Children[0], "shop-deal-free");
        Prompt(studio, player, shop.chestsContainer.Children[2], "shop-chest");
        Prompt(studio, player, shop.coinsContainer.Children[0], "shop-coins");
        // This pack costs more than the player holds, so buying it brings up the shortage popup.
        // Agreeing to that follows its suggestion, and the second picture shows where it leads.
        player.Tap(shop.coinsContainer.Children[2]);
        player.Run(1);
        player.Tap("OnBuyButtonClick");
        player.Run(1);
        studio.Shoot(player, "shop-shortage");
        player.Agree();
        player.Run(1.5);
        studio.Shoot(player, "shop-shortage-followed");
        Prompt(studio, player, shop.skinsContainer.Children[0], "shop-skin");
        player.Tap(shop.skinsContainer.Children[0]);
        player.Run(1);
        player.Tap("OnBuyButtonClick");
        player.Run(1);
        studio.Shoot(player, "shop-skin-confirm");
        // The confirmation lies over the skin's prompt, so it is cancelled first and the prompt
        // closed after it. Nothing is bought.
        player.Tap(Localization.Get("Screens/PopupPrompt/btnCancel"));
        player.Tap("Close");
        player.WaitForScreens();

        // The data is put together here because no slot was tapped to supply it. Title and texture
        // come from the game's own texts and shop configuration.
        Show(player, EScreen.ShopVudizuraDetailsPrompt, new ShopVudizuraDetailsPromptControllerInfo
        {
            vudizuraVisualData = new()
            {
                title = Localization.Get("Screens/Shop/Packs/vudizura_chest"),
                count = 60,
                isOffer = true,
                discountPercent = 33,
                shardsTextureId = GameEngine.Module<IShopModule>().Config.GetHardCurrencyEntry("vudizura_chest")!.textureId,

                // As the shop tells it while the week that sells it runs, as it does on this tour.
                isSoldThisWeek = GameEngine.Module<IShopModule>().WeekLongOffer is { endTimestamp: { } end, nowTimestamp: not null } week
                    && OfferTexts.Left(end, week.deltaWithServerTime) > 0,
            },
        });
        studio.Shoot(player, "shop-vudizura-pack");
        player.Tap("Close");
        Show(player, EScreen.ShopStarterPackDetailsPrompt);
        studio.Shoot(player, "shop-starter-pack");
        player.Tap("Close");
        Show(player, EScreen.PromoCodePrompt);
        player.Type("WELCOME");
        studio.Shoot(player, "promo-code");
        player.Tap("Close");
        player.WaitForScreens();
    }

    private static void Offers(Studio studio, Player player)
    {
        var shop = GameEngine.Module<IShopModule>();
        // Both requests must be answered before the module's offers are read below.
        player.WaitFor(shop.GetOffers());
        player.WaitFor(shop.GetWeekLongOffer());
        // An offer without an end is passed over, as there would be no time left to show.
        if (shop.WeekLongOffer is { endTimestamp: not null })
        {
            Show(player, EScreen.SpecialOfferPrompt, new SpecialOfferPromptControllerInfo { weekLongInfo = shop.WeekLongOffer });
            studio.Shoot(player, "offer-week-long");
            player.Tap("Close");
            player.WaitForScreens();
        }

        // Each offer gives two pictures, named after its campaign code: the prompt, and the
        // confirmation that its button opens. The confirmation is cancelled and the prompt closed,
        // so the next offer starts from a clear screen.
        foreach (var offer in shop.Offers)
        {
            Show(player, EScreen.SpecialOfferPrompt, new SpecialOfferPromptControllerInfo { offer = offer });
            studio.Shoot(player, $"offer-{offer.campaignCode}");
            player.Tap("button");
            player.Run(1.2);
            studio.Shoot(player, $"offer-{offer.campaignCode}-confirm");
            player.Tap(GameEngine.Module<IUIModule>().GetView<PopupPromptView>(EScreen.PopupPrompt)!.dualCancelButton);
            player.WaitForScreens();
            player.Tap("Close");
            player.WaitForScreens();
        }
    }

    private static void Prompt(Studio studio, Player player, Node slot, string name)
    {
        // The slot may lie outside the visible part of the shop, where a tap could not reach it.
        player.ScrollIntoView(slot);
        player.Tap(slot);
        player.Run(1.2);
        studio.Shoot(player, name);
        player.Tap("Close");
        player.WaitForScreens();
    }

    private static void Show(Player player, EScreen prompt, IScreenControllerInfo? info = null)
    {
        Ui.ShowView(prompt, EViewLayer.Prompt, info);
        player.Run(1.2);
    }
}
