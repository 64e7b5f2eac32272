/*
 * Fills one card of the tier list from data that the controller has already worked out; the card
 * itself looks up nothing but the localised name. The tier's state drives the greying, the text
 * colours and the newly unlocked marker, while ownership alone decides whether the level shows.
 */
namespace Duvo.Game.Loot;

/// <summary>A card in the list of tiers, grey while its tier is locked.</summary>
public sealed class TiersPromptCardItem : Component
{
    public TextureItem cardImage = null!, cardFrameImage = null!, cardGradientImage = null!, clockCycleImage = null!;
    public Label levelTxt = null!;
    public Label? nameTxt;
    public Node cardStateUnlocked = null!;
    public List<HSBColor> hsbColors = [];
    public Color txtDisabledColor = Color.White;
    public Action? buttonClickCallback;

    public void OnButtonClick() => buttonClickCallback?.Invoke();

    public void SetCardSlotData(TierCardItemVisualData data, ETierSlotState state)
    {
        var isLocked = state == ETierSlotState.Locked;
        cardImage.ShowIfValid(data.card.MainTexture);
        cardFrameImage.ShowIfValid(data.rarityVisual.cardFrameTextureId);
        cardGradientImage.ShowIfValid(data.rarityVisual.gradientTextureId);
        clockCycleImage.ShowCycle(data.clockCycleVisual);
        nameTxt?.Text = Localization.Get(data.card.CardName);
        nameTxt?.Color = isLocked ? txtDisabledColor : Color.White;
        UILevelText.SetLevelText(levelTxt, data.level, data.hasReachMaxLevel, isLocked ? txtDisabledColor : data.rarityVisual.textColor);
        levelTxt.Node.SetActive(data.isOwned);
        // Both values are written out, so that a later call for an unlocked tier brings back the
        // colour that a locked one drained.
        hsbColors.ForEach(color => color.Saturation = isLocked ? 0 : 1);
        cardStateUnlocked.SetActive(state == ETierSlotState.NewlyUnlocked);
    }
}
