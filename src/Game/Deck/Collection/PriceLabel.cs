/*
 * Writes a price and colours it by the caller's verdict on affordability; no balance is checked
 * here.
 */
namespace Duvo.Game.Deck.Collection;

/// <summary>Writes prices.</summary>
public static class PriceLabel
{
    public static void ShowPrice(this Label label, int price, bool isAffordable)
    {
        label.Text = Numbers.Whole(price);
        label.Color = isAffordable ? Color.White : UIColors.ShopUnaffordableRed;
    }
}
