namespace Duvo.Game.Deck.AbilityTab;

/// <summary>An ability's medallion, with whichever of its name, description and price the template has room for.</summary>
public sealed class DeckBuildingAbilityDisplay : Component
{
    public HeroAbilitySlot medallion = null!;

    /// <summary>With it, an ability that is not learned yet is grey.</summary>
    public HSBColorGroup? hsbColorGroup;
    public Node? lockedWrapper;
    public Label? costTxt, nameTxt, descriptionTxt;

    public void Init(DeckBuildingAbilityVisualData data)
    {
        medallion.SetupAbility(data.abilityIcon, data.clockCycleVisual.iconTextureId, data.clockCycleVisual.frameTextureId);
        nameTxt?.Text = data.name;
        descriptionTxt?.Text = data.description;
        costTxt?.ShowPrice(data.unlockCost, data.canAffordUnlock);
        lockedWrapper?.SetActive(!data.isUnlocked);
        hsbColorGroup?.SetSaturation(data.isUnlocked ? 1 : 0);
    }
}
