namespace Duvo.Game.Deck.Collection;

/// <summary>What the faces of spell and hireling cards share: the frame of their rarity, their name, level and upgrade bar.</summary>
public abstract class DeckBuildingCardDisplay : Component
{
    public CardUpgradeProgressBar upgradeBar = null!;

    /// <summary>What only a legendary card shows.</summary>
    public List<Node> legendaryObject = [];
    public HSBColorGroup hsbColorGroup = null!;
    public TextureItem? frameImage, gradientImage;
    public Label? nameTxt, levelTxt, tierTxt;
    public bool displayInGreyIfLocked;

    public CardUpgradeProgressBar UpgradeBar => upgradeBar;
    public HSBColorGroup HsbColorGroup => hsbColorGroup;

    /// <summary>Shows a card of this face's kind, at the player's level or at that of the given spell.</summary>
    public abstract void Init(CardDefinition card, SpellDefinition? spell = null);

    protected void InitFrame(DeckBuildingCollectableVisualData data)
    {
        var isGrey = !data.isUnlocked && displayInGreyIfLocked;
        var look = isGrey ? ERarity.Undetermined.Look() : data.rarityVisual;
        upgradeBar.SetProgress(data.quantity, data.quantityNeededForUpgrade, data.UpgradeState);
        frameImage?.UpdateTexture(look.cardFrameTextureId);
        gradientImage?.UpdateTexture(look.gradientTextureId);
        legendaryObject.ForEach(ornament => ornament.SetActive(data.rarityVisual.rarity == ERarity.Legendary));
        UILevelText.SetLevelText(levelTxt, data.level, data.IsFullyUpgraded(), look.textColor);
        tierTxt?.Text = data.tierTitle;
        nameTxt?.Text = data.name;
        if (displayInGreyIfLocked) hsbColorGroup.SetSaturation(isGrey ? 0 : 1);
    }
}
