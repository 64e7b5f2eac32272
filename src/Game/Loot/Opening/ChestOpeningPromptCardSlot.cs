/*
 * Fills one card slot from ready-made visual data and computes next to nothing itself. The opening
 * view uses it for the large rewards and the result section for the small summary cards, which is
 * why some labels and the stack image may be absent.
 */
namespace Duvo.Game.Loot;

/// <summary>A card from a chest: large as a reward, small in the summary.</summary>
public sealed class ChestOpeningPromptCardSlot : Component
{
    public Label? rarityTxt, cardTitleTxt;
    public Label levelTxt = null!, cardCountTxt = null!;
    public TextureItem cardImage = null!, cardFrameImage = null!, gradientImage = null!, clockCycleImage = null!;
    public TextureItem? cardStackImage;
    public Node newCardLayout = null!, legendaryObject = null!;
    public CardUpgradeProgressBar progressBar = null!;

    public void SetCardData(ChestOpeningCardSlotVisualData data)
    {
        var look = data.rarityVisual;
        cardImage.ShowIfValid(data.cardTextureId);
        cardFrameImage.ShowIfValid(look.cardFrameTextureId);
        gradientImage.ShowIfValid(look.gradientTextureId);
        // May be null here: ShowIfValid is an extension method that accepts a missing image.
        cardStackImage.ShowIfValid(look.cardStackTextureId);
        cardStackImage?.Node.SetActive(data.count > 1);
        clockCycleImage.ShowCycle(data.clockCycleVisual);

        cardTitleTxt?.Text = data.cardName;
        rarityTxt?.Text = Localization.Get(look.rarityLocId);
        cardCountTxt.Text = $"x {Numbers.Whole(data.count)}";
        UILevelText.SetLevelText(levelTxt, data.level, data.hasReachMaxLevel, look.textColor);

        legendaryObject.SetActive(look.rarity == ERarity.Legendary);
        newCardLayout.SetActive(data.IsNew);
        // Maxed is tested first because a card at its top level can also have enough copies to
        // count as upgradable. Its total is then -1 and not a real price.
        progressBar.SetProgress(data.currentCardCount, data.totalCardCount, data switch
        {
            { hasReachMaxLevel: true } => ECardUpgradeState.Maxed,
            { isUpgradeAvailable: true } => ECardUpgradeState.CanUpgrade,
            _ => ECardUpgradeState.Normal,
        });
    }
}
