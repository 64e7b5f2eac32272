/*
 * Lays out the shop's prompts and registers each with its screen id and controller. Each layout
 * receives its view, builds a tree of nodes and stores the ones that change in the view's fields
 * through As(out ...), while the view's own methods serve as click handlers. Short layouts are
 * written inside Build, and longer ones have a method of their own. Texts and pictures with no
 * value here are placeholders reached through the view, so dropping an As(out ...) leaves its
 * field unset.
 */
using Duvo.Content.Loot;
using static Duvo.Content.Shop.ShopScreen;

namespace Duvo.Content.Shop;

/// <summary>The prompts that the shop's slots open, the promo-code prompt and the frame of the offers.</summary>
public sealed class ShopPrompts : IContentPack
{
    /// <summary>
    /// The controller, the screen id and the view type of a call belong together, and each prompt
    /// needs all three.
    /// </summary>
    public void Build(ContentBuilder content)
    {
        content.AddScreen<ShopCardDetailsPromptController>(EScreen.ShopCardDetailsPrompt, Prompt<ShopCardDetailsPromptView>(CardDetails));
        // Pack stores both of its lights in the view and hides neither, so choosing between the
        // offer look and the normal one is left to whatever uses those two fields.
        content.AddScreen<ShopCoinsDetailsPromptController>(EScreen.ShopCoinsDetailsPrompt, Prompt<ShopCoinsDetailsPromptView>(view => Dialog(
            Title().As(out view.titleTxt), Buttons.Close(view.OnCloseButtonClick),
            Pack(Color.Hex(0xFFD75A), out view.offerSupportObject, out view.normalSupportObject, LoadedArt().As(out view.coinsImage)),
            Title().Tint(Theme.Highlight).FontSize(72).As(out view.countTxt),
            Paragraph(Terms + "txtCoinsUse").Tint(Theme.Muted).Align(Anchor.Center),
            Buttons.Price(LoadedArt().As(out view.currencyImage), Text().As(out view.costTxt), view.OnBuyButtonClick).MinWidth(420))));
        // Shows no price, and its only action button reads as OK although it calls
        // OnBuyButtonClick. Of the two hints, onlyInWeekHint starts visible and thisWeekHint
        // hidden, so the prompt says the pack is sold only in the week until the two are swapped.
        // Swap them together, or both or neither will show.
        content.AddScreen<ShopVudizuraDetailsPromptController>(EScreen.ShopVudizuraDetailsPrompt, Prompt<ShopVudizuraDetailsPromptView>(view => Dialog(
            Title().As(out view.titleTxt), Buttons.Close(view.OnCloseButtonClick),
            Pack(Color.Hex(0xE58CFF), out view.offerSupportObject, out view.normalSupportObject, LoadedArt().As(out view.shardsImage)),
            Title().Tint(Theme.Premium).FontSize(72).As(out view.countTxt),
            Paragraph(Terms + "txtVudizuraIsWon").Tint(Theme.Muted).Align(Anchor.Center),
            Text(Terms + "txtOnlyInWeek").Tint(Theme.Highlight).Wrapping().Align(Anchor.Center).As(out view.onlyInWeekHint),
            Text(Terms + "txtSoldThisWeek").Tint(Theme.Highlight).Wrapping().Align(Anchor.Center).As(out view.thisWeekHint).Hidden(),
            Buttons.Gold(Terms + "btnOk", view.OnBuyButtonClick))));
        content.AddScreen<ShopZovereBoxDetailsPromptController>(EScreen.ShopZovereBoxDetailsPrompt, Prompt<ShopZovereBoxDetailsPromptView>(ChestDetails));
        // The day and night plates fill the same area, and the costume comes after them so that it
        // lies on top of either. Each plate has a matching sun or moon mark, stored separately, so
        // a change of side has to cover both the plate and the mark.
        content.AddScreen<ShopSkinDetailsPromptController>(EScreen.ShopSkinDetailsPrompt, Prompt<ShopSkinDetailsPromptView>(view => Dialog(
            Title().As(out view.skinNameTxt), Buttons.Close(view.OnCloseButtonClick),
            Area(
                Art(Surfaces.Plate(Swatch.Cyan)).Fill().As(out view.daySupportObject),
                Art(Surfaces.Plate(Swatch.Violet)).Fill().As(out view.nightSupportObject),
                LoadedArt().Fill(new(14, 14, 14, 30)).As(out view.skinImage)).Height(760),
            Row(Icon(Icons.Sun, 56).As(out view.dayMark), Icon(Icons.Moon, 56).As(out view.nightMark), Heading().As(out view.wearerTxt))
                .Gap(10).Hug(),
            Buttons.Price(LoadedArt().As(out view.currencyImage), Text().As(out view.costTxt), view.OnBuyButtonClick).MinWidth(420))));
        // Only the close action is passed on, because nothing in this prompt varies: the chest,
        // the 3000 coins and the 20 Vudizura are written into StarterPack itself and have to be
        // edited there.
        content.AddScreen<ShopStarterPackDetailsPromptController>(EScreen.ShopStarterPackDetailsPrompt,
            Prompt<ShopStarterPackDetailsPromptView>(view => StarterPack(view.OnCloseButtonClick)));
        // The input takes at most 24 characters, so a promo code in ShopCatalogue must not be
        // longer. The longest there now, ROVADUVUR, has 9.
        content.AddScreen<PromoCodePromptController>(EScreen.PromoCodePrompt, Prompt<PromoCodePromptView>(view => Dialog(
            Title(Terms + "txtPromoCode"), Buttons.Close(view.OnCloseButtonClick),
            Paragraph(Terms + "txtPromoCodeInfo").Align(Anchor.Center),
            InputBox(Terms + "txtPromoCodeHint", limit: 24).As(out view.codeInput),
            Buttons.Gold(Terms + "btnRedeem", view.OnConfirmButtonClick).MinWidth(420))));
        // The container is empty and exactly as large as the frames that OfferContent builds. The
        // close button is placed from the centre at 960 / 2 - 30 = 450 and 600 / 2 - 20 = 280,
        // which is 30 and 20 units inside the frame's edges, and it follows the constants if they
        // change.
        content.AddScreen<SpecialOfferPromptController>(EScreen.SpecialOfferPrompt, Prompt<SpecialOfferPromptView>(view => Area(
            Area().Size(OfferContent.Width, OfferContent.Height).As(out view.contentContainer),
            Buttons.Close(view.OnClose).At(Anchor.Center, OfferContent.Width / 2 - 30, OfferContent.Height / 2 - 20)).Fill()));
    }

    /// <summary>A pack as an item: its art in the light of its currency, brighter and sparkling when it is on offer; the sparkles keep off its count.</summary>
    private static RectNode Pack(Color light, out Node offerSupport, out Node normalSupport, RectNode picture) => Area(
        Radiance(600, light.WithAlpha(.75f)).Sparkling(170).As(out offerSupport),
        Radiance(520, light.WithAlpha(.4f)).As(out normalSupport),
        picture.Size(340)).Height(380);

    /// <summary>
    /// The card's face stands beside its details, with the buttons below. The paid and the free
    /// button for one copy share OnBuyUnitButtonClick, so the handler cannot tell from the call
    /// which was pressed; only the bundle button has its own. All three buttons and the divider
    /// start visible, and each is stored in the view so that it can be shown or hidden separately.
    /// purchasedObject starts hidden and takes the place of buttonsObject as a whole.
    /// </summary>
    private static RectNode CardDetails(ShopCardDetailsPromptView view) => Dialog(
        Title().As(out view.cardTitleTxt), Buttons.Close(view.OnCloseButtonClick),
        Row(
            Area(
                LoadedArt().Stretched().Fill().As(out view.supportImage),
                CardPieces.Face(out view.cardImage, out view.cardFrameImage, out view.gradientImage, Text().FontSize(40).As(out view.levelTxt))
                    .Size(300, 400).With(CardPieces.Name(300).As(out view.cardNameTxt), CardPieces.ClockMark(84).As(out view.clockCycleImage)))
                .Size(360, 460),
            Column(
                Heading().As(out view.rarityTxt),
                Text().Tint(Theme.Muted).As(out view.cardTypeTxt),
                LoadedArt().Size(90).As(out view.cardStackImage),
                Row(Caption(Terms + "txtLeftToday"), Heading().Tint(Theme.Highlight).As(out view.cardCountRemaining)).Gap(10).Hug(),
                CardPieces.UpgradeBar().Width(340).As(out view.upgradeBar)).Gap(14).Grow()).Gap(24),
        // The buttons and the mark that stands for them once the deal is sold out share one place of the buttons' height, so that the
        // window keeps its size, and its close button its place, when the last copy is bought.
        Column(
            Row(Icon(Icons.Check, 60), Title(Terms + "txtSoldOut").Tint(Theme.Good)).Gap(10).Hug().As(out view.purchasedObject).Hidden(),
            Row(
                BuyButton(Swatch.Green, view.OnBuyUnitButtonClick, out view.buttonUnit),
                BuyButton(Swatch.Gold, view.OnBuyUnitButtonClick, out view.buttonFreeUnit, isFree: true),
                Solid(Theme.Muted.WithAlpha(.25f)).Size(4, 160).As(out view.buttonDivision),
                BuyButton(Swatch.Green, view.OnBuyBundleButtonClick, out view.buttonBundle, note: Terms + "txtPriceRises"))
                .Gap(24).Align(Anchor.Top).Hug().As(out view.buttonsObject)).Gap(0).MinHeight(BuyButtonsHeight));

    /// <summary>
    /// The height of the card prompt's buttons with the note under one of them, in every language. The buttons keep to one line at
    /// the top, and the note hangs below its own.
    /// </summary>
    private const float BuyButtonsHeight = 240;

    /// <param name="note">A line under the button, which says what its price holds.</param>
    private static RectNode BuyButton(Swatch swatch, Action onClick, out ShopCardDetailsBuyButton button, bool isFree = false, string? note = null)
    {
        // A lambda may not assign an out parameter, so the component is carried out through this
        // local. That only works if Item runs the lambda before it returns.
        ShopCardDetailsBuyButton? made = null;
        var node = Item<ShopCardDetailsBuyButton>(buy =>
        {
            // Stored before the column is built, because the layout below writes its texts into
            // the same object. With isFree set, the branch that makes the currency picture and the
            // cost text is not taken, so currencyImage and costTxt stay unassigned on the free
            // button and must not be used there.
            made = buy;
            return Column(
                Caption().Tint(Color.White).As(out buy.countTxt),
                Buttons.Of(swatch, onClick, isFree ? Text(Terms + "txtFree") : Row(LoadedArt().Size(60).As(out buy.currencyImage), Text().As(out buy.costTxt)).Gap(8).Hug())
                    .MinWidth(340),
                note == null ? null : Caption(note).FontSize(26).Wrapping().Align(Anchor.Center).Width(340)).Gap(6).Hug();
        });
        // The exclamation mark only silences the compiler. If the lambda had not run, the caller
        // would receive null here without an error.
        button = made!;
        return node;
    }

    /// <summary>
    /// The area is 420 high while the spinning picture is 620, so the area reserves the space in
    /// the column and the picture reaches beyond it. The chest comes last to lie in front of the
    /// other two. The buy button is wrapped in a row, and it is the row that is stored as
    /// purchaseButtonView, so hiding that takes the button with it. The two rows of three tiles
    /// line up because each tile has the same fixed width.
    /// </summary>
    private static RectNode ChestDetails(ShopZovereBoxDetailsPromptView view) => Dialog(
        Title().As(out view.rarityTxt), Buttons.Close(view.OnCloseButtonClick),
        Area(
            LoadedArt().Size(620).At(Anchor.Center, 0, 10).Spinning(24).As(out view.popupImage),
            LoadedArt().Size(520, 169).At(Anchor.Bottom).As(out view.popupAdditionalImage),
            LoadedArt().Size(414, 368).At(Anchor.Bottom, 0, 52).Sparkling(220).As(out view.chestImage)).Height(420),
        Text().Tint(Theme.Highlight).As(out view.tierTxt),
        Well(
            Row(
                Tile(Icon(Icons.Coin, 92), Text().As(out view.goldRangeTxt), "txtCoins"),
                Tile(Icon(Icons.Vudizura, 92), Text().As(out view.shardsRangeTxt), "txtVudizura"),
                Tile(Icon(Icons.Orb, 92), Text().As(out view.orbsRangeTxt), "txtOrbs")),
            Divider(),
            Row(
                Tile(Stack(ERarity.Common), Text().As(out view.totalCardCountTxt), "txtCards"),
                Tile(Stack(ERarity.Rare), Text().As(out view.rareCardCountTxt), "txtRare"),
                Tile(Stack(ERarity.Epic), Text().As(out view.epicCardCountTxt), "txtEpic"))),
        Row(Buttons.Price(LoadedArt().As(out view.currencyImage), Text().As(out view.costTxt), view.OnBuyButtonClick).MinWidth(420))
            .Hug().As(out view.purchaseButtonView));

    /// <summary>The starter pack, told as it is: a golden chest with coins and Vudizura beside it, and what each is.</summary>
    private static RectNode StarterPack(Action close) => Dialog(Title(Terms + "txtStarterPack"), Buttons.Close(close),
        Area(
            Radiance(640, Color.Hex(0xFFD75A, .6f)),
            Icon(Icons.Coin, 150).At(Anchor.Center, -250, -90).Turned(-12),
            Icon(Icons.Vudizura, 140).At(Anchor.Center, 250, -80).Turned(10),
            ChestArt(ChestSubtype.RARE).Size(380, 338).At(Anchor.Center, 0, -10).Sparkling(170)).Height(380),
        Paragraph(Terms + "txtStarterPackInfo").Align(Anchor.Center),
        Well(
            Caption("Screens/PopupPrompt/txtYouGet"),
            Row(
                Holds(ChestArt(ChestSubtype.RARE).Size(100, 89), Text().Showing("1"), "General/Chests/RARE"),
                Holds(Icon(Icons.Coin, 92), Text().Having(new AmountText { amount = 3000 }), "Screens/ChestPreview/txtCoins"),
                Holds(Icon(Icons.Vudizura, 92), Text().Showing("20"), "Screens/ChestPreview/txtVudizura")))
            .Gap(10));

    /// <summary>
    /// For art that is known when the prompt is built; ChestDetails stores empty pictures in its
    /// view instead. Callers set the size and should keep the proportion of 414 to 368 used there,
    /// as 380 by 338 and 100 by 89 do.
    /// </summary>
    private static RectNode ChestArt(ChestSubtype kind) =>
        LoadedArt().Set<TextureItem>(item => item.textureId = ChestPack.PictureOf(kind));

    /// <summary>
    /// Takes the full term, since its captions come from different groups of texts, and shares the
    /// row's width with its neighbours.
    /// </summary>
    private static RectNode Holds(RectNode icon, RectNode amount, string term) =>
        Column(icon, amount.FontSize(Theme.HeadingSize), Caption(term)).Gap(2).Wide();

    /// <summary>
    /// Adds the Screens/ChestPreview/ prefix itself, so pass only the last part, such as "txtOrbs".
    /// The fixed width of 256 keeps the columns of separate rows aligned.
    /// </summary>
    private static RectNode Tile(RectNode icon, RectNode amount, string term) =>
        Column(icon, amount.FontSize(Theme.HeadingSize), Caption("Screens/ChestPreview/" + term)).Gap(2).Width(256);

    /// <summary>
    /// The texture id is formed from the enum member's name, so ERarity.Common gives
    /// "Rarity_Common_Stack", and renaming a member would change the id.
    /// </summary>
    private static RectNode Stack(ERarity rarity) =>
        LoadedArt().Size(92).Set<TextureItem>(item => item.textureId = new($"Rarity_{rarity}_Stack"));
}
