/*
 * Builds the templates of the offers and of the week-long event, together with their texts. Build
 * adds the texts, then each template to one bundle, and returns the asset paths that ShopPack puts
 * into the shop module's settings. WeekLong and Offer each create an OfferVisualData, let the
 * layout store its live texts and button in it, and hand it to Frame, which attaches it to the
 * root. Prices, items and rebates come from ShopCatalogue, so the two have to agree on bundle
 * codes.
 */
using Duvo.Content.Loot;

namespace Duvo.Content.Shop;

/// <summary>
/// The content of each offer that the server's calendar runs, and of the week-long event. The offer prompt shows it in a frame, and
/// the shop shows it as a banner.
/// </summary>
public static class OfferContent
{
    /// <summary>
    /// The offer prompt in ShopPrompts sizes its container and places its close button by these, so
    /// both follow a change here.
    /// </summary>
    public const float Width = 960, Height = 600;
    private const string Bundle = "offers";
    private const string Terms = "Screens/SpecialOffer/";

    /// <summary>Adds the contents and gives the shop module's entries for them.</summary>
    public static (AssetPath WeekLong, OfferData[] Offers) Build(ContentBuilder content)
    {
        // The offer_ keys have to equal the bundle codes in ShopCatalogue, because Offer forms its
        // title's term from the code.
        content.Texts(Terms)
            .Add("Welcome/buy", "Buy for", "Acheter pour", "Kaufen für", "Comprar por")
            .Add("Welcome/end", "Ends in", "Fin dans", "Endet in", "Termina en")
            .Add("txtWeekLong", "Vudizura Week", "Semaine du Vudizura", "Vudizura-Woche", "Semana del Vudizura")
            .Add("txtWeekLongInfo", "Once this week: a chest of Vudizura that gives back more than it costs.",
                "Une fois cette semaine : un coffre de Vudizura qui rend plus qu’il ne coûte.",
                "Einmal diese Woche: eine Vudizura-Truhe, die mehr bringt, als sie kostet.",
                "Una vez esta semana: un cofre de Vudizura que da más de lo que cuesta.")
            .Add("txtCoinsDeal", "Then spend it on coins in the shop:", "Puis dépense-le en pièces à la boutique :",
                "Dann im Laden gegen Münzen tauschen:", "Luego gástalo en monedas en la tienda:")
            .Add("offer_sun", "Sunrise Offer", "Offre de l’aube", "Morgenrot-Angebot", "Oferta del alba")
            .Add("offer_moon", "Moonlight Offer", "Offre du clair de lune", "Mondschein-Angebot", "Oferta de la luna")
            .Add("offer_weekend", "Weekend Treasure", "Trésor du week-end", "Wochenendschatz", "Tesoro del fin de semana")
            .Add("txtSave", "Save", "Économie", "Spare", "Ahorra");

        var weekLong = Add(content, "weeklong", WeekLong());
        // Lazy: the templates are only added when the spread in the return statement walks this
        // query. Walking it a second time would add each of them again.
        var offers = ShopCatalogue.Offers.Select(bundle => new OfferData { BundleId = bundle.id, Template = Add(content, bundle.code, Offer(bundle)) });
        return (weekLong, [.. offers]);
    }

    /// <summary>
    /// The same name and bundle go into the content and into the path, which is what lets the path
    /// find the template.
    /// </summary>
    private static AssetPath Add(ContentBuilder content, string name, RectNode template)
    {
        content.Add(Bundle, name, template);
        return new AssetPath(name, Bundle);
    }

    /// <summary>
    /// Takes data as an object that is already being filled: the content arguments are evaluated
    /// before this body runs, and the timer is stored here, last. The pill is pinned to the top
    /// left corner instead of joining the column, and the top padding of 96 leaves room for it.
    /// </summary>
    private static RectNode Frame(Swatch swatch, OfferVisualData data, params IEnumerable<RectNode?> content) => Column(content)
        .With(
            Row(Icon(Icons.Clock, 44), Text().FontSize(32).As(out data.timer)).On(Surfaces.Pill).Gap(8).Pad(20, 0).Height(58).Hug()
                .At(Anchor.TopLeft, 26, -22))
        .On(Surfaces.Plate(swatch)).Gap(14).Pad(30, 96, 30, 44).Size(Width, Height).Having(data).Named(nameof(OfferVisualData));

    /// <summary>
    /// Has no click handler and no price text of its own; both the button and its text are reached
    /// through data.
    /// </summary>
    private static RectNode BuyButton(OfferVisualData data) =>
        Buttons.Of(Swatch.Green, null, Text().As(out data.price)).MinWidth(440).As(out data.button);

    /// <summary>
    /// Shows the percentage as given and works nothing out: a rebate of 45 reaches AmountText as 45
    /// with isPercentage set.
    /// </summary>
    private static RectNode Saving(int percent, Swatch swatch) => Row(
            Text(Terms + "txtSave").FontSize(30), Text().FontSize(30).Having(new AmountText { amount = percent, isPercentage = true }))
        .Gap(8).On(Surfaces.Plate(swatch)).Pad(18, 2, 18, 12).Height(66).Hug().Turned(-8);

    /// <summary>
    /// The picture is the one ShopPack draws for the same bundle, shared by its id. The count is
    /// summed from the bundle's items, now a single entry of 60, so it reads "x 60". The chest's
    /// saving, the coin count and the coins' saving have no value here and are stored in data.
    /// </summary>
    private static RectNode WeekLong()
    {
        var data = new OfferVisualData();
        return Frame(Swatch.Violet, data,
            Title(Terms + "txtWeekLong").FontSize(56),
            Row(
                Column(
                    Area(Radiance(280, Theme.Premium), LoadedArt().Size(180).Set<TextureItem>(item => item.textureId = ShopPack.PictureOf(ShopCatalogue.VudizuraChest)),
                        Row(Text(Terms + "txtSave").FontSize(30), Text().FontSize(30).As(out data.chestOfVudIzuraPercent)).Gap(6)
                            .On(Surfaces.Plate(Swatch.Red)).Pad(16, 2, 16, 12).Height(60).Hug().At(Anchor.TopLeft, -16, 0).Turned(-8)).Size(300, 180),
                    Amount(Icons.Vudizura, Title().FontSize(48).Tint(Theme.Premium).Having(new AmountText
                    {
                        amount = ShopCatalogue.VudizuraChest.items.Sum(item => item.quantity), format = "x {0}",
                    }))).Gap(0).Width(300),
                Column(
                    Paragraph(Terms + "txtWeekLongInfo").FontSize(34),
                    Well(
                        Caption(Terms + "txtCoinsDeal"),
                        Row(Icon(Icons.Coin, 56), Heading().Tint(Theme.Highlight).As(out data.rareCoinsQuantity),
                            Text(Terms + "txtSave").FontSize(32).Tint(Theme.Good), Text().FontSize(32).Tint(Theme.Good).As(out data.rareCoinsPercent))
                            .Gap(10).Hug()).Gap(4).Pad(18, 12)).Gap(16).Grow()).Gap(18),
            BuyButton(data));
    }

    private static RectNode Offer(ShopBundleDto bundle)
    {
        var data = new OfferVisualData();
        // Codes without a case of their own, offer_weekend among them, get red.
        var swatch = bundle.code switch { "offer_sun" => Swatch.Gold, "offer_moon" => Swatch.Blue, _ => Swatch.Red };
        return Frame(swatch, data,
            Title(Terms + bundle.code).FontSize(56),
            Row(bundle.items.Select(Item)).Gap(40).Hug().Height(230).With(Saving(bundle.rebatePercentage, Swatch.Red).Pin(Anchor.TopRight, 64, -38)),
            BuyButton(data));
    }

    private static RectNode Quantity(ShopBundleItemDto item) => Title().FontSize(50).Having(new AmountText { amount = item.quantity, format = "x {0}" });

    /// <summary>
    /// A chest's itemId is its ChestSubtype stored as a number, so it is cast back to find the
    /// picture. Chests show no quantity. The last case draws whatever is neither chest nor coins as
    /// Vudizura, so a new item type needs its own case above it.
    /// </summary>
    private static RectNode Item(ShopBundleItemDto item) => item.Type switch
    {
        ShopItemType.CHEST => Area(Radiance(260, Theme.Highlight),
            LoadedArt().Size(210).Set<TextureItem>(art => art.textureId = ChestPack.PictureOf((ChestSubtype)item.itemId))).Size(260, 230),
        ShopItemType.SOFT_CURRENCY => Column(Icon(Icons.Coin, 130), Quantity(item).Tint(Theme.Highlight)).Gap(6).Hug(),
        _ => Column(Icon(Icons.Vudizura, 130), Quantity(item).Tint(Theme.Premium)).Gap(6).Hug(),
    };
}
