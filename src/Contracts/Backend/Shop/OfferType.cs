namespace Duvo.Contracts.Backend;

/// <summary>Where an offer is shown.</summary>
public enum OfferType
{
    POPUP_ONLY = 0,
    SHOP_BANNER = 1,
    POPUP = 2,
}
