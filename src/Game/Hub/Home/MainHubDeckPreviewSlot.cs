/*
 * Draws one card of the preview and forwards a tap to the callback set by its owner, which knows
 * the slot's index. SetCardSlotData can be called again at will, and each call with data redraws
 * the whole slot.
 */
namespace Duvo.Game.Hub.Home;

/// <summary>A card of the deck's preview, marked when the player can afford its next level.</summary>
public sealed class MainHubDeckPreviewSlot : Component
{
    public TextureItem cardImage = null!, frameImage = null!, gradientImage = null!, clockCycleImage = null!;
    public Label levelTxt = null!;
    public Label? nameTxt;
    public List<Node> levelUpObjects = [];

    private Action? buttonClickCallback;

    public void SetClickCallback(Action callback) => buttonClickCallback = callback;

    public void OnCardClick() => buttonClickCallback?.Invoke();

    /// <summary>Null hides the slot.</summary>
    public void SetCardSlotData(DeckBuildingSpellVisualData? data)
    {
        Node.SetActive(data is not null);
        // A hidden slot keeps its old pictures and texts; the next call with data overwrites them
        // before they matter.
        if (data is null) return;
        cardImage.UpdateTexture(data.icon);
        frameImage.UpdateTexture(data.rarityVisual.cardFrameTextureId);
        gradientImage.UpdateTexture(data.rarityVisual.gradientTextureId);
        clockCycleImage.UpdateTexture(data.clockCycleVisual.iconTextureId);
        // A card whose clock cycle is None has no icon to show, so the node is hidden.
        clockCycleImage.Node.SetActive(data.clockCycleVisual.clockCycle != EClockCycle.None);
        nameTxt?.Text = data.name;
        UILevelText.SetLevelText(levelTxt, data.level, data.IsFullyUpgraded(), data.rarityVisual.textColor);
        levelUpObjects.ForEach(mark => mark.SetActive(data.CanUpgrade()));
    }
}
