/*
 * Copies a hireling's picture, rarity frame and gradient, and level into its slot; the level text
 * also depends on whether the hireling is fully upgraded, and takes its colour from the rarity.
 */
namespace Duvo.Game.Hub.Home;

/// <summary>A hireling beside the hero, with its level and its rarity.</summary>
public sealed class MainHubDeckHireling : Component
{
    public TextureItem hirelingImage = null!, frameImage = null!, gradientImage = null!;
    public Label levelTxt = null!;

    public void SetHirelingSlotData(DeckBuildingHirelingVisualData data)
    {
        hirelingImage.UpdateTexture(data.icon);
        frameImage.UpdateTexture(data.rarityVisual.cardFrameTextureId);
        gradientImage.UpdateTexture(data.rarityVisual.gradientTextureId);
        UILevelText.SetLevelText(levelTxt, data.level, data.IsFullyUpgraded(), data.rarityVisual.textColor);
    }
}
