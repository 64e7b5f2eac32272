namespace Duvo.Content.Shop;

/// <summary>The menu's shop: the offers' banners over the daily deals, the chests, the Vudizura, the coins and the skins.</summary>
public sealed class ShopScreen : IContentPack
{
    public const string Terms = "Screens/ShopScreen/";
    private const float Cell = 312, DealHeight = 500, ChestHeight = 380, VudizuraHeight = 400, CoinHeight = 400, SkinHeight = 440;

    public void Build(ContentBuilder content)
    {
        content.AddScreen<ShopScreenController>(EScreen.ShopScreen, FullScreen<ShopScreenView>(view =>
        {
            view.cardSlotTemplate = CardSlot();
            view.chestSlotTemplate = ChestSlot();
            view.redevoveDlotTemplate = VudizuraSlot();
            view.coinSlotTemplate = CoinSlot();
            view.skinSlotTemplate = SkinSlot();
            view.skinFilterTemplate = Filter(LoadedArt().Cropped(44).Fill(10), hasPicture: true);
            view.skinAllFilterTemplate = Filter(Text(Terms + "btnAllHeroes").FontSize(32).Fill(6), hasPicture: false, startsOn: true);
            view.offersDot = Template<OffersDot>(dot => Icon(Surfaces.Disc(Swatch.Slate), 30).With(Art(Surfaces.Disc(Swatch.Gold)).Fill(4).As(out dot.btnOn)));
            return MenuPage(ScrollList(
                    Banners(view),
                    Section(Swatch.Gold, Terms + "txtDailyDeals", out view.cardSection,
                        Pill(Icon(Icons.Hourglass, 44), Caption(Terms + "txtNewDealsIn"), Text().FontSize(32).As(out view.cardOfferTxt)).Height(60),
                        Shelf(out view.cardsContainer, DealHeight)),
                    Section(Swatch.Blue, Terms + "txtChests", out view.chestSection, Shelf(out view.chestsContainer, ChestHeight)),
                    Section(Swatch.Violet, Terms + "txtVudizura", out view.redevoveDection,
                        HowToWin(),
                        Shelf(out view.redevovedContainer, VudizuraHeight)),
                    Section(Swatch.Green, Terms + "txtCoins", out view.coinSection, Shelf(out view.coinsContainer, CoinHeight)),
                    Section(Swatch.Red, Terms + "txtSkins", out view.skinSection,
                        Row().Gap(12).Exclusive().As(out view.skinFilterContainer),
                        Paragraph(Terms + "txtAllSkins").Tint(Theme.Muted).Align(Anchor.Center).As(out view.allSkinPurchased).Hidden(),
                        Shelf(out view.skinsContainer, SkinHeight)))
                .Gap(34).As(out view.scrollControl));
        }), ScreenRegistration.MenuBars);
    }

    private static RectNode Banners(ShopScreenView view) => Column(
            Area().Height(OfferContent.Height).As(out view.offerContainer),
            Row().Gap(14).Height(30).Hug().As(out view.offersDotsContainer))
        .Gap(12).As(out view.offersSection).Hidden();

    private static RectNode Section(Swatch swatch, string title, out RectNode anchor, params IEnumerable<RectNode?> content) =>
        Column(new RectNode?[] { Ribbon(Title(title).FontSize(54), swatch).Height(104) }.Concat(content)).Gap(16).As(out anchor);

    private static RectNode Shelf(out Node container, float height) => Cells(3, new(Cell, height)).FromLeft().As(out container);

    /// <summary>
    /// Vudizura is never sold for money. The section tells where it is won, as a list to read: none of those places is reached
    /// from here, so nothing in it is drawn like something to press.
    /// </summary>
    private static RectNode HowToWin() => Well(Row(
            Icon(Icons.Vudizura, 84),
            Column(
                Paragraph(Terms + "txtVudizuraIsWon").FontSize(34).Align(Anchor.Left).Wide(),
                Way(Icons.Scroll, "txtWonInQuests"), Way(Icons.Chest, "txtWonInChests"), Way(Icons.Gift, "txtWonWithCodes"))
                .Gap(8).Align(Anchor.TopLeft).Grow())
        .Gap(18).Align(Anchor.TopLeft))
        .Pad(26, 22);

    private static RectNode Way(Picture icon, string term) =>
        Row(Icon(icon, 44), Caption(Terms + term).Wrapping().Align(Anchor.Left).Grow()).Gap(12).Align(Anchor.Left).Wide();

    private static RectNode Price(out Label cost, out TextureItem currency) =>
        Row(LoadedArt().Size(52).As(out currency), Heading().As(out cost)).Gap(8).Hug().Named("Price");

    private static ShopScreenCardSlot CardSlot() => Template<ShopScreenCardSlot>(slot => Buttons.Around(Area(
        LoadedArt().Stretched().Fill().As(out slot.popupImage),
        Column(
            Text().FontSize(28).Wrapping().Height(64).As(out slot.cardTitleTxt),
            CardPieces.Face(out slot.cardImage, out slot.cardFrameImage, out slot.gradientImage, Text().FontSize(28).As(out slot.levelTxt))
                .Size(200, 266).With(CardPieces.ClockMark(56).As(out slot.clockCycleImage)),
            CardPieces.UpgradeBar().Width(230).As(out slot.upgradeBar),
            Area(
                Price(out slot.costTxt, out slot.currencyImage).At(Anchor.Center),
                Text(Terms + "txtFree").Tint(Theme.Good).At(Anchor.Center).As(out slot.freeObject).Hidden(),
                Row(Icon(Icons.Check, 44), Text(Terms + "txtPurchased").FontSize(32).Tint(Theme.Good)).Gap(6).Hug().At(Anchor.Center)
                    .As(out slot.purchasedObject).Hidden()).Height(60))
            .Gap(6).Pad(10, 12, 10, 22).Fill(),
        Caption().FontSize(24).Pin(Anchor.TopRight, -16, -8).As(out slot.rarityTxt).Hidden()).Size(Cell, DealHeight), slot.OnButtonClick));

    private static ShopScreenChestSlot ChestSlot() => Template<ShopScreenChestSlot>(slot => Buttons.Around(Area(
        LoadedArt().Stretched().Fill().As(out slot.popupImage),
        Column(
            Text().FontSize(34).Wrapping().As(out slot.rarityTxt),
            Area(Icon(Surfaces.Sunburst, 260).Spinning(18).Faded(.5f).As(out slot.godRayImage), LoadedArt().Size(230, 200).As(out slot.chestImage)).Height(210),
            Pill(LoadedArt().Size(52).As(out slot.currencyImage), Heading().As(out slot.costTxt)).Height(70))
            .Gap(8).Pad(12, 14, 12, 26).Fill()).Size(Cell, ChestHeight), slot.OnButtonClick));

    /// <summary>
    /// A pack of Vudizura as the shop shows it: greyed, as it is not to be had here, but for the words that say when it is sold. The
    /// only sale of Vudizura is the week's offer, paid in Vudizura.
    /// </summary>
    private static ShopScreenRedevoveDlot VudizuraSlot() => Template<ShopScreenRedevoveDlot>(slot => Area(
        Art(Surfaces.Plate(Swatch.Slate)).Fill().Greyed().As(out slot.normalSupportObject),
        Area(Art(Surfaces.Plate(Swatch.Violet)).Fill()).Fill().Greyed().As(out slot.offerSupportObject),
        Column(
            // On a plate of its own: the tile's gloss and glint, which a long name covers and a short one leaves bare, would make
            // the tile look lighter in one language than in another.
            Area(Text().FontSize(30).Wrapping().Greyed().Fill(new(10, 0)).As(out slot.titleTxt)).On(Surfaces.Rounded)
                .Tint(CardPieces.NamePlateColor).Height(64).Wide(),
            LoadedArt().Size(150).Greyed().As(out slot.shardsImage),
            Heading().Tint(Theme.Premium).Greyed().As(out slot.countTxt),
            WhenSold(Terms + "txtOnlyInWeek").As(out slot.onlyInWeekHint),
            WhenSold(Terms + "txtSoldThisWeek").As(out slot.thisWeekHint).Hidden())
            .Gap(6).Pad(10, 14, 10, 26).Fill(),
        Rebate(slot.offerSupportObject, out slot.offerTxt)).Size(Cell, VudizuraHeight));

    /// <summary>
    /// When a pack of Vudizura is sold, under its count: a small hourglass over words that take the tile's whole width, so that the
    /// longest language still says it in two lines.
    /// </summary>
    private static RectNode WhenSold(string term) =>
        Column(Icon(Icons.Hourglass, 30), Caption(term).FontSize(24).Tint(Theme.Highlight).Wrapping().Align(Anchor.Center).Wide()).Gap(2).Wide();

    /// <summary>The badge of a pack on offer, which comes and goes with the look of an offer. Nothing is laid over it.</summary>
    private static RectNode? Rebate(Node? offerSupport, out Label offerTxt)
    {
        var badge = Row(Text().FontSize(30).As(out offerTxt).Hidden())
            .On(Surfaces.Plate(Swatch.Red)).Pad(16, 2, 16, 12).Height(62).Hug().Pin(Anchor.Right, -58, 46).Turned(-8);
        offerSupport!.AddChild(badge);
        return null;
    }

    private static ShopScreenCoinSlot CoinSlot() => Template<ShopScreenCoinSlot>(slot => Buttons.Around(Area(
        Art(Surfaces.Plate(Swatch.Green)).Fill().As(out slot.normalSupportObject),
        Area(Art(Surfaces.Plate(Swatch.Gold)).Fill()).Fill().As(out slot.offerSupportObject),
        // The title keeps to one line, shrinking a little in a long language, so that the coins and prices of a shelf lie level.
        Column(
            Text().FontSize(32).As(out slot.titleTxt),
            LoadedArt().Size(170).As(out slot.coinsImage),
            Heading().Tint(Theme.Highlight).As(out slot.countTxt),
            Pill(LoadedArt().Size(52).As(out slot.currencyImage), Heading().As(out slot.costTxt)).Height(70))
            .Gap(4).Pad(12, 14, 12, 26).Fill(),
        Rebate(slot.offerSupportObject, out slot.offerTxt)).Size(Cell, CoinHeight), slot.OnButtonClick));

    private static ShopScreenSkinSlot SkinSlot() => Template<ShopScreenSkinSlot>(slot => Buttons.Around(Area(
        Art(Surfaces.Plate(Swatch.Cyan)).Fill().As(out slot.daySupportObject),
        Art(Surfaces.Plate(Swatch.Violet)).Fill().As(out slot.nightSupportObject),
        LoadedArt().Cropped(30).Fill(new(10, 10, 10, 96)).As(out slot.skinImage),

        // The colour says by day or by night to those who know it; the sun or the moon says it to everyone.
        Icon(Icons.Sun, 50).Pin(Anchor.TopLeft, 34, -34).As(out slot.dayMark),
        Icon(Icons.Moon, 50).Pin(Anchor.TopLeft, 34, -34).As(out slot.nightMark),
        Area(Text().FontSize(28).Wrapping().Fill(new(10, 0))).On(Surfaces.Rounded).Tint(CardPieces.NamePlateColor)
            .Height(76).Dock(Anchor.Bottom, 100, 16).As(out slot.skinNameTxt),
        Pill(LoadedArt().Size(52).As(out slot.currencyImage), Heading().As(out slot.costTxt)).Height(70).Dock(Anchor.Bottom, 20))
        .Size(Cell, SkinHeight), slot.OnButtonClick));

    private static ShopScreenSkinHeroFilter Filter(RectNode face, bool hasPicture, bool startsOn = false) => Template<ShopScreenSkinHeroFilter>(filter => Toggles.Around(
        Area(Art(Surfaces.Plate(Swatch.Slate)).Fill(), Art(Surfaces.Plate(Swatch.Gold)).Fill().WhenOn(), hasPicture ? face.As(out filter.filterImage) : face)
            .Size(130, 120), filter.OnToggle).Set<UToggleButton>(toggle => toggle.toggledOn = startsOn).As(out filter.toggle));
}
