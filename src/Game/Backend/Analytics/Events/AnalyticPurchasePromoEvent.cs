/*
 * Turns an offer's id into an event name and adds the player's level when the event is sent, but
 * not their tier.
 */
namespace Duvo.Game.Backend;

/// <summary>The player bought an offer. One that has no name here is not reported.</summary>
public sealed class AnalyticPurchasePromoEvent(int offerId) : AnalyticEvent(NameOf(offerId))
{
    protected override (string, object)[] CurrentArguments => [TierAndLevelEvent.UserLevel];

    /// <summary>
    /// The ids must match those of the offers passed in. Offer 3 is sent as
    /// "Monetization_60h_Promo", while 10, which has no arm, gives null and is not sent.
    /// </summary>
    private static string? NameOf(int offerId) => offerId switch
    {
        1 => "Monetization_Welcome_Pack",
        2 => "Monetization_48h_Promo",
        3 => "Monetization_60h_Promo",
        4 => "Monetization_72h_Promo",
        5 => "Monetization_New_Tier_3",
        6 => "Monetization_New_Tier_4",
        7 => "Monetization_Redevoved_0-110",
        8 => "Monetization_Redevoved_1000-1199",
        9 => "Monetization_Redevoved_1000-1199",
        11 => "Monetization_Preview_Tier_3",
        12 => "Monetization_Preview_Tier_4",
        13 => "Monetization_Preview_Tier_5",
        14 => "Monetization_Preview_Tier_6",
        15 => "Monetization_New_Tier_5",
        16 => "Monetization_New_Tier_6",
        _ => null,
    };
}
