namespace Duvo.Content.Menus;

/// <summary>The words on a card, wherever it is shown.</summary>
public sealed class CollectionTexts : IContentPack
{
    public void Build(ContentBuilder content) => content.Texts().Add("Screens/ShopScreen/txtTier", "{[tier_name]}");
}
