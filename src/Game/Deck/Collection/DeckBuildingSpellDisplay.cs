namespace Duvo.Game.Deck.Collection;

/// <summary>A spell card with its cost, level and upgrade bar.</summary>
public sealed class DeckBuildingSpellDisplay : Component
{
    public CardUpgradeProgressBar upgradeBar = null!;
    public Node? manaCostDisplay;

    /// <summary>What only a legendary card shows.</summary>
    public List<Node> legendaryObject = [];

    public HSBColorGroup hsbColorGroup = null!;
    public TextureItem spellImage = null!;
    public TextureItem? clockCycleImage, frameImage, gradientImage;
    public Label manaCostTxt = null!;
    public Label? levelTxt, tierTxt;
    public bool displayInGreyIfLocked;

    public CardUpgradeProgressBar UpgradeBar => upgradeBar;

    public HSBColorGroup HsbColorGroup => hsbColorGroup;

    public void Init(DeckBuildingSpellVisualData data)
    {
        manaCostTxt.Text = $"{data.manaCost}";
        spellImage.UpdateTexture(data.icon);
        upgradeBar.SetProgress(data.quantity, data.quantityNeededForUpgrade, data.UpgradeState);

        var isLegendary = data.rarityVisual.rarity == ERarity.Legendary;
        if (!data.isUnlocked && displayInGreyIfLocked) data.rarityVisual = ERarity.Undetermined.Look();
        frameImage?.UpdateTexture(data.rarityVisual.cardFrameTextureId);
        gradientImage?.UpdateTexture(data.rarityVisual.gradientTextureId);
        clockCycleImage?.UpdateTexture(data.clockCycleVisual.iconTextureId);
        clockCycleImage?.Node.SetActive(data.clockCycleVisual.clockCycle != EClockCycle.None);
        legendaryObject.ForEach(ornament => ornament.SetActive(isLegendary));
        UILevelText.SetLevelText(levelTxt, data.level, data.IsFullyUpgraded(), data.rarityVisual.textColor);
        tierTxt?.Text = data.tierTitle;
    }
}
