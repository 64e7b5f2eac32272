namespace Duvo.Game.Shop;

/// <summary>On the root of an offer's content: the pieces that the prompt and the shop's banners fill in.</summary>
public sealed class OfferVisualData : Component
{
    public UButton? button;
    public Label? timer, price, chestOfVudIzuraPercent, rareCoinsPercent, rareCoinsQuantity;

    public UButton? purchaseButton => button;

    public Label? Timer => timer;

    public Label? Price => price;

    public Label? ChestOfVudIzuraPercent => chestOfVudIzuraPercent;

    public Label? RareCoinsPercent => rareCoinsPercent;

    public Label? RareCoinsQuantity => rareCoinsQuantity;

    /// <summary>What a banner of the shop shows.</summary>
    public OfferDto? Offer { get; set; }

    public WeekLongDto? WeekLong { get; set; }
}

/// <summary>One dot of the row under the shop's banners: lit for the banner on show.</summary>
public sealed class OffersDot : Component
{
    public Node btnOn = null!;

    public void SetToggle(bool isActive) => btnOn.SetActive(isActive);
}
