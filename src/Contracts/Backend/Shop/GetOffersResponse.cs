namespace Duvo.Contracts.Backend;

/// <summary>The reply of GET "/offers/active" and POST "/offers/viewed".</summary>
public sealed class GetOffersResponse
{
    public OfferDto[] activeOffers = null!;
}
