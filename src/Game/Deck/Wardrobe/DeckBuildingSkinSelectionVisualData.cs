using Duvo.Game.Shop.Unlocks;

namespace Duvo.Game.Deck.Wardrobe;

/// <summary>A skin as the player holds it. One that the shop does not sell has no price.</summary>
public sealed record DeckBuildingSkinSelectionVisualData(SkinDatabaseEntry Skin, ESkinState State, SkinPrice? Price)
{
    public static DeckBuildingSkinSelectionVisualData FromDatabaseEntry(SkinDatabaseEntry skin)
    {
        var hero = GameEngine.Module<IPresetModule>().CurrentHero.heroDefinition;
        var state = skin.Id == hero.CurrentEquippedDaySkin || skin.Id == hero.CurrentEquippedNightSkin ? ESkinState.Equipped
            : GameEngine.Module<IInventoryModule>().IsSkinOwned(skin.SkinJavaId) ? ESkinState.Available
            : ESkinState.Locked;
        return new(skin, state, SkinPrice.Of(skin));
    }
}
