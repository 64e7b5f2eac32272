namespace Duvo.Game.Ui.Displays;

/// <summary>Writes prices, every one alike: white, or red when the player cannot pay it.</summary>
public static class PriceLabel
{
    public static void ShowPrice(this Label? label, string text, bool isAffordable)
    {
        if (label == null) return;
        label.Text = text;
        label.Color = isAffordable ? Color.White : UIColors.ShopUnaffordableRed;
    }

    public static void ShowPrice(this Label? label, int price, bool isAffordable) => label.ShowPrice(Numbers.Whole(price), isAffordable);
}
