namespace Duvo.Game.Shop;

/// <summary>The little steps that every shop slot and prompt takes: each skips a piece that its template left out.</summary>
internal static class ShopDisplay
{
    public static void Show(this TextureItem? image, TextureId id)
    {
        if (image != null && id.IsValid) image.UpdateTexture(id);
    }

    public static void Show(this Label? label, string text) => label?.Text = text;

    public static void Show(this Node? node, bool isActive) => node?.SetActive(isActive);

    public static void Show(this Component? part, bool isActive) => part?.Node.SetActive(isActive);

    /// <summary>With digits grouped: 12,500.</summary>
    public static string Grouped(int amount) => Numbers.Whole(amount);

    /// <summary>"x 12,500".</summary>
    public static string Count(int amount) => $"x {Grouped(amount)}";

    public static ECardUpgradeState UpgradeState(bool hasReachMaxLevel, bool isUpgradeAvailable) =>
        hasReachMaxLevel ? ECardUpgradeState.Maxed : isUpgradeAvailable ? ECardUpgradeState.CanUpgrade : ECardUpgradeState.Normal;
}
