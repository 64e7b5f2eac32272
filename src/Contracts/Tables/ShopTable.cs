namespace Duvo.Contracts.Tables;

/// <summary>What the shop sells, and when. An item of the type CHEST has its <see cref="ChestSubtype"/> as its id.</summary>
public sealed record ShopTable
{
    public required ShopBundleDto[] Bundles { get; init; }

    /// <summary>The places on the shelf of daily deals, in order.</summary>
    public required DealRow[] Deals { get; init; }

    /// <summary>The terms for each rarity that deals are made of.</summary>
    public required Dictionary<CardRarity, DealTerms> DealTerms { get; init; }

    public required OfferRow[] Offers { get; init; }

    public required OfferRow WeekLong { get; init; }

    /// <summary>By code, in capitals. Each works once for each player.</summary>
    public required Dictionary<string, ShopBundleItemDto[]> PromoCodes { get; init; }
}

/// <summary>A place for a daily deal. A player who owns too few cards of the rarity gets a more common one.</summary>
public sealed record DealRow(CardRarity Rarity, bool IsFree = false);

/// <summary>Each copy that is bought raises the price by a percentage of the first.</summary>
public sealed record DealTerms(int Copies, int Price, int Increment);

/// <summary>A bundle that is on sale for some days in every period, and that a player can buy once each time.</summary>
/// <param name="FirstDay">Counted from a Monday, like the periods, in UTC.</param>
public sealed record OfferRow(long BundleId, int FirstDay, int Days, int PeriodDays = 7, OfferType Display = OfferType.POPUP);
