/*
 * Adds the analytics, social and inventory configs to the backend bundle, with default settings
 * for analytics and for the three social services.
 */
using Duvo.Content.App;

namespace Duvo.Content.Backend;

/// <summary>The settings of the modules that talk to the backend and to the platform's services.</summary>
public sealed class BackendPack : IContentPack
{
    /// <summary>
    /// Balancing and RosterPack use this name too, so their configs land in the same bundle.
    /// </summary>
    public const string BundleName = "backend";

    public void Build(ContentBuilder content)
    {
        // Takes each currency icon under a name and returns the id that the inventory config
        // stores.
        var textures = content.Table<TextureTable>();
        content.AddModuleConfig(BundleName, nameof(GameConfig.AnalyticModuleConfig), new AnalyticsModuleConfig());
        content.AddModuleConfig(BundleName, nameof(GameConfig.SocialModuleConfig), new SocialModuleConfig
        {
            SocialSettings = [new PlayServiceSetting(), new FacebookSetting(), new GameCenterSetting()],
        });
        content.AddModuleConfig(BundleName, nameof(GameConfig.InventoryModuleConfig), new InventoryModuleConfig
        {
            SoftCurrencyTextureId = textures.Add("SoftCurrency", Icons.Coin),
            HardCurrencyTextureId = textures.Add("HardCurrency", Icons.Vudizura),
        });
    }
}
